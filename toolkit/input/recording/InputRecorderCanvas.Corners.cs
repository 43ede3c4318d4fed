/*
 * Listens to presses from the hub, with which the panel registers in OnCreated. A press in a
 * corner adds that corner to a set, and the fourth different one shows the panel and empties the
 * set for the next round. Presses elsewhere add nothing and do not extend the time allowed.
 */
namespace Quarnel.Controls;

// A hidden panel comes back when all four corners of the screen are tapped in quick succession, in any order.
public partial class InputRecorderCanvas : IControllable
{
    private const float LongestCornerPause = 1.5f;

    private readonly HashSet<CornerCode> m_CornerCode = [];
    private float m_LastCornerCodeTimestamp;

    private enum CornerCode { BL, BR, TL, TR }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // The pause runs from the last corner tap, not the first, so four taps 1.4 s apart still
        // count.
        if (timeStamp - m_LastCornerCodeTimestamp > LongestCornerPause)
            m_CornerCode.Clear();
        CornerCode? corner = ControlManager.ScreenToViewportPoint(position) switch
        {
            { X: < 0.2f, Y: < 0.2f } => CornerCode.BL,
            { X: > 0.8f, Y: < 0.2f } => CornerCode.BR,
            { X: < 0.2f, Y: > 0.8f } => CornerCode.TL,
            { X: > 0.8f, Y: > 0.8f } => CornerCode.TR,
            _ => null,
        };
        if (corner is { } tapped)
            ValidateCornerInput(tapped, timeStamp);
    }

    public void ResetInputs() { }
    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) { }
    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) { }
    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp) { }
    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) { }

    private void ValidateCornerInput(CornerCode corner, float timeStamp)
    {
        // Tapping a corner again leaves the count as it is but still renews the time.
        m_CornerCode.Add(corner);
        m_LastCornerCodeTimestamp = timeStamp;
        if (m_CornerCode.Count < 4)
            return;
        ShowRecordingPanel();
        m_CornerCode.Clear();
    }
}
