using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Fills an element's image.</summary>
public sealed class Fill : UTATweenClip
{
    public ImageFill m_FillMethod = ImageFill.Horizontal;
    public int m_FillOrigin;
    public bool m_Clockwise = true;

    protected override UTATweenPlayableBehaviour? PrepareAnimation(UIElement element, TimelinePlayer player) =>
        element.Find<Image>() is { } image ? new FillBehaviour(this, image) : null;

    private sealed class FillBehaviour(Fill clip, Image image) : UTATweenPlayableBehaviour(clip)
    {
        private readonly (ImageFill, int, bool) method = (clip.m_FillMethod, clip.m_FillOrigin, clip.m_Clockwise);
        private float m_FillMultiplier;

        protected override void Start()
        {
            image.Owner.Active = true;
            (image.Fill, image.FillOrigin, image.FillsClockwise) = method;
            m_FillMultiplier = UTAFloatGetter.Of(image.Owner);
        }

        protected override void Progress(float progress) => image.FillAmount = m_FillMultiplier * progress;

        protected override void End() => image.Owner.Active &= image.FillAmount != 0;
    }
}
