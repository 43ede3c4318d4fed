/*
 * Builds the elements that lie over the other screens: a flash, confetti, a saving notice and a
 * message window. Each method makes the pictures and labels, hands those that change to the
 * component that runs them, and returns the full-screen parent for the caller to place.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>What is drawn over every screen.</summary>
public static class Overlays
{
    /// <summary>
    /// Spans the whole screen even while clear, so it must not catch the pointer, or nothing
    /// beneath could be touched.
    /// </summary>
    public static UIElement Flash() =>
        new("Flash", Place.Fill(), new Canvas(), new Image { Color = Color.Clear, CatchesPointer = false }, new FlashEffect());

    /// <summary>
    /// Starts switched off because ConfettiBurst restarts its age when enabled: switching this on
    /// is what fires the burst.
    /// </summary>
    public static UIElement Confetti() => new("Confetti", Place.Fill(), new ConfettiBurst()) { Active = false };

    /// <summary>A note low on the screen, above all but the services' panels, while progress cannot be saved, or only without its backup.</summary>
    public static UIElement SavingNotice()
    {
        var title = Prose("", 42, Alignment.Left);
        var where = Prose("", 28, Alignment.Left);
        where.Color = Tones.FadedInk;
        var panel = Plate("Panel", Place.Bottom(860, 164).At(0, 440), Tones.Paper, 44).With(
            new UIElement("Alert", Place.Left(88, 88).At(30, 0), Picture(Icons.Alert)),
            new UIElement("Title", Place.Fill().Inset(142, 84, 36, 18), title),
            new UIElement("Where", Place.Fill().Inset(142, 18, 36, 80), where));
        return new UIElement("SavingNotice", Place.Fill(), new Canvas { SortOrder = 899 },
            new SavingNotice { m_Panel = panel, m_Title = title, m_Where = where }).With(panel);
    }

    public static UIElement Message()
    {
        var text = Heading("", 54);
        text.Wrap = true;
        // The window is a child of the element with the component, so folding it leaves that
        // parent at full scale.
        var window = Plate("Window", Place.Center(940, 210).At(0, 190), Tones.Violet, 52).With(
            new UIElement("Lock", Place.Left(120, 120).At(40, 0), Picture(Icons.Lock)),
            new UIElement("Text", Place.Fill().Inset(180, 24, 50, 24), text));
        window.LocalScale = MessagePanelUI.Folded;
        return new UIElement("Message", Place.Fill(), new MessagePanelUI { m_MessageCanvas = window, m_Text = text })
            .With(window);
    }
}
