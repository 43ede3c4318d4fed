using Engine.UI;

namespace Quarnel.UI.WidgetsText;

/// <summary>Writes the program's version into a label.</summary>
public class VersionText : Component
{
    public required TextGraphic m_Text;

    protected override void OnFirstFrame() => m_Text.Text = "V " + App.Definition.Version;
}
