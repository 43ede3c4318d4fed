namespace Tressik.VRZ.Content;

/// <summary>A bridge between the edges of two islands, which appears when spot <paramref name="OpenedBy"/> is built.</summary>
public sealed record Crossing(Vector2 From, Vector2 To, int OpenedBy)
{
    public const float Width = 3;

    public Vector2 Direction => (To - From).Normalized;
    public Vector2 Center => (From + To) / 2;
    public float Length => Vector2.Distance(From, To);

    /// <summary>
    /// Where the player pays for it: just inside the rim of the near island, its disc on the ground, and as near the edge as
    /// that allows, so that a digger that walks on until the edge stops it is still served.
    /// </summary>
    public Vector2 Bridgehead => From - Direction * (Island.Rim + 1.1f);

    /// <summary>The bridge with its way in at both ends, where nothing else may stand.</summary>
    public Rect Way => Rect.Around(Center, new Vector2(Width) + Vector2.Abs(Direction) * (Length + 2 * Island.Rim));
}
