/*
 * Runs a gradient over the tint that the colour base class has found and recorded.
 */
using Engine.UI;

namespace Quarnel.Animation.Tweening;

/// <summary>Runs through a gradient.</summary>
public sealed class TweenLoopGradient(Gradient gradient, int materialID, string property, float duration)
    : TweenLoopColorBase(materialID, property)
{
    /// <summary>
    /// Only graphics and sprites can run a gradient. Another holder, such as a canvas group, throws
    /// while the loop is being built.
    /// </summary>
    private protected override Tween Build(Tint tint) => tint.Holder switch
    {
        Graphic graphic => graphic.GradientTween(gradient, duration),
        SpriteRenderer sprite => sprite.GradientTween(gradient, duration),
        var other => throw new InvalidOperationException(
            "[TweenLoop] Could not find a gradient-applyable color property on object " + other.Owner.Name),
    };
}
