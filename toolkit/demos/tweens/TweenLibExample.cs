using Quarnel.Animation.TweenLib;

namespace Quarnel.Demos;

/// <summary>Scales its object along a curve, stepped by a routine.</summary>
public sealed class TweenLibExample : Component
{
    public required Curve m_AnimationCurve;

    private Routine? m_CurrentCoroutine;

    public void ActivateTweenLib()
    {
        m_CurrentCoroutine?.Stop();
        m_CurrentCoroutine = StartRoutine(TweenLib.Scale(Owner, m_AnimationCurve));
    }
}
