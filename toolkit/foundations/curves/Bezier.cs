namespace Quarnel.BezierCurve;

/// <summary>Points on single Bezier curves, with t clamped to 0..1.</summary>
public static class Bezier
{
    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) => a.LerpTo(b, t).LerpTo(b.LerpTo(c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        EvaluateQuadratic(a, b, c, t).LerpTo(EvaluateQuadratic(b, c, d, t), t);
}
