namespace Engine.Desktop;

/// <summary>What a view can see, for leaving out the rest.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only for a box wholly outside. Things before the near plane count, since they still cast shadows.</summary>
    public bool Touches(Bounds box) => Touches(box, Vector3.Zero);

    /// <summary>False only for a box that stays wholly outside all the way as it moves by <paramref name="sweep"/>.</summary>
    public bool Touches(Bounds box, Vector3 sweep)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        var way = new Vector4(sweep, 0);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        return Within(w + x) && Within(w - x) && Within(w + y) && Within(w - y) && Within(w - z);

        bool Within(Vector4 plane) =>
            Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) + MathF.Max(0, Vector4.Dot(plane, way)) >= 0;
    }
}
