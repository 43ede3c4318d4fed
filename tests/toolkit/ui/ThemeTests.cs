/*
 * Tests the painted theme: that the shared atlas holds the icons and shapes, and that a themed
 * button reacts to touch and to being disabled.
 */
using Engine.UI;
using Quarnel.UI.Theme;

namespace PlanetPeel.Tests;

public class ThemeTests
{
    [Fact]
    public void Every_picture_is_in_the_atlas_even_if_first_asked_for_after_it_was_painted() => Stage.Run(_ =>
    {
        var atlas = Shapes.Disc.Texture;
        // Read before the loop asks for the pictures, so one painted only on first request would
        // show up as blank here.
        var pixels = atlas.GetPixels();

        foreach (var property in typeof(Icons).GetProperties().Concat(typeof(Shapes).GetProperties()))
        {
            var region = ((Sprite)property.GetValue(null)!).Region;
            // Pixels lie row by row, so the index is y * width + x. The middle row alone is enough
            // to find paint, except for PlanetCap, which is exempted below.
            var middleRow = pixels.AsSpan((int)region.Center.Y * atlas.Width + (int)region.X, (int)region.Width).ToArray();
            Assert.True(middleRow.Any(pixel => pixel.A > 0.1f) || property.Name == nameof(Shapes.PlanetCap), property.Name);
        }
        Assert.Equal([Icons.Diamond, Icons.Roll], TextGraphic.InlineSprites);
    });

    [Fact]
    public void A_button_sinks_under_the_finger_and_greys_when_it_cannot_be_used() => Stage.Run(stage =>
    {
        int clicks = 0;
        var button = new ThemeButton("Buy", Place.Center(400, 150), Tones.Green, () => clicks++) { Text = "Buy" };
        Scene.Spawn(new UIElement("Canvas", Place.Fill(), new Canvas()).With(button));
        float resting = button.Face.ScreenRect.Y;

        stage.Press(Screen.Center);
        Assert.True(button.Face.ScreenRect.Y < resting);
        stage.Release();
        Assert.Equal(resting, button.Face.ScreenRect.Y);

        // The press and release above made one click; this tap must add none, so the count stays
        // at 1.
        button.Button.Interactable = false;
        stage.Tap(Screen.Center);
        Assert.Equal((1, Tones.Grey), (clicks, button.Surface.Color));
    });
}
