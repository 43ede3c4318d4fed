/*
 * Builds the elements of the cheat menu and wires them into a CheatMenuCanvas, which does the
 * work. Build makes the open button, the panel and its scrolling list, and passes one template for
 * each kind of entry. A template holds a function that makes a row together with its controls and
 * its entry component. Row gives the rows their common frame and name, while Head, Strip and
 * Footer say where the controls sit in it.
 */
using Engine.UI;
using Quarnel.UI.Theme;
using static Quarnel.DebugTools.CheatMenuCanvas;

namespace Quarnel.DebugTools;

/// <summary>The cheat menu in the theme.</summary>
public static class CheatMenuView
{
    private const int SortOrder = 10000;
    private const float HeadHeight = 112;
    /// <summary>
    /// Room for two lines: the controls on the top line end 12 + 88 = 100 from the top, and the
    /// footer starts 212 - 14 - 88 = 110 from it, which leaves 10 between them.
    /// </summary>
    private const float NumberRowHeight = 212;
    private const float Margin = 22;

    /// <param name="opener">The corner or edge at which a press opens it.</param>
    public static UIElement Build(CanvasAlignment opener)
    {
        // The list of positions starts at UpperLeft, so that value is taken off first. LowerCenter
        // gives index 7, which is the point (0.5, 0), the middle of the lower edge. Custom would
        // give -1 and throw.
        var (pivot, anchor) = GetButtonPositions[opener - CanvasAlignment.UpperLeft];
        var open = new UIElement("Open cheats", new Place(anchor, anchor, pivot, new(280, 160)), new CanvasGroup(), new Button());
        // The list starts with no height, and the fitter makes it as tall as the entries that the
        // menu adds on its first frame.
        var entries = new UIElement(
            "Entries", Place.TopBar(0), new ColumnLayout { Stretch = true, Spacing = 14 },
            new ContentFitter { FitHeight = true });
        // No click action is given here, because CheatMenuCanvas subscribes to the button on its
        // first frame.
        var close = ThemeButton.Close(Place.TopRight(116, 124).At(-16, 48), null);
        var panel = new ThemePanel("Cheats", Place.Fill().Inset(30, 110, 30, 150), "Cheats").With(close);
        panel.Body.AddChild(new UIElement("View", Place.Fill(), new Mask(), new ScrollView { Content = entries }).With(entries));
        // The clear image covers the whole area, so that touches beside the panel land on the menu
        // while it is open.
        var menu = new UIElement("Menu", Place.Fill(), new CanvasGroup(), new Image { Color = Color.Clear }).With(panel);

        var canvas = new Canvas { SortOrder = SortOrder, Enabled = false };
        return new UIElement("Cheat menu", Place.Fill(), canvas, new CheatMenuCanvas
        {
            m_MenuContainer = menu,
            m_OpenButtonContainer = open,
            m_MethodsButtonsContainer = entries,
            m_OpenButton = open.Get<Button>(),
            m_CloseButton = close.Button,
            m_CanvasAlignment = opener,
            m_CheatMenuButton = new(() => Row(HeadHeight, new CheatMenuButton(), Trigger())),
            m_CheatMenuDoOnce = new(() => Row(HeadHeight, new CheatMenuDoOnce(), Trigger())),
            m_CheatMenuToggle = new(ToggleRow),
            m_CheatMenuDropdown = new(DropdownRow),
            m_CheatMenuSlider = new(SliderRow),
            m_CheatMenuSelection = new(SelectionRow),
        }).With(open, menu);
    }

    /// <summary>
    /// Pass at least one control, and first the one on the top line, since its width decides where
    /// the name must stop. A trigger 190 wide keeps the name 190 + 2 * 22 = 234 away from the right
    /// edge.
    /// </summary>
    private static UIElement Row(float height, CheatMenuBase entry, params UIElement[] controls)
    {
        // The first control shares the top line with the name.
        var place = Place.TopBar(HeadHeight).Inset(left: Margin + 8, right: controls[0].Width + 2 * Margin);
        return new UIElement("Entry", Place.TopBar(height), Style.Rounded(Tones.Well, 32), entry)
            .With(new UIElement("Name", place, entry.m_CheatName))
            .With(controls);
    }

    /// <summary>
    /// With a height of 88 and a drop of 12, the control is centred in the top line of 112.
    /// </summary>
    private static Place Head(float width) => Place.TopRight(width, 88).At(-Margin, -12);

    private static ThemeButton Trigger() => new("Apply", Head(190), Tones.Green, clicked: null) { Text = "Apply" };

    private static UIElement ToggleRow()
    {
        var toggle = new ThemeToggle("Toggle", Head(176));
        return Row(HeadHeight, new CheatMenuToggle { m_Toggle = toggle.Toggle }, toggle);
    }

    private static UIElement DropdownRow()
    {
        var dropdown = new ThemeDropdown("Dropdown", Head(360));
        return Row(HeadHeight, new CheatMenuDropdown { m_DropDown = dropdown.Dropdown }, dropdown);
    }

    private static UIElement SliderRow()
    {
        // The field, the gap and the trigger fill the strip exactly: 244 + 16 + 190 = 450. Change
        // one of these widths and the strip's width has to follow.
        var (field, trigger) = (new ThemeField("Value", Head(244)), Trigger());
        // The insets leave 10 between the slider and the labels, which are 100 and 120 wide.
        var slider = new ThemeSlider("Slider", Place.Fill().Inset(left: 110, right: 130));
        var min = new UIElement("Minimum", Place.LeftBar(100), Style.Prose("", 36));
        var max = new UIElement("Maximum", Place.RightBar(120), Style.Prose("", 36));
        var entry = new CheatMenuSlider
        {
            m_Slider = slider.Slider,
            m_LeftValueText = min.Get<Label>(),
            m_RightValueText = max.Get<Label>(),
            m_CurrentValueField = field.Field,
            m_ButtonTriggerParent = trigger,
        };
        // The strip comes first because Row measures the first control to make room for the name;
        // the footer lies below and takes no room from it.
        return Row(NumberRowHeight, entry, Strip(field, trigger), Footer().With(min, slider, max));
    }

    private static UIElement SelectionRow()
    {
        // Unlike in the slider's row, the field sits in the footer, between buttons 190 wide, with
        // a gap of 20 on either side.
        var (field, trigger) = (new ThemeField("Value", Place.Fill().Inset(left: 210, right: 210)), Trigger());
        var less = new ThemeButton("Less", Place.LeftBar(190), Tones.Blue, clicked: null);
        var more = new ThemeButton("More", Place.RightBar(190), Tones.Blue, clicked: null);
        // The captions of the two buttons serve as the value texts, so the entry writes the
        // negative step on the left one and the positive step on the right one.
        var entry = new CheatMenuSelection
        {
            m_LeftButton = less.Button,
            m_RightButton = more.Button,
            m_LeftValueText = less.Caption,
            m_RightValueText = more.Caption,
            m_CurrentValueField = field.Field,
            m_ButtonTriggerParent = trigger,
        };
        return Row(NumberRowHeight, entry, trigger, Footer().With(less, field, more));
    }

    /// <summary>Controls side by side at the right of the top line, which close up when one of them goes.</summary>
    private static UIElement Strip(params UIElement[] controls) =>
        new UIElement("Controls", Head(450), new RowLayout { Spacing = 16, Alignment = Alignment.Right }).With(controls);

    private static UIElement Footer() => new("Footer", Place.BottomBar(88).Inset(left: Margin, right: Margin).At(0, 14));
}
