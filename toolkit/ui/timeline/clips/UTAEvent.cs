/*
 * Invokes a stored scene event on entry, with the player as its context, if the timeline is
 * playing; progress and leaving play no part, so the fixed length has no bearing on the call.
 */
namespace Quarnel.UI.TimelineAnimations;

/// <summary>Makes stored calls when a playing timeline reaches it. An evaluation makes none.</summary>
public sealed class UTAEvent : TimelineClip, IUTAClip
{
    public SceneEventWithReferences? m_Event;

    public override float Seconds => 0.2f;

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) => new UTAEventBehaviour(m_Event, player);

    /// <summary>
    /// UTATimelineAsset hands one set to its event tracks in turn, so that names can be compared
    /// across them.
    /// </summary>
    public void UnlinkDuplicateReferences(TimelinePlayer director, HashSet<string> names) =>
        m_Event?.UnlinkDuplicateReferences(director, names);

    private sealed class UTAEventBehaviour(SceneEventWithReferences? calls, TimelinePlayer context) : ClipBehaviour
    {
        private readonly TimelinePlayer m_Context = context;

        public override void OnEnter(bool playing)
        {
            if (playing)
                calls?.Invoke(m_Context);
        }
    }
}
