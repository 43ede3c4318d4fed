/*
 * Joins a text box borrowed from ThemeField, an arrow and the engine's Dropdown, which is given
 * List as the way to build its options. List makes a plate with a masked scroll view, and a click
 * on a row reports its index through choose.
 */
using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>A white box with an arrow that opens a scrolling list of options. About 100 high suits it.</summary>
public sealed class ThemeDropdown : UIElement
{
    private const float RowHeight = 92;
    private const float MostRowsShown = 5.5f;
    private const float Margin = 14;

    public ThemeDropdown(string name, Place place, IEnumerable<string>? options = null, Action<int>? changed = null)
        : base(name, place)
    {
        var caption = ThemeField.Box(this);
        // Keeps long text clear of the arrow at the right end.
        caption.Element.Place = caption.Element.Place.Inset(right: 56);
        AddChild(new UIElement("Arrow", Place.Right(40, 40).At(-28, 0), Style.Picture(Shapes.Tail, Tones.Ink)));
        Dropdown = Add(new Dropdown { Caption = caption, Options = [.. options ?? []], BuildList = List, Changed = changed });
    }

    public Dropdown Dropdown { get; }

    private UIElement List(IReadOnlyList<string> options, Action<int> choose)
    {
        var rows = new UIElement(
            "Rows", Place.TopBar(0), new ColumnLayout { Stretch = true }, new ContentFitter { FitHeight = true })
        {
            // The current value is read while the list is being built, so the gold row is the one
            // chosen at that moment.
            Children = { options.Select((option, index) => Row(option, index == Dropdown.Value, () => choose(index))) },
        };
        // Three options give 3 * 92 + 28 = 304. From six on the height stays at 5.5 * 92 + 28 =
        // 534, where half a row shows and the rest is reached by scrolling.
        float height = MathF.Min(options.Count, MostRowsShown) * RowHeight + 2 * Margin;
        return Style.Plate("List", Place.TopBar(height), Color.White, 28).With(
            new UIElement("View", Place.Fill(Margin), new Mask(), new ScrollView { Content = rows }) { Children = { rows } });
    }

    private static UIElement Row(string option, bool chosen, Action choose) =>
        new(option, Place.TopBar(RowHeight), Style.Rounded(chosen ? Tones.Gold : Color.Clear, 18),
            new Button { Clicked = choose })
        {
            Children = { new UIElement("Text", Place.Fill().Inset(14, 4, 14, 4), Style.Prose(option, 44, Alignment.Left)) },
        };
}
