/*
 * Turns a list of offsets into a closed path around the object's start position, using the
 * position access of its base class.
 */
namespace Quarnel.Animation.Tweening;

/// <summary>Travels through points that are relative to the start, and back to it.</summary>
public sealed class TweenLoopPath(
    TweenLoop.SpaceType space, Vector3[] points, PathType pathType, bool reverse, float amplitude, float duration)
    : TweenLoopMove(space)
{
    private static readonly Dictionary<Path, Vector3[]> PREFINED_PATHS = new()
    {
        [Path.Infinite8Loop] =
        [
            new(-0.5f, -0.6f, 0), new(-1, -1, 0), new(-1.75f, -0.75f, 0), new(-2, 0, 0), new(-1.75f, 0.75f, 0),
            new(-1, 1, 0), new(-0.5f, 0.6f, 0), new(0, 0, 0), new(0.5f, -0.6f, 0), new(1, -1, 0),
            new(1.75f, -0.75f, 0), new(2, 0, 0), new(1.75f, 0.75f, 0), new(1, 1, 0), new(0.5f, 0.6f, 0),
        ],
    };

    private readonly Vector3[] m_OriginalPath = points;

    public enum Path { Custom, Infinite8Loop }

    /// <summary>
    /// Answers null for Custom, which has no entry, and the caller then takes its own list. The
    /// array is the shared one, so it must not be written to.
    /// </summary>
    internal static Vector3[]? PointsOf(Path path) => PREFINED_PATHS.GetValueOrDefault(path);

    protected override Tween Build(SceneObject target, Vector3 start)
    {
        // Enumerable.Reverse leaves the array untouched, which matters because a predefined path
        // is shared between loops.
        var offsets = reverse ? Enumerable.Reverse(m_OriginalPath) : m_OriginalPath;
        // The start is appended after any reversal, so both directions end there. With start (1,
        // 0, 0) and amplitude 2, the offset (-0.5, -0.6, 0) becomes (0, -1.2, 0).
        var pathing = offsets.Select(point => start + amplitude * point).Append(start);
        return target.TweenAlong(pathing, duration, pathType, () => Read(target), position => Write(target, position));
    }
}
