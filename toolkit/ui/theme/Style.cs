using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>Graphics in the theme's manner. None of them stops a pointer, bar the veil.</summary>
public static class Style
{
    /// <summary>The width of the dark line round panels and buttons.</summary>
    public const float EdgeWidth = 6;

    /// <summary>A radius that makes any rectangle a pill.</summary>
    public const float FullRadius = 1000;

    public static Image Rounded(Color color, float radius = FullRadius) =>
        new() { Sprite = Shapes.Rounded, BorderScale = radius / Shapes.Rounded.Border.X, Color = color, CatchesPointer = false };

    public static Image Picture(Sprite? sprite, Color? tint = null) =>
        new() { Sprite = sprite, Color = tint ?? Color.White, PreserveAspect = true, CatchesPointer = false };

    public static Image Stretched(Sprite sprite, Color color) => new() { Sprite = sprite, Color = color, CatchesPointer = false };

    /// <summary>White with a dark outline, readable over anything.</summary>
    public static Label Heading(string text, float size, Alignment alignment = Alignment.Center) =>
        new() { Text = text, FontSize = size, Alignment = alignment, Outline = 0.11f };

    /// <summary>Dark running text, for paper.</summary>
    public static Label Prose(string text, float size = 42, Alignment alignment = Alignment.Center) =>
        new() { Text = text, FontSize = size, Alignment = alignment, Color = Tones.Ink, Wrap = true };

    /// <summary>A rounded shape with the dark line round it.</summary>
    public static UIElement Plate(string name, Place place, Color color, float radius = FullRadius) =>
        new(name, place, Rounded(Tones.Ink, radius))
        {
            Children = { new UIElement("Fill", Place.Fill(EdgeWidth), Rounded(color, radius - EdgeWidth)) },
        };

    /// <summary>Dims all that is behind it and keeps pointers from it.</summary>
    public static UIElement Veil() => new("Veil", Place.Fill(), new Image { Color = Tones.Veil });

    /// <summary>Adds children to an element that a helper made, where an initialiser cannot.</summary>
    public static T With<T>(this T parent, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        parent.Children.Add(children);
        return parent;
    }
}
