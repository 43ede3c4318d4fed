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
        private readonly bool hides = clip.m_DisableObjectIfAlphaZero;

        protected override void Start() => group.Owner.Active = true;

        protected override void Progress(float progress) => group.Alpha = Maths.Clamp01(progress);

        protected override void End() => group.Owner.Active &= !hides || group.Alpha != 0;
    }
}
