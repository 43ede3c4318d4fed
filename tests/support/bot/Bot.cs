using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>How a player takes to the lottery.</summary>
public enum Gambling
{
    /// <summary>Takes the planet's first spin, whose prize is always the same, as the way leads past the machine.</summary>
    FirstSpin,

    /// <summary>
    /// Spins whenever a free spin is ready. It buys none: a paid spin costs more than it returns on average, so buying
    /// could only lower what the lottery adds.
    /// </summary>
    Always,
}

/// <summary>A direct player: it goes for the mission in hand, and takes the help that lies on the way.</summary>
public sealed class Bot(Player player, Gambling gambling = Gambling.FirstSpin)
{
    private const int WantedShovelLevel = 3;
    private const float LongestMissionSeconds = 900;

    internal static readonly string[] WaysOut = ["Equip", "Continue", "Close", "CloseButton", "Answer1", "Answer0", "Back"];

    /// <summary>All that a planet has to offer, by the names that <see cref="Used"/> has.</summary>
    public static string[] Attractions =>
    [
        nameof(MillingMachineBehaviour), nameof(RollFactoryBehaviour), nameof(SupernovaBehaviour), nameof(DroneUpgradeBehaviour),
        nameof(ShovelUpgradeBehaviour), nameof(LoterieBehaviour), nameof(Convertisor), nameof(BonusPickUp), nameof(SkinCanvas),
    ];

    private readonly HashSet<BonusPickUp> missed = [];

    /// <summary>Everything that it has used so far: machines, stations, bonuses.</summary>
    public HashSet<string> Used { get; } = [];

    /// <summary>What it has earned on this planet, by source.</summary>
    public Ledger Income { get; } = new();

    /// <summary>The longest time that it has had nothing to do but wait for a field.</summary>
    public float LongestWait { get; private set; }

    /// <summary>Missions done on this planet, the first upgrade included; eight when the rocket stands.</summary>
    public static int Progress => Enum.GetValues<Mission>().Count(MissionManager.Instance.IsDone);

    private static CraftingBehaviour? Goal => OpenSpots.FirstOrDefault(spot => !spot.ShouldAppearAlone);
    private static IEnumerable<CraftingBehaviour> OpenSpots =>
        Scene.FindAll<CraftingBehaviour>().Where(spot => spot.Ready && Owed(spot) >= 1);
    private static double Factor => GameManager.Instance.PlanetFactor;

    /// <summary>Plays until the rocket is built and the map is open, and answers the seconds that each mission took.</summary>
    public List<float> FinishPlanet()
    {
        var seconds = new List<float>();
        while (!MissionManager.Instance.Mission_7)
        {
            float start = Time.Now;
            FinishMission();
            seconds.Add(Time.Now - start);
        }
        return seconds;
    }

    /// <summary>Plays until one more mission is done and its screens are closed.</summary>
    public void FinishMission()
    {
        Settle();
        float deadline = Time.Now + LongestMissionSeconds;
        for (int before = Progress; Progress == before; Settle())
        {
            Assert.True(Time.Now < deadline, $"Mission {before + 1} is out of reach; the bot stands at {Player.Position}.");
            TakeTurn();
            player.Stage.Step();
        }
    }

    /// <summary>Closes whatever is open, until it may walk again or the finished planet's map shows.</summary>
    public void Settle()
    {
        for (float deadline = Time.Now + 60; !Player.CanPlay || Player.Reachable("Shop") is null; player.Wait(0.2f))
        {
            Assert.True(Time.Now < deadline, "Play does not resume.");
            if (Scene.Find<LevelMapCreator>() is not null && MissionManager.Instance.Mission_7)
                return;

            // The first shovel panel has no way out but the free upgrade.
            string[] ways = UpgradeManager.Instance.m_HasPay ? WaysOut : [.. WaysOut, "Upgrade"];
            if (ways.FirstOrDefault(way => Player.Reachable(way) is not null) is { } button)
                player.Tap(button);
        }
    }

