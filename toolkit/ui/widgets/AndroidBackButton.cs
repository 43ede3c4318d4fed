/*
 * On Escape, raises the neighbouring button's Clicked, provided that the button, its canvas group
 * and the canvases collected at creation all allow it.
 */
using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Lets the back key click the button beside it, while that is shown and interactable.</summary>
public class AndroidBackButton : Component
{
    private Button m_ButtonToClick = null!;
    private CanvasGroup? m_CanvasGroup;
    private readonly List<Canvas> m_Canvases = [];

    public bool CanvasIsActive() => m_Canvases.TrueForAll(canvas => canvas.IsRunning);

    public void Action() => m_ButtonToClick.Clicked?.Invoke();

    protected override void OnCreated()
    {
        m_ButtonToClick = Owner.Get<Button>();
        m_CanvasGroup = Owner.FindInParents<CanvasGroup>();
        // Climbs to the root, so a canvas switched off further up blocks the key as well.
        for (var member = Owner; member is not null; member = member.Parent)
            m_Canvases.AddRange(member.FindAll<Canvas>());
    }

    protected override void OnFrame()
    {
        // Without a canvas group the comparison is null != false, which is true, so nothing is
        // blocked.
        if (Input.WasPressed(Key.Escape) && m_ButtonToClick.Interactable && m_CanvasGroup?.Interactable != false
            && CanvasIsActive())
            Action();
    }
}
