using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>Where the wallet's earnings come from.</summary>
public enum Source { Ribbons, Crystals, Machines, Lottery, Jackpot, Bonuses, Pets, Other }

/// <summary>
/// Books what a planet's wallet takes in by who paid it, in first-planet diamonds with ten rolls to one. Exchanges at the
/// converter are no income, and spending is not counted.
/// </summary>
public sealed class Ledger
{
    private readonly Dictionary<Source, double> income = Enum.GetValues<Source>().ToDictionary(source => source, _ => 0.0);
    private readonly double factor = GameManager.Instance.PlanetFactor;
    private double diamonds = Currency.Diamonds.Owned, rolls = Currency.Rolls.Owned;

    /// <summary>The types that paid into the wallet but that no source names.</summary>
    public HashSet<string> Strangers { get; } = [];

    public Ledger()
    {
        var wallet = CraftManager.Instance;
        wallet.onDiamondChange += _ => Book(ref diamonds, Currency.Diamonds.Owned, 1);
        wallet.onSpineChange += _ => Book(ref rolls, Currency.Rolls.Owned, 0.1);
    }

    /// <summary>All but the top prize.</summary>
    public double Earned => income.Where(entry => entry.Key != Source.Jackpot).Sum(entry => entry.Value);

    /// <summary>What a source brought in.</summary>
    public double Of(Source source) => income[source];

    /// <summary>What the sources brought in, as a share of all but the top prize.</summary>
    public double Share(params Source[] sources) => Earned > 0 ? sources.Sum(source => income[source]) / Earned : 0;

    public override string ToString() => string.Join(", ", income.Where(entry => entry.Value > 0)
        .Select(entry => $"{entry.Key.ToString().ToLowerInvariant()} {entry.Value:0}"));

    private void Book(ref double last, double now, double worth)
    {
        double gained = now - last;
        last = now;
        if (gained <= 0 || Payer() is not { } source)
            return;
        // The top prize is luck, not pay; it is booked apart so that one win does not decide what the lottery earns.
        if (source == Source.Lottery && gained == LoterieBehaviour.JackpotDiamonds * factor)
            source = Source.Jackpot;
        income[source] += gained * worth / factor;
    }

    /// <summary>The source of the game's first caller of the wallet; null for the converter.</summary>
    private Source? Payer()
    {
        foreach (var frame in new StackTrace(2, false).GetFrames())
        {
            var type = frame.GetMethod()?.DeclaringType;
            while (type?.DeclaringType is { } outer && type.IsDefined(typeof(CompilerGeneratedAttribute), false))
                type = outer;
            if (type is null || type.Assembly != typeof(CraftManager).Assembly
                || type == typeof(CraftManager) || type == typeof(CurrencyMembers))
                continue;
            if (type == typeof(Convertisor))
                return null;
            Source source = Of(type);
            if (source == Source.Other)
                Strangers.Add(type.Name);
            return source;
        }
        return Source.Other;
    }

    private static Source Of(Type type) => type switch
    {
        _ when type == typeof(CharacterBehaviour) => Source.Ribbons,
        _ when type == typeof(CrystalBehaviour) => Source.Crystals,
        _ when typeof(Machine).IsAssignableFrom(type) || type == typeof(DroneBehaviour) => Source.Machines,
        _ when type == typeof(LoterieBehaviour) => Source.Lottery,
        _ when typeof(BonusPickUp).IsAssignableFrom(type) => Source.Bonuses,
        _ when typeof(IPet).IsAssignableFrom(type) => Source.Pets,
        _ => Source.Other,
    };
}
