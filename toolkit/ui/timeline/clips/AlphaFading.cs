using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Fades an element and all under it.</summary>
public sealed class AlphaFading : UTATweenClip
{
    public bool m_DisableObjectIfAlphaZero = true;

    protected override UTATweenPlayableBehaviour PrepareAnimation(UIElement element, TimelinePlayer player) =>
        new AlphaFadingBehaviour(this, element.Find<CanvasGroup>() ?? element.Add<CanvasGroup>());

    private sealed class AlphaFadingBehaviour(AlphaFading clip, CanvasGroup group) : UTATweenPlayableBehaviour(clip)
    {
        private readonly CanvasGroup m_TargetGroup = group;
        private readonly bool hides = clip.m_DisableObjectIfAlphaZero;

        protected override void Start() => m_TargetGroup.Owner.Active = true;

        protected override void Progress(float progress) => m_TargetGroup.Alpha = Maths.Clamp01(progress);

        protected override void End() => m_TargetGroup.Owner.Active &= !hides || m_TargetGroup.Alpha != 0;
    }
}
