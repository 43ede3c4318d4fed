using Tressik.VRZ;

/// <summary>Shrinks a closing panel on request.</summary>
public sealed class TweenDisappear_VRZ : ScaleTween_VRZ
{
    public Ease m_Ease = Ease.OutBack;

    public void Play() => Run(m_Ease);
}
