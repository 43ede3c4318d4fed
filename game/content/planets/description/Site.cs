namespace Tressik.VRZ.Content;

/// <summary>Where a building stands. It faces south, with its pads in front.</summary>
public sealed record Site(Building Building, Vector2 Center)
{
    /// <summary>From a building to the middle of its row of pads.</summary>
    public static readonly Vector2 Doorstep = new(0, -2.9f);

    /// <summary>From a machine to the pad that empties it and to the pad that opens its panel, which stand 2.5 apart.</summary>
    public static readonly Vector2 GatherPad = Doorstep - new Vector2(1.25f, 0), UpgradePad = Doorstep + new Vector2(1.25f, 0);

    /// <summary>It has a pad that empties it and one that opens its panel.</summary>
    public static bool IsMachine(Building building) =>
        building is Building.Mill or Building.RollFactory or Building.Supernova or Building.DroneStation;

    public Site(Building building, (float X, float Z) at) : this(building, new Vector2(at.X, at.Z)) { }

    /// <summary>The ground that it takes, pads included.</summary>
    public Rect Lot => Building switch
    {
        Building.Islander => Rect.Around(Center, new(1.4f)),
        Building.Wreck or Building.Landmark => Rect.Around(Center, new(3.3f)),
        _ => Rect.Between(Center + new Vector2(-2.25f, Doorstep.Y - 1), Center + new Vector2(2.25f, 1.7f)),
    };
}
