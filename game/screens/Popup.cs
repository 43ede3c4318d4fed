namespace Tressik.VRZ;

/// <summary>
/// Switches a screen on and off after a delay. The latest request wins, and a screen on its way out takes no more taps, so
/// neither a double tap nor a quick return can leave play stopped with nothing to close.
/// </summary>
public sealed class Popup : Component
{
    private const float FadeSeconds = 0.2f;

    public required CanvasGroup m_Group;

    private bool m_Closing;

    public bool IsOpen => Owner.Active && !m_Closing;

    protected override void OnFrame() =>
        m_Group.Alpha = Maths.MoveTowards(m_Group.Alpha, m_Closing ? 0 : 1, Time.Delta / FadeSeconds);

    public void Open(float after = 0)
    {
        if (m_Closing)
            SwitchOff();
        CancelCalls();
        CallAfter(after, SwitchOn);
    }

    public void Close(float after = 0)
    {
        CancelCalls();
        if (!Owner.Active)
            return;
        SetClosing(true);
        Owner.FindInChildren<TweenDisappear_VRZ>()?.Play();
        CallAfter(after, SwitchOff);
    }

    private void SwitchOn()
    {
        if (!Owner.Active)
            m_Group.Alpha = 0;
        Owner.Active = true;
    }

    private void SwitchOff()
    {
        Owner.FindInChildren<TweenDisappear_VRZ>()?.Owner.KillTweens();
        Owner.Active = false;
        SetClosing(false);
    }

    private void SetClosing(bool closing)
    {
        m_Closing = closing;
        m_Group.CatchesPointer = m_Group.Interactable = !closing;
    }
}
