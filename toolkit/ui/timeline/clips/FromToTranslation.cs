/*
 * Blends an element's anchored position between its stored home and the place of another element,
 * both worked out on entry, with MoveFrom running the same line backwards.
 */
using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Moves an element between its home and the place of another.</summary>
public sealed class FromToTranslation : UTATweenClip<FromToTranslation.FromToTranslationBehaviour>
{
    public AnimationType m_AnimationType;
    public Binding<UIElement> m_TargetTransform;

    public enum AnimationType { MoveTo, MoveFrom }

    protected override void PrepareReferences(FromToTranslationBehaviour clone, TimelinePlayer resolver)
    {
        base.PrepareReferences(clone, resolver);
        (clone.m_AnimationType, clone.m_TargetTransform) = (m_AnimationType, m_TargetTransform.Resolve(resolver));
    }

    public sealed class FromToTranslationBehaviour : UTATweenPlayableBehaviour
    {
        public AnimationType m_AnimationType;
        public UIElement? m_TargetTransform;
        private bool m_Reverse;
        private Vector2 m_InitialPosition, m_TargetPosition;

        protected override bool HasReferences => base.HasReferences && m_TargetTransform is not null;

        protected override void PrepareAnimation(UIElement element) => m_Reverse = m_AnimationType == AnimationType.MoveFrom;

        protected override void Start()
        {
            // Must come before the move below, since the first call records the current position
            // as home.
            m_InitialPosition = AddPositionStorer(Element).StoredPosition;
            // Puts the element on the target just to read that place back as an anchored position.
            // The base class calls Progress straight after Start, which sets the real first pose.
            Element.Position = m_TargetTransform!.Position with { Z = Element.Position.Z };
            m_TargetPosition = Element.AnchoredPosition;
        }

        /// <summary>
        /// For MoveFrom, a curve value of 0.25 becomes 0.75, three quarters of the way to the
        /// target; 1 becomes 0, which is home.
        /// </summary>
        protected override void Progress(float progress) =>
            Element.AnchoredPosition = Vector2.Lerp(m_InitialPosition, m_TargetPosition, m_Reverse ? 1 - progress : progress);
    }
}
