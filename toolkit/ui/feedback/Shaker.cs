namespace Quarnel.UI.Widgets;

/// <summary>Shakes its object, or only the view if the object is a camera.</summary>
public sealed class Shaker : Component
{
    private const float CAMERA_TRANSLATION_DAMPING_FACTOR = 0.0002f;

    public float m_Strength = 50;
    public float m_Duration = 0.5f;
    public bool m_AdditiveShakes;
    public Curve m_StrengthCurve = Curve.Linear(1, 0);
    public bool m_UseProjectionMatrix = true;

    /// <summary>The camera on the same object when it was made, if it is one: only that one is shaken by its view.</summary>
    private Camera? m_Camera;

    private Vector3 m_CurrentShakeTranslation;
    private Vector3 m_PreviousShakeTranslation;
    private int m_ShakesInProgress;

    protected override void OnCreated() => m_Camera = Owner.Find<Camera>();

    protected override void OnLateFrame()
    {
        if (m_CurrentShakeTranslation != Vector3.Zero)
            Displace(m_CurrentShakeTranslation);
    }

    protected override void OnDisabled() => Reset();

    /// <summary>What is left out comes from the component. Unless additive, it replaces the running shakes.</summary>
    public void Shake(float? duration = null, float? strength = null, Curve? strengthCurve = null, bool? additiveShakes = null)
    {
        if (!(additiveShakes ?? m_AdditiveShakes))
            Reset();
        StartRoutine(Jitter(duration ?? m_Duration, strength ?? m_Strength, strengthCurve ?? m_StrengthCurve));
    }

    public void SimpleShake() => Shake();

    private IEnumerable<Wait> Jitter(float duration, float strength, Curve curve)
    {
        m_ShakesInProgress++;
        foreach (float t in Frames.Over(duration))
        {
            m_CurrentShakeTranslation += new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, 0) * strength * curve.Evaluate(t);
            yield return Wait.Frame;
        }
        if (--m_ShakesInProgress == 0)
            Reset();
    }

    private void Reset()
    {
        StopRoutines();
        m_ShakesInProgress = 0;
        Displace(Vector3.Zero);
    }

    private void Displace(Vector3 offset)
    {
        if (m_UseProjectionMatrix && m_Camera is { IsAlive: true } camera)
        {
            float height = 2 * camera.Near * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
            camera.Skew = 2 * CAMERA_TRANSLATION_DAMPING_FACTOR * offset.XY / new Vector2(height * camera.Aspect, height);
        }
        else
        {
            Owner.LocalPosition += offset - m_PreviousShakeTranslation;
        }
        (m_PreviousShakeTranslation, m_CurrentShakeTranslation) = (offset, Vector3.Zero);
    }
}
