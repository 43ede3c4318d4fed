/*
 * Builds a ribbon in world space, anew for each camera because its width must lie across that
 * camera's view. MeshFor adds a pair of vertices per point and joins each pair to the one before,
 * reusing one mesh between calls.
 */
namespace Engine;

/// <summary>Draws a band through a list of points, turned to face the camera.</summary>
public sealed class LineRenderer() : Renderer(SpriteRenderer.Flat)
{
    private readonly Mesh band = new("Line");

    public List<Vector3> Points { get; set; } = [];
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width { get => StartWidth; set => StartWidth = EndWidth = value; }

    /// <summary>Whether the points are in the object's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    internal override bool IsInWorldSpace => true;

    internal override Mesh? MeshFor(Camera camera)
    {
        if (Points.Count < 2)
            return null;

        band.Clear();
        var side = Vector3.Zero;
        for (int i = 0; i < Points.Count; i++)
        {
            var point = PointAt(i);
            var view = camera.Orthographic ? camera.Owner.Forward : point - camera.Owner.Position;
            // PointAt clamps the index, so an end point takes its direction from its one neighbour
            // and an inner point from both.
            var across = Vector3.Cross(view, PointAt(i + 1) - PointAt(i - 1)).Normalized;
            // Coinciding points, or a line seen end on, give no direction; the last good side is
            // kept so the band does not pinch.
            side = across == Vector3.Zero ? side : across;

            float along = i / (Points.Count - 1f);
            var half = side * float.Lerp(StartWidth, EndWidth, along) / 2;
            // Corners 0 and 1 are the previous pair; 2 and 3 are the pair added just below.
            if (i > 0)
                band.AddIndices(band.VertexCount - 2, [0, 1, 3, 0, 3, 2]);
            band.AddVertex(point - half, Vector3.Up, Color.White, new(along, 0));
            band.AddVertex(point + half, Vector3.Up, Color.White, new(along, 1));
        }
        return band;
    }

    private Vector3 PointAt(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return IsLocal ? Owner.ToWorldPoint(point) : point;
    }
}
