namespace Quarnel.Programming.Math;

// Angles come as (theta, psi, phi) and mean the rotation Rz(phi) · Ry(theta) · Rx(psi).
public sealed partial class Matrix3
{
    // Degrees in a radian, rounded up to seven digits: it gives whole degrees back whole, where 180 / pi falls a step short.
    private const float RadToDeg = 57.29578f;

    public static Matrix3 CreateFromEulerAnglesRad(float theta, float psi, float phi)
    {
        var (sinY, cosY) = MathF.SinCos(theta);
        var (sinX, cosX) = MathF.SinCos(psi);
        var (sinZ, cosZ) = MathF.SinCos(phi);
        return new(new[,]
        {
            { cosY * cosZ, cosZ * (sinY * sinX) - cosX * sinZ, cosZ * (cosX * sinY) + sinZ * sinX },
            { cosY * sinZ, cosZ * cosX + sinZ * (sinY * sinX), cosX * sinY * sinZ - cosZ * sinX },
            { -sinY, cosY * sinX, cosY * cosX },
        });
    }

    public static Matrix3 CreateFromEulerAnglesDeg(float theta, float psi, float phi) =>
        CreateFromEulerAnglesRad(theta * Maths.DegToRad, psi * Maths.DegToRad, phi * Maths.DegToRad);

    /// <summary>The two sets of angles that give this rotation.</summary>
    /// <remarks>
    /// The float cosine of a right angle is tiny but not 0, and the same factor stands in every quotient, so a pitch of a
    /// right angle still gives its angles.
    /// </remarks>
    /// <exception cref="NotSupportedException">The cosine of theta is exactly 0, and the quotients have no meaning.</exception>
    public Vector3[] GetEulerAnglesRad()
    {
        float angle = MathF.Asin(this[2, 0]);
        if (MathF.Cos(angle) == 0)
            throw new NotSupportedException("Nope");
        return [AnglesWith(-angle), AnglesWith(angle + MathF.PI)];
    }

    public Vector3[] GetEulerAnglesDeg() => [.. GetEulerAnglesRad().Select(angles => angles * RadToDeg)];

    /// <summary>The set whose psi is within a right angle.</summary>
    public Vector3 GetEulerAnglesRadMaxPitch() => WithPsiWithin(MathF.PI / 2, GetEulerAnglesRad());

    public Vector3 GetEulerAnglesDegMaxPitch() => WithPsiWithin(90, GetEulerAnglesDeg());

    private static Vector3 WithPsiWithin(float limit, Vector3[] sets) => MathF.Abs(sets[0].Y) <= limit ? sets[0] : sets[1];

    private Vector3 AnglesWith(float theta)
    {
        float cos = MathF.Cos(theta);
        return new(theta, MathF.Atan2(this[2, 1] / cos, this[2, 2] / cos), MathF.Atan2(this[1, 0] / cos, this[0, 0] / cos));
    }
}
