namespace Quarnel.UI.TimelineAnimations;

/// <summary>
/// Plays the timeline of the player beside it, and calls back when that stops. It is enabled only while it watches.
/// </summary>
public sealed class UTADirector : Component
{
    private TimelinePlayer? m_Playable;
    private Action? m_EndCallback;

    public UTADirector() => Enabled = false;

    protected override void OnCreated()
    {
        m_Playable = GetPlayableDirector();
        UTAController.Instance.RegisterDirector(this);
    }

    protected override void OnFrame()
    {
        if (!GetPlayableDirector().IsPlaying)
            End();
    }

    // A timeline may hide the very object that plays it.
    protected override void OnDisabled()
    {
        if (Enabled && IsAlive && !Owner.ActiveInScene)
            End();
    }

    protected override void OnDestroyed()
    {
        if (UTAController.IsCreated())
            UTAController.Instance.UnregisterDirector(this);
    }

    // Not an optional parameter: an event clip finds a method by its exact parameter list.
    public void Play() => Play(endCallback: null);

    /// <summary>Starts from the beginning. The callback of a play that is still running is dropped.</summary>
    public void Play(Action? endCallback)
    {
        var player = GetPlayableDirector();
        m_EndCallback = null;
        player.Stop();
        player.Play();
        GetPlayableAsset().OnPlay(player);
        (m_EndCallback, Enabled) = (endCallback, true);
        if (!Owner.ActiveInScene)
            End();
    }

    public void Stop() => GetPlayableDirector().Stop();

    public UTATimelineAsset GetPlayableAsset() =>
        GetPlayableDirector().Timeline as UTATimelineAsset ?? throw new InvalidOperationException($"{this} has no UTA timeline.");

    public TimelinePlayer GetPlayableDirector() => m_Playable ?? Owner.Get<TimelinePlayer>();

    // Until its end has been seen, too, or the input would come back for a frame between the links of a chain.
    internal bool ShouldBreakInteractions() =>
        (Enabled || GetPlayableDirector().IsPlaying) && GetPlayableAsset().m_ShouldBreakInteractions;

    // Disabled first, since the callback may play this director again.
    private void End()
    {
        Enabled = false;
        m_EndCallback?.Invoke();
    }
}
