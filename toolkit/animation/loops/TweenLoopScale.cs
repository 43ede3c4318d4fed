/*
 * Grows or shrinks the local scale by an offset, and remembers the scale it began with.
 */
namespace Quarnel.Animation.Tweening;

/// <summary>Adds to the scale.</summary>
public sealed class TweenLoopScale(Vector3 axis, float amplitude, float duration) : ITweenLoopable
{
    private Vector3 m_InitialScale;

    public Tween Build(SceneObject target)
    {
        m_InitialScale = target.LocalScale;
        // Added, not multiplied: scale 2 with axis 1 and amplitude 0.5 gives 2.5.
        return target.TweenScale(m_InitialScale + axis * amplitude, duration);
    }

    public void Reset(SceneObject target) => target.LocalScale = m_InitialScale;
}
