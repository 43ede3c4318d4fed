using Engine.UI;
using Quarnel.Animation.Tweening;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Slides an element between its home and just beyond a screen edge, where it is hidden.</summary>
public sealed class OutOfScreenTranslation : UTATweenClip
{
    public AnimationType m_AnimationType;

    public enum AnimationType { InFromRight, InFromLeft, InFromTop, InFromBottom, OutToRight, OutToLeft, OutToTop, OutToBottom }

    private ScreenDirection Edge => m_AnimationType switch
    {
        AnimationType.InFromRight or AnimationType.OutToRight => ScreenDirection.Right,
        AnimationType.InFromLeft or AnimationType.OutToLeft => ScreenDirection.Left,
        AnimationType.InFromTop or AnimationType.OutToTop => ScreenDirection.Up,
        _ => ScreenDirection.Down,
    };

    protected override UTATweenPlayableBehaviour PrepareAnimation(UIElement element, TimelinePlayer player) =>
        new OutOfScreenTranslationBehaviour(this, element, Edge, leaves: m_AnimationType >= AnimationType.OutToRight);

    private sealed class OutOfScreenTranslationBehaviour(UTATweenClip clip, UIElement element, ScreenDirection edge, bool leaves)
        : UTATweenPlayableBehaviour(clip)
    {
        private Vector2 m_InScreenPosition, m_OutOfScreenPosition;

        protected override void Start()
        {
            m_InScreenPosition = AddPositionStorer(element).StoredPosition;
            m_OutOfScreenPosition = element.GetOutOfScreenAnchoredPosition(edge).XY;
            element.Active = true;
        }

        protected override void Progress(float progress) =>
            element.AnchoredPosition = Vector2.Lerp(m_OutOfScreenPosition, m_InScreenPosition, leaves ? 1 - progress : progress);

        protected override void End() => element.Active &= !leaves;
    }
}
