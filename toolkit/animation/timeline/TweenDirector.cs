using Engine.UI;
using Quarnel.Controls;

namespace Quarnel.Animation.Tweening;

/// <summary>
/// Plays the tween timeline of the player beside it. Input is locked while any timeline that asks for it plays.
/// </summary>
public sealed class TweenDirector : Component
{
    private const string INPUT_LOCK = "TweenDirectorLock";

    /// <summary>The number of directors that hold the lock.</summary>
    private static int s_InputLock;

    private bool m_HoldsLock;

    public TweenDirector() => Enabled = false;

    public static Action? OnSequenceCompleted { get; set; }

    public TimelinePlayer Director => Owner.Get<TimelinePlayer>();

    public TweenTimelineAsset PlayableAsset =>
        Director.Timeline as TweenTimelineAsset ?? throw new InvalidOperationException($"{this} has no tween timeline.");

    protected override void OnFrame()
    {
        if (Director.IsPlaying)
            return;
        OnSequenceCompleted?.Invoke();

        // The callback may have played it again.
        Enabled = Director.IsPlaying;
    }

    protected override void OnDisabled() => OnEnd();

    public void Play()
    {
        bool locks = PlayableAsset.ShouldDisableInput;
        Director.Play();
        if (!Director.IsPlaying)
            return;
        Enabled = true;
        if (!locks || m_HoldsLock)
            return;

        m_HoldsLock = true;
        if (++s_InputLock == 1)
            ControlManager.Instance.AddLock(INPUT_LOCK);
        CallAfter(0, SetInputSystemActive);
    }

    public void Evaluate() => Director.Evaluate();

    public void Stop() => Director.Stop();

    private void OnEnd()
    {
        Enabled = false;
        if (!m_HoldsLock)
            return;

        m_HoldsLock = false;
        if (--s_InputLock == 0)
            ControlManager.Instance.ReleaseLock(INPUT_LOCK);
        CallAfter(0, SetInputSystemActive);
    }

    // A frame late, so that the press which started the play can end as usual.
    private void SetInputSystemActive() => EventSystem.SetLock(this, m_HoldsLock);
}
