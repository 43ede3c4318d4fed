namespace Engine;

/// <summary>Directions and operations of the engine's space: left-handed, y up, z forward.</summary>
public static class VectorMembers
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > ShortestDirection and var length ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => v + (to - v) * Maths.Clamp01(t);

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        public Vector3 MoveTowards(Vector3 to, float maxStep) =>
            Vector3.Distance(v, to) <= maxStep ? to : v + (to - v).Normalized * maxStep;
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.Length() is > ShortestDirection and var length ? v / length : Vector2.Zero;

        /// <summary>The point in the upright plane, (x, y, 0).</summary>
        public Vector3 XY0 => new(v.X, v.Y, 0);

        /// <summary>The point on the ground, (x, 0, y).</summary>
        public Vector3 X0Y => new(v.X, 0, v.Y);

        /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
        public Vector2 LerpTo(Vector2 to, float t) => v + (to - v) * Maths.Clamp01(t);

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;
    }
}
