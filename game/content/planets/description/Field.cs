namespace Tressik.VRZ.Content;

/// <summary>Ordinary ground, ground that pays fourfold, or the patch that comes with the drone.</summary>
public enum Soil { Plain, Rich, Drone }

/// <summary>A rectangle of ground to dig.</summary>
public sealed record Field(Rect Area, Soil Soil)
{
    public Field((float X, float Z) at, (float X, float Z) size, Soil soil = Soil.Plain)
        : this(Rect.Around(new(at.X, at.Z), new(size.X, size.Z)), soil) { }

    /// <summary>A place in the field where a landmark stands in a clearing, measured from the field's middle.</summary>
    public (float X, float Z)? Clearing { get; init; }
}
