/*
 * Builds an app definition whose single scene shows a heading and a bordered panel with the reason
 * and a closing hint. Of passes a factory, so the camera and interface are made only when that
 * runs. Text and Rounded make the parts, and both boxes share one disc sprite, drawn on first use.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>The one scene of a copy that may not start: why, in the program's own type, until the player closes it.</summary>
internal static class RefusalNotice
{
    public const string Hint = "Press Escape or close this window.";

    /// <summary>
    /// The paper lies 8 inside the ink panel and gets radius 60 - 8 = 52, so the border stays
    /// equally wide around the corners.
    /// </summary>
    private const float Radius = 60, Edge = 8;

    private static readonly Color night = Color.Hex(0x2B2160), ink = Color.Hex(0x1E1B3A), paper = Color.Hex(0xFFF7E8);
    private static readonly Color faded = Color.Hex(0x6A6290);

    /// <summary>A program whose only scene tells the reason.</summary>
    public static AppDefinition Of(string name, string reason) =>
        new(name) { Scenes = [new(name, () => [Camera(), Build(name, reason)])] };

    private static SceneObject Camera() => new("Camera") { Components = { new Camera { ClearColor = night } } };

    private static UIElement Build(string name, string reason)
    {
        var panel = new UIElement("Panel", Place.Center(960, 760).At(0, -40), Rounded(ink, Radius))
        {
            Children =
            {
                new UIElement("Paper", Place.Fill(Edge), Rounded(paper, Radius - Edge))
                {
                    Children =
                    {
                        new UIElement("Reason", Place.Fill().Inset(56, 180, 56, 56), Text(reason, 46, ink, wrap: true)),
                        new UIElement("Hint", Place.BottomBar(120).Inset(56, 0, 56, 0).At(0, 40), Text(Hint, 36, faded)),
                    },
                },
            },
        };
        var heading = Text($"{name} cannot start", 80, Color.White);
        heading.Outline = 0.11f;
        return new UIElement("Refusal", Place.Fill(), new Canvas())
        {
            Children = { new UIElement("Heading", Place.Center(1000, 160).At(0, 480), heading), panel },
        };
    }

    /// <summary>
    /// Rich text is off so that markup characters in a name or reason appear literally.
    /// </summary>
    private static Label Text(string text, float size, Color color, bool wrap = false) =>
        new() { Text = text, FontSize = size, Color = color, Wrap = wrap, RichText = false, CatchesPointer = false };

    /// <summary>
    /// Scales the sprite's border to the wanted radius: 60 / 63, about 0.95, for the panel and 52 /
    /// 63, about 0.83, for the paper.
    /// </summary>
    private static Image Rounded(Color color, float radius) =>
        new() { Sprite = Corner, BorderScale = radius / Corner.Border.X, Color = color, CatchesPointer = false };

    private static Sprite Corner => field ??= Disc();

    // A white disc, whose quarters become the corners of a box of any size.
    private static Sprite Disc()
    {
        var disc = Texture.Painted(128, 128, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(64, 64, 64, paint);
        });
        // Borders of 63 on a width of 128 leave 2 pixels in the middle to stretch.
        return new Sprite(disc) { Border = new(63) };
    }
}
