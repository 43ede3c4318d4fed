using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Turns a clip's progress into a pose. However the clip is left, it ends on its final pose.</summary>
public abstract class UTABasePlayableBehaviour : ClipBehaviour
{
    public sealed override void OnEnter(bool playing)
    {
        Start();
        OnProgress(0);
    }

    public sealed override void OnProgress(float progress) => Progress(ComputeProgress(progress));

    public sealed override void OnLeave(bool finished)
    {
        OnProgress(1);
        End();
    }

    /// <summary>The element's home pose, which is recorded the first time that it is asked for.</summary>
    protected static UTAPositionStorer AddPositionStorer(UIElement element) => element.Find<UTAPositionStorer>()
        ?? element.Add(new UTAPositionStorer { StoredPosition = element.AnchoredPosition, StoredSize = element.SizeOffset });

    protected virtual void Start() { }

    protected virtual void Progress(float progress) { }

    protected virtual void End() { }

    protected virtual float ComputeProgress(float baseProgress) => baseProgress;
}
