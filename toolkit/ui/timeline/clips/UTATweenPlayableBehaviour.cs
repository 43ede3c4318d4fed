namespace Quarnel.UI.TimelineAnimations;

/// <summary>Turns a clip's progress into a pose. However the clip is left, it ends on its final pose.</summary>
public abstract class UTATweenPlayableBehaviour(UTATweenClip clip) : ClipBehaviour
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

    protected virtual void Start() { }

    protected abstract void Progress(float progress);

    protected virtual void End() { }

    private float ComputeProgress(float baseProgress) => clip.m_AnimationCurve.Evaluate(baseProgress);
}
