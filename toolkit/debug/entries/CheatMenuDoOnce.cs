using Engine.UI;

namespace Quarnel.DebugTools;

/// <summary>Calls its cheat at the first click only.</summary>
public sealed class CheatMenuDoOnce : CheatMenuButton
{
    private const string BUTTON_CLICKED_NAME = "Done";

    protected override void OnClickedButton()
    {
        base.OnClickedButton();
        m_Button.Interactable = false;
        m_Button.Owner.FindInChildren<Label>()?.Text = BUTTON_CLICKED_NAME;
    }
}
