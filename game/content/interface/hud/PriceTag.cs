using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The bubble over a build spot that shows what is still to pay.</summary>
public static class PriceTag
{
    private const float UnitsPerPixel = 0.0075f;

    // Further than any planet is long: a spot shows its price wherever it is seen from, the next build's fly-through too.
    private const float ShownWithin = 200;

    /// <summary>A tag to be placed in the world. It must not be a child of the spot, whose scale comes and goes.</summary>
    public static SceneObject For(CraftingBehaviour spot)
    {
        var bar = new ProgressBar("Paid", Place.BottomBar(34).Inset(left: 126, right: 26).At(0, 20), Tones.Green);
        var indicator = new TextCraftIndicator
        {
            m_CraftingBehaviour = spot,
            m_Text = Heading("", 76),
            m_Image = Picture(null),
            m_ImageFill = bar.Fill,
            m_DistanceBeforeShowUI = ShownWithin,
            m_DistanceMaxFromDefaultPosition = 0.3f,
        };
        var bubble = new UIElement("Bubble", Place.Bottom(370, 156), new Canvas { Mode = CanvasMode.World, OnTop = true })
        {
            LocalScale = new Vector3(UnitsPerPixel),
            LocalRotation = Quaternion.Euler(CameraRig.Tilt, 0, 0),
            Children =
            {
                new UIElement("Tail edge", Place.Bottom(84, 84).At(0, -57), Picture(Shapes.Tail, Tones.Ink)),
                Plate("Plate", Place.Fill(), Tones.Paper, 48),
                new UIElement("Tail", Place.Bottom(70, 70).At(0, -43), Picture(Shapes.Tail, Tones.Paper)),
                new UIElement("Currency", Place.Left(104, 104).At(16, 0), indicator.m_Image),
                new UIElement("Price", Place.Fill().Inset(126, 54, 26, 10), indicator.m_Text),
                bar,
            },
        };
        var clear = new SceneObject("Clear of HUD")
        {
            Components = { new ClearOfHud { m_Panel = bubble }, new Legible { m_Panel = bubble }, new CanvasGroup() },
            Children = { bubble },
        };
        return new SceneObject("Price tag") { Components = { indicator }, Children = { clear } };
    }
}
