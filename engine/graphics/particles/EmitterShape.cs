namespace Engine;

/// <summary>Where particles start and which way they set off, in the emitter's space.</summary>
public sealed class EmitterShape
{
    private readonly Func<(Vector3 Position, Vector3 Direction)> draw;

    private EmitterShape(Func<(Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(() =>
    {
        var point = Rng.InsideUnitSphere;
        return (point * radius, point.Normalized);
    });

    /// <summary>From a level disc, upwards, leaning out by up to <paramref name="degrees"/>.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(() =>
    {
        var point = Rng.InsideUnitCircle.X0Y;
        var (sin, cos) = MathF.SinCos(point.Length() * degrees * Maths.DegToRad);
        return (point * radius, point.Normalized * sin + Vector3.Up * cos);
    });

    /// <summary>From a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(() =>
    {
        var outwards = Rng.InsideUnitCircle.Normalized.X0Y;
        return (outwards * radius, outwards);
    });

    /// <summary>From inside a box, upwards.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(() => ((new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f)) * size, Vector3.Up));

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();
}
