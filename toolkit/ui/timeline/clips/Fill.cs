using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Fills an element's m_TargetImage.</summary>
public sealed class Fill : UTATweenClip
{
    public ImageFill m_FillMethod = ImageFill.Horizontal;
    public int m_FillOrigin;
    public bool m_Clockwise = true;

    protected override UTATweenPlayableBehaviour? PrepareAnimation(UIElement element, TimelinePlayer player) =>
        element.Find<Image>() is { } image ? new FillBehaviour(this, image) : null;

    private sealed class FillBehaviour(Fill clip, Image image) : UTATweenPlayableBehaviour(clip)
    {
        private readonly Image m_TargetImage = image;
        private readonly (ImageFill, int, bool) method = (clip.m_FillMethod, clip.m_FillOrigin, clip.m_Clockwise);
        private float m_FillMultiplier;

        protected override void Start()
        {
            m_TargetImage.Owner.Active = true;
            (m_TargetImage.Fill, m_TargetImage.FillOrigin, m_TargetImage.FillsClockwise) = method;
            m_FillMultiplier = UTAFloatGetter.Of(m_TargetImage.Owner);
        }

        protected override void Progress(float progress) => m_TargetImage.FillAmount = m_FillMultiplier * progress;

        protected override void End() => m_TargetImage.Owner.Active &= m_TargetImage.FillAmount != 0;
    }
}
