using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>
/// Turns a clip's progress into a pose. However the clip is left, it ends on its final pose. One that lacks what it poses
/// changes nothing.
/// </summary>
public abstract class UTABasePlayableBehaviour : ClipBehaviour
{
    /// <summary>Whether the scene references that the clip needs were found.</summary>
    protected virtual bool HasReferences => true;

    public sealed override void OnEnter(bool playing)
    {
        if (!HasReferences)
            return;
        Start();
        OnProgress(0);
    }

    public sealed override void OnProgress(float progress)
    {
        if (HasReferences)
            Progress(ComputeProgress(progress));
    }

    public sealed override void OnLeave(bool finished)
    {
        if (!HasReferences)
            return;
        OnProgress(1);
        End();
    }

    internal T Copy<T>() where T : UTABasePlayableBehaviour => (T)MemberwiseClone();

    /// <summary>Runs once, when the player makes this copy, after the references are in.</summary>
    protected internal virtual void PrepareAnimation() { }

    /// <summary>The element's home pose, which is recorded the first time that it is asked for.</summary>
    protected static UTAPositionStorer AddPositionStorer(UIElement element) => element.Find<UTAPositionStorer>()
        ?? element.Add(new UTAPositionStorer
        {
            StoredPosition = element.AnchoredPosition,
            StoredSize = element.SizeOffset,
            Z = element.Position.Z,
        });

    protected virtual void Start() { }

    protected virtual void Progress(float progress) { }

    protected virtual void End() { }

    protected virtual float ComputeProgress(float baseProgress) => baseProgress;
}
