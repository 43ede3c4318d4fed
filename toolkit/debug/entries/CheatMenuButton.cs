/*
 * Finds a button under its object during Initialize and routes clicks to an overridable handler,
 * which calls the cheat without arguments.
 */
using Engine.UI;

namespace Quarnel.DebugTools;

/// <summary>Calls its cheat at every click.</summary>
public class CheatMenuButton : CheatMenuBase
{
    protected Button m_Button = null!;

    public override void Initialize(CheatMenuCanvas cheatMenu, int index, string name)
    {
        base.Initialize(cheatMenu, index, name);
        m_Button = Owner.FindInChildren<Button>()!;
        // Each call to Initialize subscribes again, so call it once.
        m_Button.Clicked += OnClickedButton;
    }

    protected virtual void OnClickedButton() => CallCheat();
}
