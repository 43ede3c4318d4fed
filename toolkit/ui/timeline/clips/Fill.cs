/*
 * Drives an image's fill amount from the clip's curve, scaled by the element's UTAFloatGetter, so
 * a curve that ends at 1 stops at that value and not at a full image.
 */
using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Fills an element's m_TargetImage.</summary>
public sealed class Fill : UTATweenClip<Fill.FillBehaviour>
{
    public ImageFill m_FillMethod = ImageFill.Horizontal;
    public int m_FillOrigin;
    public bool m_Clockwise = true;

    protected override void PrepareReferences(FillBehaviour clone, TimelinePlayer resolver)
    {
        base.PrepareReferences(clone, resolver);
        (clone.m_FillMethod, clone.m_FillOrigin, clone.m_Clockwise) = (m_FillMethod, m_FillOrigin, m_Clockwise);
    }

    public sealed class FillBehaviour : UTATweenPlayableBehaviour
    {
        public ImageFill m_FillMethod = ImageFill.Horizontal;
        public int m_FillOrigin;
        public bool m_Clockwise = true;
        private Image? m_TargetImage;
        private float m_FillMultiplier;

        /// <summary>
        /// The image is looked up once, when the copy is made. Without one, entering, progress and
        /// leaving do nothing, so the code below can use m_TargetImage unchecked.
        /// </summary>
        protected override bool HasReferences => base.HasReferences && m_TargetImage is not null;

        protected override void PrepareAnimation(UIElement element) => m_TargetImage = element.Find<Image>();

        protected override void Start()
        {
            Element.Active = true;
            (m_TargetImage!.Fill, m_TargetImage.FillOrigin, m_TargetImage.FillsClockwise) = (m_FillMethod, m_FillOrigin, m_Clockwise);
            // Read once on entry, so SetFloat must be called before then. With 0.6 stored, a curve
            // value of 0.5 gives a fill of 0.3.
            m_FillMultiplier = UTAFloatGetter.Of(Element);
        }

        protected override void Progress(float progress) => m_TargetImage!.FillAmount = m_FillMultiplier * progress;

        protected override void End() => Element.Active &= m_TargetImage!.FillAmount != 0;
    }
}
