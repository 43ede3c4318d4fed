using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Catches pointers over its whole rectangle and costs nothing to draw.</summary>
public class NonDrawingGraphic : Graphic
{
    protected override void Paint(DrawList list) { }
}
