/*
 * Gives the position loops one way to read and write a position, so that recording, tweening and
 * resetting agree on which position is meant.
 */
using Engine.UI;

namespace Quarnel.Animation.Tweening;

/// <summary>A loop of a position: the anchored one of an interface element, else the one in the chosen space.</summary>
public abstract class TweenLoopMove(TweenLoop.SpaceType space) : ITweenLoopable
{
    private Vector3 m_InitialPosition;

    /// <summary>
    /// Stores the position and hands the same value on, so the subclass works from exactly the
    /// start that Reset will restore.
    /// </summary>
    public Tween Build(SceneObject target) => Build(target, m_InitialPosition = Read(target));

    public void Reset(SceneObject target) => Write(target, m_InitialPosition);

    protected abstract Tween Build(SceneObject target, Vector3 start);

    /// <summary>
    /// An interface element ignores the chosen space and has 0 for z. Write must keep the same
    /// order of cases, or a loop would read one position and move another.
    /// </summary>
    protected Vector3 Read(SceneObject target) => target is UIElement element
        ? element.AnchoredPosition.XY0
        : space == TweenLoop.SpaceType.Global ? target.Position : target.LocalPosition;

    protected void Write(SceneObject target, Vector3 position)
    {
        if (target is UIElement element)
            element.AnchoredPosition = position.XY;
        else if (space == TweenLoop.SpaceType.Global)
            target.Position = position;
        else
            target.LocalPosition = position;
    }
}
