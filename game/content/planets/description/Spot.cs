namespace Tressik.VRZ.Content;

/// <summary>
/// A build spot with its first-planet price. Its number names a <see cref="Building"/> or a <see cref="Crossing"/>.
/// </summary>
public sealed record Spot(int Id, Currency Currency, int Price)
{
    /// <summary>The mission after which it appears.</summary>
    public Mission After { get; init; }

    /// <summary>What it raises; null for a bridge.</summary>
    public Building? Building => Enum.IsDefined((Building)Id) ? (Building)Id : null;

    public static Spot Rolls(int price, int bridge, Mission after = default) =>
        new(bridge, Currency.Rolls, price) { After = after };

    public static Spot Rolls(int price, Building building) => new((int)building, Currency.Rolls, price);

    public static Spot Diamonds(int price, int bridge, Mission after) => new(bridge, Currency.Diamonds, price) { After = after };

    public static Spot Diamonds(int price, Building building) => new((int)building, Currency.Diamonds, price);
}
