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
    private bool m_SwitchPending;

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

    protected override void OnDestroyed()
    {
        if (m_SwitchPending)
            SetInputSystemActive();
    }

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
        if (++s_InputLock > 1)
            return;
        ControlManager.Instance.AddLock(INPUT_LOCK);
        SwitchNextFrame();
    }

    public void Evaluate() => Director.Evaluate();

    public void Stop() => Director.Stop();

    private void OnEnd()
    {
        Enabled = false;
        if (!m_HoldsLock)
            return;

        m_HoldsLock = false;
        if (--s_InputLock > 0)
            return;
        ControlManager.Instance.ReleaseLock(INPUT_LOCK);
        SwitchNextFrame();
    }

    private void SwitchNextFrame()
    {
        m_SwitchPending = true;
        CallAfter(0, SetInputSystemActive);
    }

    // The count is read when the switch falls due, so the order of the directors' requests cannot matter.
    private void SetInputSystemActive()
    {
        m_SwitchPending = false;
        EventSystem.Enabled = s_InputLock == 0;
    }
}
