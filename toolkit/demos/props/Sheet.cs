/*
 * Stacks rows of controls on a plate whose height is worked out from the rows themselves. Callers
 * make controls with Switch, Slider or Button, group them with Row or Setting, and pass the rows
 * to Of.
 */
namespace Quarnel.Demos;

/// <summary>A paper at the foot of the screen that holds a demo's controls, one row under another.</summary>
public static class Sheet
{
    /// <summary>
    /// Margin and Gap are used both to add up the sheet's height and to lay out its rows, so the
    /// two agree.
    /// </summary>
    private const float Margin = 36;
    private const float Gap = 16;
    private const float RowHeight = 100;

    public static UIElement Of(params UIElement[] rows)
    {
        // Each row must carry its height in SizeOffset.Y. Two settings need 100 + 16 + 100, and
        // with both margins the sheet is 288 high.
        float height = rows.Sum(row => row.SizeOffset.Y + Gap) - Gap + 2 * Margin;
        var sheet = Style.Plate("Sheet", Place.Bottom(1020, height).At(0, 30), Tones.Paper, 48);
        sheet.Get<Image>().CatchesPointer = true;
        var column = new ColumnLayout { Stretch = true, Spacing = Gap };
        return sheet.With(new UIElement("Rows", Place.Fill(Margin), column).With(rows));
    }

    /// <summary>Elements of one width, side by side.</summary>
    public static UIElement Row(params IEnumerable<UIElement> cells) =>
        new UIElement("Row", Place.TopBar(RowHeight + 20), new RowLayout { Stretch = true, ShareLength = true, Spacing = Gap })
            .With(cells);

    /// <summary>A caption on the left and its control on the right.</summary>
    public static UIElement Setting(Label caption, UIElement control) => new UIElement("Setting", Place.TopBar(RowHeight))
        .With(new UIElement("Caption", Place.Fill().Inset(left: 8, right: control.SizeOffset.X + Gap), caption), control);

    public static Label Caption(string text = "") => Style.Prose(text, 40, Alignment.Left);

    /// <summary>
    /// The caption is used twice, as the text on the left and as the toggle's own name.
    /// </summary>
    public static UIElement Switch(string caption, bool isOn, Action<bool> changed) =>
        Setting(Caption(caption), new ThemeToggle(caption, Place.Right(170, 86), isOn, changed));

    public static ThemeSlider Slider(string name, float min, float max, float value, Action<float>? changed = null) =>
        new(name, Place.Right(420, 80), min, max, value, changed);

    /// <summary>
    /// The height of 120 matches that of a Row, which is RowHeight + 20.
    /// </summary>
    public static ThemeButton Button(string text, Color tone, Action? clicked = null) =>
        new(text, Place.Center(300, 120), tone, clicked) { Text = text, Caption = { FontSize = 48 } };
}
