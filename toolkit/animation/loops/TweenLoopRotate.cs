/*
 * Turns the object in world or local space and remembers the rotation it had in that space.
 */
namespace Quarnel.Animation.Tweening;

/// <summary>Turns by Euler angles.</summary>
public sealed class TweenLoopRotate(TweenLoop.SpaceType space, Vector3 axis, float amplitude, float duration) : ITweenLoopable
{
    private Quaternion m_InitialRotation;

    /// <summary>
    /// Decides the space for the reading, the tween and the reset alike; mixing them would restore
    /// a wrong rotation under a turned parent.
    /// </summary>
    private bool InWorld => space == TweenLoop.SpaceType.Global;

    public Tween Build(SceneObject target)
    {
        m_InitialRotation = InWorld ? target.Rotation : target.LocalRotation;
        return target.TweenTurn(axis * amplitude, duration, InWorld);
    }

    public void Reset(SceneObject target)
    {
        if (InWorld)
            target.Rotation = m_InitialRotation;
        else
            target.LocalRotation = m_InitialRotation;
    }
}
