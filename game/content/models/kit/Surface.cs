using System.Runtime.CompilerServices;

namespace Tressik.VRZ.Content;

/// <summary>A corner of a <see cref="Surface"/>'s triangles.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Coloured triangles under construction. Each faces the way that its corners' normals point.</summary>
/// <remarks>The hot methods are optimised at once: a planet is built before the runtime would get round to it.</remarks>
public sealed class Surface
{
    public List<Corner> Corners { get; } = [];
    public List<int> Indices { get; } = [];

    public int Add(Vector3 position, Vector3 normal, Color color)
    {
        Corners.Add(new(position, normal, color));
        return Corners.Count - 1;
    }

    /// <summary>Joins three corners in either order. A triangle without area, as at a sphere's pole, is left out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Join(int a, int b, int c)
    {
        var (first, second, third) = (Corners[a], Corners[b], Corners[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f)
            return;
        bool clockwise = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        Indices.Add(a);
        Indices.Add(clockwise ? b : c);
        Indices.Add(clockwise ? c : b);
    }

    /// <summary>Closes the band between two loops of <paramref name="count"/> corners that start at the given indices.</summary>
    public void JoinLoops(int first, int second, int count)
    {
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Join(first + i, second + i, second + next);
            Join(first + i, second + next, first + next);
        }
    }

    /// <summary>Fills a loop of corners that is convex, or at least wholly in sight of its first corner.</summary>
    public void Fan(int first, int count)
    {
        for (int i = 2; i < count; i++)
            Join(first, first + i - 1, first + i);
    }

    /// <summary>A triangle with corners of its own, lit as one flat face.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color color)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal == Vector3.Zero)
            return;
        normal = Vector3.Normalize(normal) * (Vector3.Dot(normal, outward) < 0 ? -1 : 1);
        Join(Add(a, normal, color), Add(b, normal, color), Add(c, normal, color));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Append(Surface other, Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out var inverse);
        var normalPose = Matrix4x4.Transpose(inverse);
        int start = Corners.Count;
        foreach (var (position, normal, color) in other.Corners)
            Add(Vector3.Transform(position, pose), Vector3.Normalize(Vector3.TransformNormal(normal, normalPose)), color);

        // A mirror image turns every triangle inside out.
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < other.Indices.Count; i += 3)
        {
            Indices.Add(start + other.Indices[i]);
            Indices.Add(start + other.Indices[i + second]);
            Indices.Add(start + other.Indices[i + third]);
        }
    }
}