    public static SceneObject PadOf<TPad>(Component building) where TPad : TriggerPad =>
        Scene.FindAll<TPad>().First(pad => pad.m_Interactable == building.Owner).Owner;

    private static double Owed(CraftingBehaviour spot) => spot.Required - spot.Given;

    private void TakeTurn()
    {
        if (Scene.FindAll<BonusPickUp>().Find(bonus => !missed.Contains(bonus)) is { } bonus)
            Fetch(bonus);
        else if (WantsSpin() is { } lottery)
            Spin(lottery);
        else if (Progress == 3 && Used.Add(nameof(SkinCanvas)))
            GoShopping();
        else if (Scene.FindAll<Machine>().Find(machine =>
            machine.Stock > 0 && !Used.Contains(machine.GetType().Name)) is { } novelty)
            Empty(novelty);
        else if (Goal is { } goal && CanPay(goal.Currency, Owed(goal)))
            Pay(goal);
        else if (Reachable<ShovelUpgradeBehaviour>() is { } smithy && WantsShovel(out double price))
            Upgrade(smithy, price);
        else if (OpenSpots.FirstOrDefault(spot => spot.ShouldAppearAlone && CanPay(spot.Currency, Owed(spot))) is { } detour)
            Pay(detour);
        else if (Scene.FindAll<Machine>().Find(IsWorthEmptying) is { } machine)
            Empty(machine);
        else
            Dig();
    }

    private T? Reachable<T>() where T : Component =>
        Scene.Find<T>() is { } station && player.CanReach(PadOf<TriggerInteraction>(station).Position.XZ) ? station : null;

    private bool CanPay(Currency currency, double price) => currency.Owned >= price
        || (currency == Currency.Diamonds && currency.Owned + Math.Floor(Currency.Rolls.Owned / Factor / 10) * Factor >= price
            && Reachable<Convertisor>() is not null);

    private bool WantsShovel(out double price)
    {
        var upgrades = UpgradeManager.Instance;
        var library = Library.Instance;
        price = upgrades.m_HasPay ? library.ComputeCost(upgrades.m_DigAmountLevel, library.m_DefaultCost_Shovel_Upgrade) : 0;
        // The rolls that a roll goal in hand still needs are not turned into an upgrade.
        double kept = Goal is { Currency: Currency.Rolls } goal ? Owed(goal) : 0;
        double spare = Currency.Diamonds.Owned + Math.Floor(Math.Max(0, Currency.Rolls.Owned - kept) / Factor / 10) * Factor;
        return upgrades.m_DigAmountLevel < WantedShovelLevel
            && (Currency.Diamonds.Owned >= price || (spare >= price && Reachable<Convertisor>() is not null));
    }

    private static bool IsWorthEmptying(Machine machine) =>
        machine.Stock > 0.5 * machine.Capacity && Vector2.Distance(Player.Position, machine.Owner.Position.XZ) < 20;

    private void GoShopping()
    {
        player.Tap("Shop");
        player.Tap("Starter");
        player.Wait(0.3f);
        player.Stage.Tap(Scene.FindAll<ShopSkinButton>().Single(entry => entry.m_SkinID == 1));
        player.Tap("Close");
    }

    /// <summary>
    /// Goes for a pick-up: round what stands between, if it landed while the player was walking on, and straight into it for
    /// the last steps. One that cannot be had is left alone, as a player would.
    /// </summary>
    private void Fetch(BonusPickUp bonus)
    {
        player.Wait(1.1f);
        var place = bonus.Owner.Position.XZ;
        if (Vector2.Distance(Player.Position, place) < 1.6f)
            player.Steer(Player.Position - place, 0.45f);
        else if (Vector2.Distance(Player.Position, place) > 2.5f && player.CanReach(place))
            player.WalkTo(place);
        for (float patience = Time.Now + 3; bonus.IsRunning && Time.Now < patience;)
            player.Steer(place - Player.Position);
        if (!bonus.IsRunning)
            Used.Add(nameof(BonusPickUp));
        else
            missed.Add(bonus);
    }

