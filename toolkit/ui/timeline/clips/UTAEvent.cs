namespace Quarnel.UI.TimelineAnimations;

/// <summary>Makes stored calls when a playing timeline reaches it. An evaluation makes none.</summary>
public sealed class UTAEvent : TimelineClip
{
    public SceneEventWithReferences? m_Event;

    public override float Seconds => 0.2f;

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) => new UTAEventBehaviour(m_Event, player);

    private sealed class UTAEventBehaviour(SceneEventWithReferences? calls, TimelinePlayer context) : ClipBehaviour
    {
        public override void OnEnter(bool playing)
        {
            if (playing)
                calls?.Invoke(context);
        }
    }
}
