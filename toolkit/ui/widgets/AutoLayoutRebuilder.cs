using Engine.UI;

namespace Quarnel.UI.WidgetsButton;

/// <summary>Lays its element out afresh in every frame.</summary>
public class AutoLayoutRebuilder : UIComponent
{
    /// <summary>Lays it out once more at the end of this frame.</summary>
    public void RebuildLayout() => StartRoutine(RebuildAtEndOfFrame());

    protected override void OnFrame() => Element.RebuildLayout();

    private IEnumerable<Wait> RebuildAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Element.RebuildLayout();
    }
}
