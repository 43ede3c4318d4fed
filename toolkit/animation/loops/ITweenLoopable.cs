namespace Quarnel.Animation.Tweening;

/// <summary>One kind of <see cref="TweenLoop"/>.</summary>
public interface ITweenLoopable
{
    /// <summary>Records the start value and makes the tween of one pass.</summary>
    Tween Build(SceneObject target);

    /// <summary>Puts the start value back.</summary>
    void Reset(SceneObject target);
}
