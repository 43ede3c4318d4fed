/*
 * Tweens the fill amount of the object's image from its present value to a target, and remembers
 * that value for the reset.
 */
using Engine.UI;

namespace Quarnel.Animation.Tweening;

/// <summary>Fills an image.</summary>
public sealed class TweenLoopFill(float targetFill, float duration) : ITweenLoopable
{
    private readonly float m_TargetFill = targetFill;
    private float m_InitialFill;

    public Tween Build(SceneObject target)
    {
        var image = ImageOf(target);
        m_InitialFill = image.FillAmount;
        // The target is the amount to reach, not one to add: from 0.25 with a target of 1, the
        // pass ends at 1.
        return image.TweenFill(m_TargetFill, duration);
    }

    public void Reset(SceneObject target) => ImageOf(target).FillAmount = m_InitialFill;

    private static Image ImageOf(SceneObject target) => target.Find<Image>()
        ?? throw new InvalidOperationException("[TweenLoop] Could not find an image component on object " + target.Name);
}
