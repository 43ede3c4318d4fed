namespace Engine.Desktop;

/// <summary>One copy of a mesh as the surface shader takes it: the columns of its pose, and its material's values.</summary>
/// <param name="Extra">The emission, or for an outline its width as w.</param>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector4 Extra)
{
    public const int FirstAttribute = 5;
    public const int Attributes = 5;

    public Instance(in Matrix4x4 m, Color color, Vector4 extra) : this(
        new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43),
        color.ToVector(), extra)
    { }
}