    private LoterieBehaviour? WantsSpin() => gambling switch
    {
        Gambling.FirstSpin when Used.Contains(nameof(LoterieBehaviour)) => null,
        _ => Reachable<LoterieBehaviour>() is { FreeSpin: > 0 } lottery ? lottery : null,
    };

    private void Spin(LoterieBehaviour lottery)
    {
        player.StepOnto(PadOf<TriggerInteraction>(lottery));
        do
        {
            player.Tap("Free spin");
            player.Wait(5.2f);
            if (Player.Reachable("Equip") is not null)
                player.Tap("Equip");
        }
        while (gambling == Gambling.Always && lottery.FreeSpin > 0);
        Used.Add(nameof(LoterieBehaviour));
    }

    private void Convert(double diamonds)
    {
        if (Currency.Diamonds.Owned >= diamonds || !player.StepOnto(PadOf<TriggerInteraction>(Scene.Find<Convertisor>()!)))
            return;
        player.Stage.WaitUntil(() => Currency.Diamonds.Owned >= diamonds || Currency.Rolls.Owned < 10 * Factor, timeout: 300);
        Used.Add(nameof(Convertisor));
    }

    private void Pay(CraftingBehaviour spot)
    {
        if (spot.Currency == Currency.Diamonds)
            Convert(Owed(spot));
        if (!player.WalkTo(spot.Owner.Position.XZ))
            return;
        player.LetGo();
        player.Stage.WaitUntil(() => !spot.IsAlive || spot.Currency.Owned <= 0);
    }

    private void Upgrade(ShovelUpgradeBehaviour smithy, double price)
    {
        Convert(price);
        player.StepOnto(PadOf<TriggerInteraction>(smithy));
        player.Wait(1);
        if (Player.Reachable("Upgrade") is null)
            return;
        player.Tap("Upgrade");
        player.Wait(3);
        Used.Add(nameof(ShovelUpgradeBehaviour));
    }

    private void Empty(Machine machine)
    {
        if (!player.StepOnto(PadOf<TriggerInteractionGather>(machine)))
            return;
        Used.Add(machine.GetType().Name);
    }

    private void Dig()
    {
        float start = Time.Now;
        MarchingSquareRebuilder? field;
        while ((field = BestField()) is null)
        {
            // A field only grows back behind the player's back.
            var fields = Scene.FindAll<MarchingSquareRebuilder>();
            if (fields.Exists(near => Vector2.Distance(near.Owner.Position.XZ, Player.Position) <= near.m_DistanceBeforeRebuild))
                player.WalkTo(new(0, -3));
            player.Wait(1);
            Assert.True(Time.Now - start < 120, "No field grows back.");
        }
        LongestWait = Math.Max(LongestWait, Time.Now - start);

        var goal = Goal;
        player.Dig(field, enough: () => Scene.FindAll<BonusPickUp>().Exists(bonus => !missed.Contains(bonus))
            || (goal is not null && CanPay(goal.Currency, Owed(goal))));
    }

    private MarchingSquareRebuilder? BestField() => Scene.FindAll<MarchingSquareRebuilder>()
        .Select(field => (Field: field, Fullness: Player.Fullness(field)))
        .Where(choice => choice.Fullness > 0.2f && choice.Field.m_CrystalInFloor > 0)
        .OrderByDescending(choice => choice.Fullness * (1 + 3 * choice.Field.FloorLevel)
            / (25 + Vector2.Distance(choice.Field.Owner.Position.XZ, Player.Position)))
        .Select(choice => choice.Field)
        .FirstOrDefault(field => player.CanReach(Player.EdgeOf(field)));
}
