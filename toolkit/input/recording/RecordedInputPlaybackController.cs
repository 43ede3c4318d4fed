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

    // The element that each replayed finger went down on, while it is down, and where the finger was last.
    private readonly Dictionary<int, (UIElement Element, Vector2 At)> m_ActiveUIObjects = [];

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
                if (m_ActiveUIObjects.TryGetValue(data.Id, out var dragged))
                {
                    m_ActiveUIObjects[data.Id] = dragged with { At = data.Position };
                    EventSystem.Execute(
                        dragged.Element, Pointer(data), static (IDragHandler handler, PointerEvent at) => handler.OnDrag(at));
                }
                hub.NotifyInputMoved(data.Id, data.Position, data.Delta, data.Timestamp);
                break;
            case InputEvent.Pressed when !data.OnUI || TryPressOnUI(data):
                hub.NotifyInputPressed(data.Id, data.Position, data.Timestamp);
                break;
            case InputEvent.Released:
                if (m_ActiveUIObjects.Remove(data.Id, out var released))
                {
                    // As a live finger: a swipe that began on a button and ends off it buys nothing.
                    var clicked = EventSystem.HandlerOf<IClickHandler>(released.Element);
                    if (clicked == EventSystem.HandlerOf<IClickHandler>(EventSystem.Raycast(data.Position)))
                    {
                        EventSystem.Execute(
                            clicked, Pointer(data), static (IClickHandler handler, PointerEvent at) => handler.OnClick(at));
                    }
                    Lift(released.Element, Pointer(data));
                }
                hub.NotifyInputReleased(data.Id, data.Position, data.Timestamp);
                break;
        }
    }

    private static PointerEvent Pointer(InputData data) => new(data.Position, data.Id);

    private bool TryPressOnUI(InputData data)
    {
        if (EventSystem.Raycast(data.Position) is not { } hit)
        {
            Debug.LogWarning("[Input Recorder] Trying to playback press event on unknown UI element");
            return false;
        }
        if (m_ActiveUIObjects.Remove(data.Id, out var earlier))
            Lift(earlier.Element, Pointer(data));
        m_ActiveUIObjects[data.Id] = (hit, data.Position);
        EventSystem.Execute(hit, Pointer(data), static (IPressHandler handler, PointerEvent at) => handler.OnPointerDown(at));
        EventSystem.Execute(hit, Pointer(data), static (IDragHandler handler, PointerEvent at) => handler.OnDragBegin(at));
        return true;
    }

    private static void Lift(UIElement element, PointerEvent at)
    {
        EventSystem.Execute(element, at, static (IPressHandler handler, PointerEvent at) => handler.OnPointerUp(at));
        EventSystem.Execute(element, at, static (IDragHandler handler, PointerEvent at) => handler.OnDragEnd(at));
    }

    /// <summary>A playback that is stopped in mid-drag must not leave a joystick held.</summary>
    private void LiftFingers()
    {
        foreach (var (id, (element, at)) in m_ActiveUIObjects)
            Lift(element, new(at, id));
        m_ActiveUIObjects.Clear();
    }
}
