/*
 * Tweens the position to an offset from its start: from y = 2, axis y = 1 and amplitude 3 lead to
 * y = 5.
 */
namespace Quarnel.Animation.Tweening;

/// <summary>Moves along an axis.</summary>
public sealed class TweenLoopTranslate(TweenLoop.SpaceType space, Vector3 axis, float amplitude, float duration)
    : TweenLoopMove(space)
{
    protected override Tween Build(SceneObject target, Vector3 start) =>
        Tween.Value(target, () => Read(target), start + axis * amplitude, duration, position => Write(target, position));
}
