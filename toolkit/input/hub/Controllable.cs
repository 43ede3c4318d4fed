/*
 * Turns the hub's raw input into gestures for a subclass, which implements the On methods.
 * StartControls registers the object with the hub, which then calls the Notify methods until
 * StopControls. Press, hold and move bring the finger's record up to date before they call their
 * hook, while a release first tests for a swipe and a tap, so those are raised before
 * OnInputReleased. Records are kept by finger id, and the next press of the same id uses its
 * record again.
 */
namespace Quarnel.Controls;

/// <summary>A receiver that follows each finger and recognises taps, double taps and swipes.</summary>
public abstract partial class Controllable : IControllable
{
    private const float TAP_MAXPIXELDISTANCE = 10, TAP_MAXDELAY = 0.2f;
    private const float DOUBLETAP_MAXPIXELDISTANCE = 30, DOUBLETAP_MAXDELAY = 0.5f;
    /// <summary>
    /// Stands for no earlier tap: at time 0 or later the gap to it is at least 1 second, too long
    /// for a double tap.
    /// </summary>
    private const float NoTap = -1;

    private readonly Dictionary<int, TouchInput> m_RecordedInputs = [];
    private Vector2 m_LastTapInputPos;
    private float m_LastTapInputTS = NoTap;
    /// <summary>
    /// A squared length: 0.6 is a stroke of about 0.77 cm. At a density of 96, 30 pixels are 0.79
    /// cm, or 0.63 squared, and pass; 20 pixels do not.
    /// </summary>
    private float m_SwipeMinCmDistanceSqr = 0.6f;
    private float m_SwipeTimeThreshold = 0.25f;
    private bool m_SwipeOnMove;

    public static string Vector2ToShortString(Vector2 v) => string.Format("{0:0.0},{1:0.0}", v.X, v.Y);

    public void StartControls() => ControlManager.Instance.AddControllable(this);

    public void StopControls() => ControlManager.Instance.RemoveControllable(this);

    /// <param name="distance">The shortest swipe, in square centimetres.</param>
    /// <param name="swipeOnMove">A swipe need not wait for the finger to lift.</param>
    public void SetSwipeThresholds(float distance, float time, bool swipeOnMove) =>
        (m_SwipeMinCmDistanceSqr, m_SwipeTimeThreshold, m_SwipeOnMove) = (distance, time, swipeOnMove);

    /// <summary>
    /// An override must call this one, or fingers keep their starting points from before the reset.
    /// </summary>
    public virtual void ResetInputs() => m_RecordedInputs.Clear();

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // A record may be left from an earlier touch, so it is started again here, now with the
        // real test for the interface.
        RecordOf(inputId, position, timeStamp).Initialize(position, timeStamp, ControlManager.IsPointerOverUIObject(position));
        OnInputPressed(inputId, position, timeStamp);
    }

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp)
    {
        RecordOf(inputId, position, timeStamp).Move(position, timeStamp);
        OnInputHeld(inputId, position, timeStamp);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        if (m_SwipeOnMove && m_RecordedInputs.TryGetValue(inputId, out var known) && TrySwipe(known, position, timeStamp))
            known.UseSwipe();
        // Looked up again, since a swipe handler may have reset the records; the finger then
        // begins anew at this position.
        RecordOf(inputId, position, timeStamp).Move(position, timeStamp);
        OnInputMoved(inputId, position, delta, timeStamp);
    }

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        // A finger unknown since a reset has no starting point, so its release is passed on
        // without a gesture.
        if (m_RecordedInputs.TryGetValue(inputId, out var record))
        {
            // Only a touch that both began and ended over the interface is skipped here; one
            // dragged off a button can still count.
            if (!record.PressOnUI || !ControlManager.IsPointerOverUIObject(position))
            {
                TrySwipe(record, position, timeStamp);
                TryTap(record, position, timeStamp);
            }
            record.Release();
        }
        OnInputReleased(inputId, position, timeStamp);
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) => OnAttitudeChanged(orientation, timeStamp);

    /// <summary>Raises a tap or a double tap, and tells whether it was the latter.</summary>
    public bool NotifyTapInput(int inputId, Vector2 position, float timeStamp)
    {
        // TryTap stores the press of the first tap, so the gap runs from that press to this
        // release: pressed at 1.0 and released again at 1.4 is a double tap, at 1.55 a single one.
        // This method stores nothing itself, so a tap raised by calling it directly cannot be the
        // first of a pair.
        bool isDouble = Vector2.Distance(m_LastTapInputPos, position) < DOUBLETAP_MAXPIXELDISTANCE
            && timeStamp - m_LastTapInputTS < DOUBLETAP_MAXDELAY;
        if (isDouble)
            OnDoubleTapInput(inputId, position, timeStamp);
        else
            OnTapInput(inputId, position, timeStamp);
        return isDouble;
    }

    public string GetDebugString() => string.Concat(m_RecordedInputs.Values);

    protected abstract void OnInputPressed(int inputId, Vector2 position, float timeStamp);

    protected abstract void OnInputHeld(int inputId, Vector2 position, float timeStamp);

    protected abstract void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp);

    protected abstract void OnInputReleased(int inputId, Vector2 position, float timeStamp);

    protected abstract void OnTapInput(int inputId, Vector2 position, float timeStamp);

    protected abstract void OnDoubleTapInput(int inputId, Vector2 position, float timeStamp);

    /// <param name="direction">From the press to here, in pixels.</param>
    protected abstract void OnSwipeInput(int inputId, Vector2 direction, float timeStamp);

    protected abstract void OnAttitudeChanged(Quaternion orientation, float timeStamp);

    /// <summary>A finger that was down before a reset is met without its press, and begins where it is met.</summary>
    private TouchInput RecordOf(int inputId, Vector2 position, float timeStamp)
    {
        if (m_RecordedInputs.TryGetValue(inputId, out var record))
            return record;
        m_RecordedInputs[inputId] = record = new TouchInput(inputId);
        record.Initialize(position, timeStamp, pressOnUI: false);
        return record;
    }

    private bool TrySwipe(TouchInput record, Vector2 position, float timeStamp)
    {
        var stroke = position - record.InitialPosition;
        // The time limit is inclusive, and the stroke is measured from the press, not from the
        // last move.
        bool isSwipe = !record.InputUsedSwipe
            && timeStamp - record.InitialTimestamp <= m_SwipeTimeThreshold
            && ControlManager.ScreenToCmPoint(stroke).LengthSquared() >= m_SwipeMinCmDistanceSqr;
        if (isSwipe)
            OnSwipeInput(record.Id, stroke, timeStamp);
        return isSwipe;
    }

    private void TryTap(TouchInput record, Vector2 position, float timeStamp)
    {
        // Both limits are exclusive: 10 pixels or 0.2 seconds is already too much.
        if (Vector2.Distance(record.InitialPosition, position) >= TAP_MAXPIXELDISTANCE
            || timeStamp - record.InitialTimestamp >= TAP_MAXDELAY)
            return;
        if (NotifyTapInput(record.Id, position, timeStamp))
            m_LastTapInputTS = NoTap;
        else
            (m_LastTapInputPos, m_LastTapInputTS) = (record.InitialPosition, record.InitialTimestamp);
    }
}
