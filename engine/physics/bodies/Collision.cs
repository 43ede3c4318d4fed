using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A touch between two solid colliders, one of them on a body. An <see cref="IContactListener{T}"/> hears of it.
/// </summary>
public struct Collision
{
    private InlineArray4<Vector3> points;
    private int count;

    public Collider Other { get; internal init; }

    /// <summary>Where they touch, in the world.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<Vector3> Points => points[..count];

    internal void Add(Vector3 point) => points[count++] = point;
}
