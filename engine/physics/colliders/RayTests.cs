namespace Engine;

/// <summary>
/// Where a line enters a shape, in lengths of its direction. The answer is negative when that lies behind the origin, and NaN
/// for a miss, which fails every comparison.
/// </summary>
internal static class RayTests
{
    private const float Miss = float.NaN;

    // Lets a ray along the edge between two triangles hit at least one of them.
    private const float EdgeSlack = 1e-5f;

    public static float EnterBox(Vector3 origin, Vector3 direction, Bounds box)
    {
        float enter = float.NegativeInfinity;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float low = box.Min[axis] - origin[axis];
            float high = box.Max[axis] - origin[axis];
            float speed = direction[axis];
            if (speed == 0 && (low > 0 || high < 0))
                return Miss;
            if (speed == 0)
                continue;
            enter = MathF.Max(enter, (speed > 0 ? low : high) / speed);
            leave = MathF.Min(leave, (speed > 0 ? high : low) / speed);
        }
        return enter <= leave ? enter : Miss;
    }

    /// <summary>A capsule round the y axis, whose ends have their centres at ±<paramref name="halfLength"/>.</summary>
    public static float EnterCapsule(Vector3 origin, Vector3 direction, float halfLength, float radius)
    {
        float side = EnterSphere(origin with { Y = 0 }, direction with { Y = 0 }, radius);
        if (MathF.Abs(origin.Y + direction.Y * side) <= halfLength)
            return side;
        var end = new Vector3(0, halfLength, 0);
        return float.MinNumber(EnterSphere(origin - end, direction, radius), EnterSphere(origin + end, direction, radius));
    }

    /// <summary>Only the front of a triangle is hit: the side from which its corners run clockwise.</summary>
    public static float EnterTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float facing = -Vector3.Dot(direction, normal);
        if (facing <= 0)
            return Miss;
        var sweep = Vector3.Cross(origin - a, direction);
        float towardsB = Vector3.Dot(c - a, sweep) / facing;
        float towardsC = Vector3.Dot(a - b, sweep) / facing;
        bool inside = towardsB >= -EdgeSlack && towardsC >= -EdgeSlack && towardsB + towardsC <= 1 + EdgeSlack;
        return inside ? Vector3.Dot(origin - a, normal) / facing : Miss;
    }

    private static float EnterSphere(Vector3 origin, Vector3 direction, float radius)
    {
        float speed = direction.LengthSquared();
        float approach = -Vector3.Dot(origin, direction);
        return (approach - MathF.Sqrt(approach * approach - speed * (origin.LengthSquared() - radius * radius))) / speed;
    }
}
