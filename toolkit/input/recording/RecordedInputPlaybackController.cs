using Engine.UI;
using static Quarnel.Controls.InputRecorderController;

namespace Quarnel.Controls;

/// <summary>The input source that replays a sequence, into the hub and into the interface. One plays at a time.</summary>
public class RecordedInputPlaybackController : BaseGameController
{
    // Seconds. Stored times are rounded, and an event must not slip into the next frame for that.
    private const float Slack = 0.001f;

    private static Queue<InputData>? m_PlaybackSession;
    private static bool readyToPlay;
    private static float m_StartTimestamp;

    // The replayed fingers that are down on the interface.
    private readonly Dictionary<int, Pointer> m_ActiveUIObjects = [];

    /// <summary>Raised in every frame of a playback with the seconds that have passed.</summary>
    public static event Action<float>? OnPlaybackUpdate;

    /// <summary>Raised when a playback runs out, not when it is stopped.</summary>
    public static event Action? OnPlaybackEnd;

    /// <summary>Plays a copy of <paramref name="session"/>, unless there is none or another is playing.</summary>
    public static void StartSession(Queue<InputData>? session)
    {
        if (session is null || m_PlaybackSession is not null)
            return;
        (m_PlaybackSession, m_StartTimestamp, readyToPlay) = (new(session), Time.Now, true);
    }

    public static void StopSession() => (m_PlaybackSession, readyToPlay) = (null, false);

    public override void ManualUpdate()
    {
        if (!readyToPlay)
        {
            LiftFingers();
            return;
        }

        float elapsed = Time.Now - m_StartTimestamp;
        OnPlaybackUpdate?.Invoke(elapsed);
        while (m_PlaybackSession?.Count > 0 && m_PlaybackSession.Peek().Timestamp <= elapsed + Slack)
            Play(m_PlaybackSession.Dequeue());
        if (m_PlaybackSession?.Count == 0)
        {
            OnPlaybackEnd?.Invoke();
            StopSession();
        }
    }

    private void Play(InputData data)
    {
        var hub = ControlManager.Instance;
        switch ((InputEvent)data.InputEvent)
        {
            case InputEvent.Held:
                hub.NotifyInputHeld(data.Id, data.Position, data.Timestamp);
                break;
            case InputEvent.Moved:
                m_ActiveUIObjects.GetValueOrDefault(data.Id)?.Move(data.Position);
                hub.NotifyInputMoved(data.Id, data.Position, data.Delta, data.Timestamp);
                break;
            case InputEvent.Pressed when !data.OnUI || TryPressOnUI(data):
                hub.NotifyInputPressed(data.Id, data.Position, data.Timestamp);
                break;
            case InputEvent.Released:
                if (m_ActiveUIObjects.Remove(data.Id, out var pointer))
                    pointer.Release(data.Position);
                hub.NotifyInputReleased(data.Id, data.Position, data.Timestamp);
                break;
        }
    }

    private bool TryPressOnUI(InputData data)
    {
        if (!EventSystem.IsOverUI(data.Position))
        {
            Debug.LogWarning("[Input Recorder] Trying to playback press event on unknown UI element");
            return false;
        }
        m_ActiveUIObjects.TryAdd(data.Id, new Pointer(data.Id));
        m_ActiveUIObjects[data.Id].Press(data.Position);
        return true;
    }

    /// <summary>A playback that is stopped in mid-drag must not leave a joystick held.</summary>
    private void LiftFingers()
    {
        foreach (var pointer in m_ActiveUIObjects.Values)
            pointer.Cancel();
        m_ActiveUIObjects.Clear();
    }
}
