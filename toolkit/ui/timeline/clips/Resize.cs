using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Sizes an element as a share of its home size.</summary>
public sealed class Resize : UTATweenClip
{
    public ClipAxes m_ResizeType;

    protected override UTATweenPlayableBehaviour PrepareAnimation(UIElement element, TimelinePlayer player) =>
        new ResizeBehaviour(this, element, m_ResizeType);

    private sealed class ResizeBehaviour(UTATweenClip clip, UIElement element, ClipAxes axes) : UTATweenPlayableBehaviour(clip)
    {
        private Vector2 m_ReferenceSize;
        private float m_Multiplier;

        protected override void Start()
        {
            m_ReferenceSize = AddPositionStorer(element).StoredSize;
            m_Multiplier = UTAFloatGetter.Of(element);
            element.Active = true;
        }

        protected override void Progress(float progress) =>
            element.SizeOffset = axes.Replace(element.SizeOffset, m_ReferenceSize * progress * m_Multiplier);

        protected override void End() => element.Active &= element.SizeOffset != Vector2.Zero;
    }
}
