namespace Quarnel.Programming.Math;

// Angles come as (theta, psi, phi) and mean the rotation Rz(phi) · Ry(theta) · Rx(psi).
public sealed partial class Matrix3
{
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
    /// <exception cref="NotSupportedException">Theta is a right angle, where psi and phi cannot be told apart.</exception>
    public Vector3[] GetEulerAnglesRad()
    {
        // The cosine of a right angle never comes out as exactly 0, so the sine is tested.
        if (MathF.Abs(this[2, 0]) >= 1)
            throw new NotSupportedException("Nope");
        float angle = MathF.Asin(this[2, 0]);
        return [AnglesWith(-angle), AnglesWith(angle + MathF.PI)];
    }

    public Vector3[] GetEulerAnglesDeg() => [.. GetEulerAnglesRad().Select(angles => angles * Maths.RadToDeg)];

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
