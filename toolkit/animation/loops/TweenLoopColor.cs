/*
 * Supplies the single-colour blend for the colour loop, whose base class finds the tint and
 * restores it.
 */
namespace Quarnel.Animation.Tweening;

/// <summary>Blends to one colour.</summary>
public sealed class TweenLoopColor(Color targetColor, int materialID, string property, float duration)
    : TweenLoopColorBase(materialID, property)
{
    private protected override Tween Build(Tint tint) => tint.BlendTo(targetColor, duration);
}
