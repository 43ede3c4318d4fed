namespace Engine;

/// <summary>
/// The front faces of a mesh. Rays test its triangles as they are now, so it may change every frame. Bodies meet it as it was
/// when they first saw it; for overlaps, and on a body of its own, it counts as the box round it.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }

    internal override Bounds LocalBounds => Mesh.Bounds;

    internal override float? Cast(in Ray ray, float reach)
    {
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
            return null;

        // The direction keeps its scale, so that distances along it stay world distances.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var padded = Bounds.Around(LocalBounds.Center, LocalBounds.Size + new Vector3(1e-3f));
        if (!(RayTests.EnterBox(origin, direction, padded) <= reach))
            return null;

        float? nearest = null;
        var vertices = Mesh.Vertices;
        for (int submesh = 0; submesh < Mesh.SubmeshCount; submesh++)
        {
            for (var rest = Mesh.GetTriangles(submesh); !rest.IsEmpty; rest = rest[3..])
            {
                float distance =
                    RayTests.EnterTriangle(origin, direction, vertices[rest[0]], vertices[rest[1]], vertices[rest[2]]);
                if (distance >= 0 && distance <= reach)
                    nearest = reach = distance;
            }
        }
        return nearest;
    }
}
