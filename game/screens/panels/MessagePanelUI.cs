namespace Tressik.VRZ;

/// <summary>A short message in a window that pops open and closes by itself.</summary>
public sealed class MessagePanelUI : SingletonComponent<MessagePanelUI>
{
    public static readonly Vector3 Folded = new(1, 0, 1);

    public required SceneObject m_MessageCanvas;
    public required Label m_Text;

    private Place? m_HomePlace;

    public void DisplayMessage(string message) => DisplayMessage(message, lift: 0);

    /// <param name="lift">Canvas units above or below its usual place, to keep clear of what it is about.</param>
    public void DisplayMessage(string message, float lift)
    {
        var window = (UIElement)m_MessageCanvas;
        m_HomePlace ??= window.Place;
        window.Place = m_HomePlace.Value.At(0, lift);

        CancelCalls();
        m_Text.KillTweens();
        m_MessageCanvas.KillTweens();

        m_Text.Text = message;
        m_Text.Alpha = 0;
        m_Text.TweenAlpha(1, 0.5f);
        m_MessageCanvas.LocalScale = Folded;
        m_MessageCanvas.TweenScale(Vector3.One, 0.2f).Eased(Ease.OutBack);
        CallAfter(1.2f, CloseMessage);
    }

    private void CloseMessage()
    {
        m_Text.TweenAlpha(0, 0.3f);
        CallAfter(0.2f, ScaleWindowDown);
    }

    private void ScaleWindowDown() => m_MessageCanvas.TweenScale(Folded, 0.5f);
}
