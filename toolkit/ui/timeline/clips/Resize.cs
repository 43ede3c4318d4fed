/*
 * Sets an element's size offset to its home size times the curve value and the UTAFloatGetter
 * factor; the home size and the factor are fetched on entry.
 */
using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Sizes an element as a share of its home size.</summary>
public sealed class Resize : UTATweenClip<Resize.ResizeBehaviour>
{
    public ClipAxes m_ResizeType;

    protected override void PrepareReferences(ResizeBehaviour clone, TimelinePlayer resolver)
    {
        base.PrepareReferences(clone, resolver);
        clone.m_ResizeType = m_ResizeType;
    }

    public sealed class ResizeBehaviour : UTATweenPlayableBehaviour
    {
        public ClipAxes m_ResizeType;
        private Vector2 m_ReferenceSize;
        private float m_Multiplier;

        protected override void Start()
        {
            m_ReferenceSize = AddPositionStorer(Element).StoredSize;
            m_Multiplier = UTAFloatGetter.Of(Element);
            Element.Active = true;
        }

        /// <summary>
        /// A home size of 200 by 50, a factor of 0.5 and a curve value of 1 give 100 by 25; with
        /// XAxis the height stays as it is.
        /// </summary>
        protected override void Progress(float progress) =>
            Element.SizeOffset = m_ResizeType.Replace(Element.SizeOffset, m_ReferenceSize * progress * m_Multiplier);

        /// <summary>
        /// Both axes must be 0 to turn the element off, so a one-axis clip leaves it on while the
        /// other axis has a size.
        /// </summary>
        protected override void End() => Element.Active &= Element.SizeOffset != Vector2.Zero;
    }
}
