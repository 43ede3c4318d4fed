namespace Quarnel.Animation.TweenWidgets;

/// <summary>Shrinks its object on request.</summary>
public sealed class TweenDisappear() : ScaleTweenWidget(duration: 0.15f)
{
    public void Play() => Run(Ease.OutQuad);
}
