using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>A white box to type in, with a hint while it is empty. About 100 high suits it.</summary>
public sealed class ThemeField : UIElement
{
    private const float Radius = 28;

    /// <param name="create">Makes a special kind of field round the label that it is given.</param>
    public ThemeField(string name, Place place, string hint = "", Func<Label, InputField>? create = null) : base(name, place)
    {
        var text = Box(this);
        var placeholder = Line(this, "Hint", hint, Tones.Grey);
        Field = create?.Invoke(text) ?? new InputField { Label = text };
        Field.Placeholder = placeholder.Owner;
        Add(Field);
    }

    public InputField Field { get; }

    /// <summary>Gives an element the box and answers the line of text in it.</summary>
    internal static Label Box(UIElement element)
    {
        element.AddChild(Style.Plate("Box", Place.Fill(), Color.White, Radius));
        return Line(element, "Text", "", Tones.Ink);
    }

    private static Label Line(UIElement parent, string name, string text, Color ink) => parent.AddChild(new UIElement(
        name,
        Place.Fill().Inset(28, 8, 28, 8),
        new Label { Text = text, FontSize = 44, Color = ink, Alignment = Alignment.Left })).Get<Label>();
}
