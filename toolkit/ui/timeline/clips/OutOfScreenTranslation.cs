/*
 * Moves an element along a line between its stored home and a point past one screen edge. The
 * clip's AnimationType fixes the edge and the direction when the copy is made, and the two end
 * points are worked out on entry. An outward slide runs the line backwards and switches the
 * element off when the clip is left.
 */
using Engine.UI;
using Quarnel.Animation.Tweening;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Slides an element between its home and just beyond a screen edge, where it is hidden.</summary>
public sealed class OutOfScreenTranslation : UTATweenClip<OutOfScreenTranslation.OutOfScreenTranslationBehaviour>
{
    public AnimationType m_AnimationType;

    /// <summary>
    /// The order matters: values from OutToRight on count as outward, so a new inward one must go
    /// before it.
    /// </summary>
    public enum AnimationType { InFromRight, InFromLeft, InFromTop, InFromBottom, OutToRight, OutToLeft, OutToTop, OutToBottom }

    /// <summary>
    /// The last arm serves both bottom values, and would also take a new value that has no arm of
    /// its own.
    /// </summary>
    private static ScreenDirection EdgeOf(AnimationType type) => type switch
    {
        AnimationType.InFromRight or AnimationType.OutToRight => ScreenDirection.Right,
        AnimationType.InFromLeft or AnimationType.OutToLeft => ScreenDirection.Left,
        AnimationType.InFromTop or AnimationType.OutToTop => ScreenDirection.Up,
        _ => ScreenDirection.Down,
    };

    protected override void PrepareReferences(OutOfScreenTranslationBehaviour clone, TimelinePlayer resolver)
    {
        base.PrepareReferences(clone, resolver);
        clone.m_AnimationType = m_AnimationType;
    }

    public sealed class OutOfScreenTranslationBehaviour : UTATweenPlayableBehaviour
    {
        public AnimationType m_AnimationType;
        private ScreenDirection m_Direction;
        private bool m_Reverse;
        private Vector2 m_InScreenPosition, m_OutOfScreenPosition;

        protected override void PrepareAnimation(UIElement element)
        {
            m_Direction = EdgeOf(m_AnimationType);
            m_Reverse = m_AnimationType >= AnimationType.OutToRight;
        }

        protected override void Start()
        {
            var home = AddPositionStorer(Element);
            // Taken from the storer and not from the current place, so an element left off screen
            // by an earlier slide still comes back to its home.
            m_InScreenPosition = home.StoredPosition;
            m_OutOfScreenPosition = Element.GetOutOfScreenAnchoredPosition(m_Direction).XY;
            Element.Position = Element.Position with { Z = home.Z };
            Element.Active = true;
        }

        /// <summary>
        /// Outward, a curve value of 0.25 becomes 0.75, still nearer home, and 1 becomes 0, fully
        /// off screen.
        /// </summary>
        protected override void Progress(float progress) =>
            Element.AnchoredPosition = Vector2.Lerp(m_OutOfScreenPosition, m_InScreenPosition, m_Reverse ? 1 - progress : progress);

        protected override void End() => Element.Active &= !m_Reverse;
    }
}
