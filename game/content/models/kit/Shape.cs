namespace Tressik.VRZ.Content;

/// <summary>
/// An unchanging description of coloured geometry. Shapes from the <see cref="Kit"/> are placed and added together, which copies
/// nothing; the triangles are merged when the shape is first shown.
/// </summary>
public sealed partial class Shape
{
    private readonly Surface? surface;
    private readonly Shape[] pieces = [];
    private readonly Matrix4x4 pose = Matrix4x4.Identity;

    public Shape(Surface surface) => this.surface = surface;

    public Shape(params IEnumerable<Shape> pieces) => this.pieces = [.. pieces];

    private Shape(Shape piece, Matrix4x4 pose) => (pieces, this.pose) = ([piece], pose);

    public static Shape operator +(Shape a, Shape b) => new(a, b);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => new(this, Matrix4x4.CreateTranslation(offset));

    public Shape Up(float y) => At(0, y, 0);

    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => new(this, Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => new(this, Matrix4x4.CreateScale(x, y, z));

    /// <summary>Tips an upright shape over so that its top points at the camera, along -z.</summary>
    public Shape Facing() => Turned(x: -90);

    /// <summary>The shape with its mirror image on the other side of x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Kit.Many(count, i => Turned(y: 360f * i / count));

    /// <summary>Copies in a line, centred on the shape's own place.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Kit.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    public Shape Painted(Color color) => Changed(corner => corner with { Color = color });

    /// <summary>Blends into <paramref name="color"/> from one height to the other.</summary>
    public Shape Fading(Color color, float from, float to) =>
        Changed(corner =>
            corner with { Color = Color.Lerp(corner.Color, color, Maths.InverseLerp(from, to, corner.Position.Y)) });

    /// <summary>Paints every other one of twice <paramref name="count"/> wedges round the y axis, as on a parasol.</summary>
    public Shape Striped(Color color, int count) =>
        PaintedWhere(color, at => (int)((MathF.Atan2(at.Z, at.X) / MathF.PI + 1) * count) % 2 == 0);

    /// <summary>Paints, with a sharp edge, the triangles whose middles pass the test.</summary>
    public Shape PaintedWhere(Color color, Func<Vector3, bool> test) => Rebuilt((into, a, b, c) =>
    {
        bool painted = test((a.Position + b.Position + c.Position) / 3);
        int Copy(Corner corner) => into.Add(corner.Position, corner.Normal, painted ? color : corner.Color);
        into.Join(Copy(a), Copy(b), Copy(c));
    });

    /// <summary>Flat faces for stone and crystal, each up to <paramref name="glint"/> lighter than its neighbours.</summary>
    public Shape Faceted(float glint = 0.1f) => Rebuilt((into, a, b, c) =>
    {
        var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
        float shine = 0.5f + 0.5f * MathF.Sin(normal.X * 9 + normal.Y * 5 + normal.Z * 13);
        var color = Color.FromVector((a.Color.ToVector() + b.Color.ToVector() + c.Color.ToVector()) / 3);
        into.Facet(a.Position, b.Position, c.Position, normal, color.Lighter(glint * shine));
    });

    public Shape Changed(Func<Corner, Corner> change)
    {
        var merged = Merged();
        for (int i = 0; i < merged.Corners.Count; i++)
            merged.Corners[i] = change(merged.Corners[i]);
        return new(merged);
    }

    /// <summary>All its triangles, in a surface of their own.</summary>
    public Surface Merged()
    {
        var merged = new Surface();
        MergeInto(merged, Matrix4x4.Identity);
        return merged;
    }

    private void MergeInto(Surface target, Matrix4x4 outer)
    {
        var placed = pose * outer;
        if (surface is not null)
            target.Append(surface, placed);
        foreach (var piece in pieces)
            piece.MergeInto(target, placed);
    }

    private Shape Rebuilt(Action<Surface, Corner, Corner, Corner> triangle)
    {
        var (from, into) = (Merged(), new Surface());
        for (int i = 0; i < from.Indices.Count; i += 3)
            triangle(into, from.Corners[from.Indices[i]], from.Corners[from.Indices[i + 1]], from.Corners[from.Indices[i + 2]]);
        return new(into);
    }
}
