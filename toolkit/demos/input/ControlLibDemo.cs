/*
 * Connects sliders and switches to the touch controls and prints their state. A threshold handler
 * stores its value and then sends all the thresholds together, while the lock handlers add or
 * release a named lock on the shared ControlManager. OnFrame updates that manager and refreshes
 * the readout. The controls stay idle here until OnControlStartedToggleChanged receives true.
 */
using Quarnel.Controls;

namespace Quarnel.Demos;

/// <summary>Shows what the touch controls see, under adjustable swipe thresholds and named locks.</summary>
public sealed class ControlLibDemo : Component
{
    /// <summary>
    /// Kept as a square: 0.6 stands for a distance of about 0.77 cm.
    /// </summary>
    public float m_SwipeMinCmDistanceSqr = 0.6f;
    public float m_SwipeTimeThreshold = 0.25f;
    public bool m_SwipeOnMove;
    public required Label m_DistanceText, m_TimeText, m_DebugText;

    private readonly SimpleGameControls m_Controls = new();

    protected override void OnFrame()
    {
        // Updating first lets the readout below show this frame's state.
        ControlManager.Instance.ManualUpdate();
        m_DebugText.Text = ControlManager.Instance.Lock ? "LOCKED" : m_Controls.GetDebugString();
    }

    // Named locks would otherwise hold in every later scene.
    protected override void OnDestroyed()
    {
        SetLockA(false);
        SetLockB(false);
    }

    public void OnControlStartedToggleChanged(bool value)
    {
        if (value)
            m_Controls.StartControls();
        else
            m_Controls.StopControls();
    }

    public void OnSwipeOnMoveToggleChanged(bool value)
    {
        m_SwipeOnMove = value;
        ApplyThresholds();
    }

    /// <summary>
    /// Takes a plain distance and stores its square, but displays the plain one: 1.5 is stored as
    /// 2.25 and shown as "1.50cm".
    /// </summary>
    public void OnSwipeCmDistanceChanged(float distance)
    {
        m_SwipeMinCmDistanceSqr = distance * distance;
        ApplyThresholds();
        m_DistanceText.Text = string.Format("Swipe Min Dist: {0:0.00}cm", distance);
    }

    public void OnSwipeTimeChanged(float time)
    {
        m_SwipeTimeThreshold = time;
        ApplyThresholds();
        m_TimeText.Text = string.Format("Swipe Max Time: {0:0.00}s", time);
    }

    public void SetLockA(bool doLock) => SetLock("A", doLock);

    public void SetLockB(bool doLock) => SetLock("B", doLock);

    private static void SetLock(string name, bool doLock)
    {
        if (doLock)
            ControlManager.Instance.AddLock(name);
        else
            ControlManager.Instance.ReleaseLock(name);
    }

    private void ApplyThresholds() => m_Controls.SetSwipeThresholds(m_SwipeMinCmDistanceSqr, m_SwipeTimeThreshold, m_SwipeOnMove);
}
