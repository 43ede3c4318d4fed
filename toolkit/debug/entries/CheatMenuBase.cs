using Engine.UI;
using Quarnel.UI.Theme;

namespace Quarnel.DebugTools;

/// <summary>One entry of the cheat menu.</summary>
public abstract class CheatMenuBase : Component
{
    /// <summary>The entry's template gives it a place.</summary>
    public readonly Label m_CheatName = Style.Prose("", 42, Alignment.Left);

    private CheatMenuCanvas m_CheatMenu = null!;
    private int m_Index;

    public virtual void Initialize(CheatMenuCanvas cheatMenu, int index, string name)
    {
        (m_CheatMenu, m_Index) = (cheatMenu, index);
        Owner.Name = m_CheatName.Text = name;
    }

    /// <summary>Sets the controls up from the attribute of this entry's kind, without calling the cheat.</summary>
    public virtual void SpecialInitialization(CheatAttributeBase attribute) { }

    protected void CallCheat(params object?[] arguments) => m_CheatMenu.OnTriggerCheat(m_Index, arguments);
}
