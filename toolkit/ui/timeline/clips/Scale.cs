/*
 * Sets an element's X and Y scale to the curve value itself, not to a share of its earlier scale,
 * so an element at 2 ends at 1 under a curve that ends at 1.
 */
using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Scales an element. One that is mirrored stays so.</summary>
public sealed class Scale : UTATweenClip<Scale.ScaleBehaviour>
{
    public ClipAxes m_ScaleType;

    protected override void PrepareReferences(ScaleBehaviour clone, TimelinePlayer resolver)
    {
        base.PrepareReferences(clone, resolver);
        clone.m_ScaleType = m_ScaleType;
    }

    public sealed class ScaleBehaviour : UTATweenPlayableBehaviour
    {
        public ClipAxes m_ScaleType;
        private Vector2 m_ScaleSign;

        protected override void Start()
        {
            // Taken on entry because Progress overwrites the scale that the sign is read from. A
            // scale of (-2, 1) gives (-1, 1), so a curve value of 0.5 sets (-0.5, 0.5).
            m_ScaleSign = new(Element.LocalScale.X < 0 ? -1 : 1, Element.LocalScale.Y < 0 ? -1 : 1);
            Element.Active = true;
        }

        protected override void Progress(float progress) =>
            Element.LocalScale = new(m_ScaleType.Replace(Element.LocalScale.XY, m_ScaleSign * progress), Element.LocalScale.Z);

        protected override void End() => Element.Active &= Element.LocalScale != Vector3.Zero;
    }
}
