namespace Tressik.VRZ.Content;

/// <summary>A rectangle of ground. Its fields and sites are given from its middle, x to the east and z to the north.</summary>
public sealed record Island(Rect Area)
{
    /// <summary>The width of the edge, where rocks and plants grow and nobody walks.</summary>
    public const float Rim = 1.2f;
    private const float Gap = 5;

    public Island((float X, float Z) at, (float X, float Z) size) : this(Rect.Around(new(at.X, at.Z), new(size.X, size.Z))) { }

    public Field[] Fields { get; init; } = [];
    public Site[] Sites { get; init; } = [];

    /// <summary>The way here; none for the island that the player starts on.</summary>
    public Crossing? Crossing { get; init; }

    /// <summary>Out of sight until its bridge is built.</summary>
    public bool IsSecret { get; init; }

    /// <summary>A new island across a bridge from one of this one's sides.</summary>
    /// <param name="exit">How far from the middle of this island's side the bridge leaves, to the east or north.</param>
    /// <param name="entry">How far from the middle of the new island's side it arrives.</param>
    public Island Beyond(Side side, (float X, float Z) size, int openedBy, float exit = 0, float entry = 0)
    {
        var extent = new Vector2(size.X, size.Z);
        var outward = side switch
        {
            Side.North => Vector2.UnitY,
            Side.South => -Vector2.UnitY,
            Side.East => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        var along = Vector2.One - Vector2.Abs(outward);
        var from = Area.Center + outward * Area.Size / 2 + along * exit;
        var to = from + outward * Gap;
        return new(Rect.Around(to + outward * extent / 2 - along * entry, extent)) { Crossing = new(from, to, openedBy) };
    }

    public Island Beyond(Side side, (float X, float Z) size, Building openedBy, float exit = 0, float entry = 0) =>
        Beyond(side, size, (int)openedBy, exit, entry);
}

public enum Side { North, East, South, West }
