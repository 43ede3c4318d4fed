namespace Quarnel.Demos;

/// <summary>Gathers flat, coloured faces into a mesh.</summary>
public sealed class Facets
{
    private static readonly Material Paint = new();

    private readonly List<Vector3> points = [], normals = [];
    private readonly List<Color> colors = [];

    public Mesh Mesh => field ??= new Mesh("Facets")
    {
        Vertices = [.. points],
        Normals = [.. normals],
        Colors = [.. colors],
        Triangles = [.. Enumerable.Range(0, points.Count / 4).Select(i => 4 * i)
            .SelectMany(i => new[] { i, i + 1, i + 2, i, i + 2, i + 3 })],
    };

    /// <summary>An object that shows the faces. None can be added from then on.</summary>
    public SceneObject Show(Vector3 position = default, float size = 1) => Solids.Place(Mesh, Paint, position, size);

    /// <summary>The corners run clockwise, seen from outside.</summary>
    public Facets Quad(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        points.AddRange(a, b, c, d);
        normals.AddRange(Enumerable.Repeat(Vector3.Cross(c - a, d - b).Normalized, 4));
        colors.AddRange(color, color, color, color);
        return this;
    }

    /// <summary>Turns an outline, from the bottom up, about the vertical. A point gives its colour to the band below.</summary>
    public Facets Turned(int sides, (float Radius, float Y, Color Color)[] outline, Vector3 at = default, Vector3 tilt = default)
    {
        for (int band = 1; band < outline.Length; band++)
        {
            for (int side = 0; side < sides; side++)
                Quad(outline[band].Color, At(band - 1, side), At(band, side), At(band, side + 1), At(band - 1, side + 1));
        }
        return this;

        Vector3 At(int ring, int side) => at + Quaternion.Euler(tilt)
            * (Quaternion.Euler(0, -360f * side / sides, 0) * new Vector3(0, outline[ring].Y, outline[ring].Radius));
    }
}
