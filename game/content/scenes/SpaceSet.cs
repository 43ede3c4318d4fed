namespace Tressik.VRZ.Content;

/// <summary>Open space as a backdrop for a flight up the screen: a still camera, and stars that rush down past it.</summary>
public static class SpaceSet
{
    /// <summary>Turns a model whose nose is +z to fly up the screen with its roof to the camera.</summary>
    public static readonly Quaternion Climbing = Quaternion.Looking(Vector3.Up, Vector3.Back);

    private static readonly Shape Streak = Kit.Capsule(0.03f, 1.6f, Paints.Frost, 5);

    /// <summary>The camera sees about 10 units across and 18 up at the origin.</summary>
    public static SceneObject Build()
    {
        var set = new SceneObject("Space");
        set.Add(new Lighting
        {
            SunDirection = new(0.55f, -0.45f, 0.7f),
            ShadowDistance = 0,
            Sky = Material.Sky(Color.Hex(0x120E38), Color.Hex(0x2A2378), Color.Hex(0x5A34A3)),
        });
        set.Point("Camera", z: -22).Add(new Camera { FieldOfView = 45 });
        return set.Holding(Enumerable.Range(0, 26).Select(RushingStar));
    }

    private static SceneObject RushingStar(int index)
    {
        var (x, z, start) = (Rng.Range(-8f, 8f), Rng.Range(2f, 9f), Rng.Value);
        float lapsPerSecond = 0.5f + index % 4 * 0.22f;
        return Streak.Show("Star", Finishes.Glow)
            .Moving((star, time) => star.At(x, 16 - 32 * Maths.Repeat(start + time * lapsPerSecond, 1), z));
    }
}
