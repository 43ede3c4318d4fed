/*
 * Covers the small extension helpers for cameras, layout, input widgets, number parsing and
 * curves. The tests that need a scene run on a stage; the parsing test launches a device of its
 * own to set the culture, and the curve test needs neither. Widget handlers append to one shared
 * list, so its content shows both who was notified and in which order.
 */
using Engine.UI;
using Quarnel.Extensions;

namespace PlanetPeel.Tests;

public class ExtensionTests
{
    [Fact]
    public void An_unknown_layer_name_leaves_the_culling_mask_alone() => Stage.Run(
        () => new AppDefinition("Test") { Layers = new Dictionary<string, int> { ["Ground"] = 9 } },
        stage =>
        {
            // Layer 31 is the one at risk: C# takes shift counts modulo 32, so a mask made by
            // shifting 1 by -1 for an unknown layer would hit it.
            var camera = stage.Add(new Camera { CullingMask = LayerMask.Of(31) });
            camera.AddCulling("Ground");
            camera.RemoveCulling("Nowhere");
            Assert.Equal(LayerMask.Of(31) | LayerMask.Of(9), camera.CullingMask);
        });

    [Fact]
    public void An_edge_moves_without_taking_the_others_along() => Stage.Run(_ =>
    {
        var panel = new UIElement("Panel", Place.Fill());
        Scene.Spawn(new UIElement("Canvas", Place.Fill(), new Canvas()) { Children = { panel } });
        panel.SetLeft(10).SetRight(20).SetBottom(30).SetTop(40);
        // The insets are measured inwards from the screen's edges, so right and top are subtracted
        // from its size.
        Near.Equal(new Vector2(10, 30), panel.ScreenRect.Min);
        Near.Equal(Screen.Size - new Vector2(20, 40), panel.ScreenRect.Max);
    });

    [Fact]
    public void A_value_set_in_code_is_heard_by_no_listener_and_the_next_change_is() => Stage.Run(_ =>
    {
        var heard = new List<string>();
        var group = new ToggleGroup();
        var (slider, toggle, other) = (new Slider(), new Toggle { Group = group }, new Toggle { Group = group });
        var (field, dropdown) = (new InputField { Label = new Label() }, Bare.Dropdown("a", "b"));
        Scene.Spawn(new UIElement("Form", Place.Fill(), new Canvas(), group)
        {
            Children =
            {
                new UIElement("Slider", Place.Fill(), slider), new UIElement("Toggle", Place.Fill(), toggle),
                new UIElement("Other", Place.Fill(), other), new UIElement("Field", Place.Fill(), field, field.Label),
                new UIElement("Dropdown", Place.Fill(), dropdown),
            },
        });
        slider.Changed = v => heard.Add($"slider {v}");
        toggle.Changed = v => heard.Add($"toggle {v}");
        other.Changed = v => heard.Add($"other {v}");
        field.Changed = v => heard.Add($"field {v}");
        dropdown.Changed = v => heard.Add($"dropdown {v}");
        // The other toggle is switched on first so that the group has to switch it off later; the
        // list is then cleared of this change.
        other.IsOn = true;
        heard.Clear();

        slider.SetValue(0.5f);
        toggle.SetValue(true);
        field.SetValue("x");
        dropdown.SetValue(1);
        Assert.Equal((0.5f, true, false, "x", 1), (slider.Value, toggle.IsOn, other.IsOn, field.Text, dropdown.Value));
        // SetValue silences the toggle it is called on, but not the group's other toggle, whose
        // value changes as a consequence.
        Assert.Equal(["other False"], heard);

        (slider.Value, toggle.IsOn, field.Text, dropdown.Value) = (1, false, "y", 0);
        Assert.Equal(["other False", "slider 1", "toggle False", "field y", "dropdown 0"], heard);
    });

    [Fact]
    public void Numbers_in_texts_read_the_same_in_any_culture()
    {
        // French writes decimals with a comma, so "1,000.5" would be misread or refused if the
        // parsing followed the device's culture.
        using var device = new Device { Culture = "fr-FR" };
        device.Launch(() => new AppDefinition("Test"), _ =>
        {
            // An empty text counts as 0, the comma separates thousands, and a percent sign divides
            // by 100.
            Assert.Equal((0, 1000.5f, 0.5, 0.025m), ("".ToInt(), "1,000.5".ToFloat(), "50%".ToDouble(), "2.5%".ToDecimal()));
            Assert.Equal("Unexpected percentage string", Assert.Throws<FormatException>(() => "5%%".ToFloat()).Message);
        });
    }

    [Fact]
    public void A_reversed_curve_plays_backwards()
    {
        // The tangents and weights differ at the two ends, so a reversal that moved the keys
        // without swapping and negating the slopes would show between them.
        var curve = new Curve([new CurveKey(0, 1, OutTangent: 4, OutWeight: 0.8f), new CurveKey(2, 5, InWeight: 0.1f)]);
        Assert.All([0, 0.3f, 1, 1.6f, 2], time => Assert.Equal(curve.Evaluate(2 - time), curve.Reverse().Evaluate(time), 1e-3f));
    }
}
