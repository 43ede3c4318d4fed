using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>What is drawn over every screen.</summary>
public static class Overlays
{
    public static UIElement Flash() =>
        new("Flash", Place.Fill(), new Canvas(), new Image { Color = Color.Clear, CatchesPointer = false }, new FlashEffect());

    public static UIElement Confetti() => new("Confetti", Place.Fill(), new ConfettiBurst()) { Active = false };

    public static UIElement Message()
    {
        var text = Heading("", 54);
        text.Wrap = true;
        var window = Plate("Window", Place.Center(940, 210).At(0, 190), Tones.Violet, 52).With(
            new UIElement("Lock", Place.Left(120, 120).At(40, 0), Picture(Icons.Lock)),
            new UIElement("Text", Place.Fill().Inset(180, 24, 50, 24), text));
        window.LocalScale = MessagePanelUI.Folded;
        return new UIElement("Message", Place.Fill(), new MessagePanelUI { m_MessageCanvas = window, m_Text = text })
            .With(window);
    }
}
