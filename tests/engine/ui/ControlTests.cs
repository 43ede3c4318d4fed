/*
 * Drives text fields, sliders, toggles and dropdowns with simulated taps, keys and drags, then
 * checks the values they hold. The tests build a control, put it in an overlay made by Bare and
 * act on it through the stage. Several hang a list's Add on the control's callback, so a
 * superfluous report fails the test just as a wrong value does.
 */
using Engine.UI;

namespace PlanetPeel.Tests;

public class ControlTests
{
    [Fact]
    public void A_field_edits_at_the_caret_and_over_the_selection() => Stage.Run(stage =>
    {
        var ended = new List<string>();
        var field = new InputField { Label = Bare.Label(), Text = "peel", EditEnded = ended.Add };
        Bare.Overlay(Bare.Field(field));
        // No field has been tapped yet, so this text must leave "peel" as it is.
        stage.Type("ignored");

        stage.Tap(field);
        // The tap leaves the caret after the text. Left moves it before the l, Backspace leaves
        // "pel", and "ar" goes in at the caret: "pe" + "ar" + "l".
        stage.Hit(Key.Left);
        stage.Hit(Key.Backspace);
        stage.Type("ar");
        Assert.Equal("pearl", field.Text);

        // Dragging to the left edge of the screen selects the whole text, so typing replaces it.
        // The emoji takes two chars in a .NET string, yet one Backspace has to remove both.
        stage.Swipe(Screen.Center, new(0, Screen.Center.Y));
        stage.Type("<size=9>😀");
        stage.Hit(Key.Backspace);
        stage.Tap(Vector2.Zero);
        Assert.Equal(["<size=9>"], ended);

        stage.Tap(field);
        stage.Type("x");
        // Escape discards the x and restores the text from before this edit.
        stage.Hit(Key.Escape);
        Assert.Equal("<size=9>", field.Label.Text);
    });

    /// <summary>
    /// An integer keeps a minus at its start but drops the later one, along with letters and
    /// points; a decimal keeps its first point and drops the second.
    /// </summary>
    [Theory]
    [InlineData(EntryKind.Integer, "-1a2.5-", "-125")]
    [InlineData(EntryKind.Decimal, "1.2.3,4", "1.234")]
    public void Number_fields_refuse_other_characters(EntryKind kind, string typed, string kept) => Stage.Run(stage =>
    {
        string? submitted = null;
        var field = new InputField { Label = Bare.Label(), Kind = kind, Submitted = text => submitted = text };
        Bare.Overlay(Bare.Field(field));
        stage.Enter(field, typed);
        Assert.Equal(kept, submitted);
    });

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stops_at_its_ends() => Stage.Run(stage =>
    {
        var values = new List<float>();
        var handle = new UIElement("Handle");
        var slider = new Slider { Value = 12, Min = 10, Max = 20, WholeNumbers = true, Handle = handle, Changed = values.Add };
        Bare.Overlay(new UIElement("Slider", Place.Left(1000, 100), slider) { Children = { handle } });
        stage.Step();
        // The value 12 lies a fifth of the way from 10 to 20, which is 200 on a track 1000 wide.
        Assert.Equal(200, handle.Position.X, 0.01);

        // The track starts at the left screen edge, so 520 means 15.2 and rounds to 15. At 530 the
        // value is still 15 and nothing is reported; 1070 is past the end and gives 20, although
        // the pointer has left the slider's height.
        stage.Press(new(520, 960));
        stage.DragTo(new(530, 960));
        stage.DragTo(new(1070, 0));
        Assert.Equal([15, 20], values);
    });

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on() => Stage.Run(stage =>
    {
        var group = new ToggleGroup();
        Toggle a = new() { Group = group, IsOn = true }, b = new() { Group = group, Checkmark = new UIElement() };
        Bare.Overlay(new UIElement("A", Place.Left(100, 100), a), new UIElement("B", Place.Right(100, 100), b));
        Assert.False(b.Checkmark.Active);
        stage.Tap(b);
        // The second tap must not switch b off, or the group would have no toggle on.
        stage.Tap(b);
        Assert.Equal((false, true, true), (a.IsOn, b.IsOn, b.Checkmark.Active));
    });

    [Fact]
    public void A_dropdown_opens_out_of_its_mask_onto_the_screen_and_closes_on_a_tap_elsewhere() => Stage.Run(stage =>
    {
        var chosen = new List<int>();
        var dropdown = Bare.Dropdown("Red", "Green", "Blue");
        dropdown.Changed = chosen.Add;
        Bare.Overlay(new UIElement("Colour", Place.Bottom(400, 100), new Mask(), dropdown));

        stage.Tap(dropdown);
        // This point is far from the list: the tap closes it without choosing, which is why chosen
        // later holds just the 2 from "Blue".
        stage.Tap(new Vector2(10, 1900));
        Assert.False(dropdown.IsOpen);
        stage.Tap(dropdown);
        // The dropdown's mask is 100 high and the list 300, so the row can be tapped only if the
        // list has escaped the mask.
        stage.Tap("Blue");
        Assert.Equal([2], chosen);
        Assert.False(dropdown.IsOpen);
    });
}
