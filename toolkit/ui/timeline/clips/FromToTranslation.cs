using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Moves an element between its home and the place of another.</summary>
public sealed class FromToTranslation : UTATweenClip
{
    public AnimationType m_AnimationType;
    public Binding<UIElement> m_TargetTransform;

    public enum AnimationType { MoveTo, MoveFrom }

    protected override UTATweenPlayableBehaviour? PrepareAnimation(UIElement element, TimelinePlayer player) =>
        m_TargetTransform.Resolve(player) is { } target ? new FromToTranslationBehaviour(this, element, target) : null;

    private sealed class FromToTranslationBehaviour(FromToTranslation clip, UIElement element, UIElement target)
        : UTATweenPlayableBehaviour(clip)
    {
        private readonly bool m_Reverse = clip.m_AnimationType == AnimationType.MoveFrom;
        private Vector2 m_InitialPosition, m_TargetPosition;

        protected override void Start()
        {
            m_InitialPosition = AddPositionStorer(element).StoredPosition;
            element.Position = target.Position with { Z = element.Position.Z };
            m_TargetPosition = element.AnchoredPosition;
        }

        protected override void Progress(float progress) =>
            element.AnchoredPosition = Vector2.Lerp(m_InitialPosition, m_TargetPosition, m_Reverse ? 1 - progress : progress);
    }
}
