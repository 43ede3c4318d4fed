/*
 * Builds small interface trees for the tests to tap and type into: Overlay spawns its children
 * into the scene under a canvas, while the other methods return loose pieces that a test hands to
 * an Overlay, directly or inside another element.
 */
using Engine.UI;

namespace PlanetPeel.Tests;

/// <summary>Bare interface pieces for tests.</summary>
internal static class Bare
{
    private static readonly Place row = Place.TopBar(100);

    public static UIElement Overlay(params UIElement[] children) =>
        Scene.Spawn(new UIElement("Overlay", Place.Fill(), new Canvas()) { Children = { children } });

    public static UIElement Button(string name, Place place, List<string> clicks) =>
        new(name, place, new Button { Clicked = () => clicks.Add(name) });

    /// <summary>A label on an element of its own, for a field to show its text in.</summary>
    public static Label Label()
    {
        // The element's constructor attaches the label, so label.Owner is set once it has run;
        // Field reads that owner to take the text in as its child.
        var label = new Label { Alignment = Alignment.Left };
        _ = new UIElement("Text", Place.Fill(), label);
        return label;
    }

    public static UIElement Field(InputField field, params Component[] beside) =>
        new("Field", Place.Center(600, 100), [field, .. beside]) { Children = { field.Label.Owner } };

    public static Dropdown Dropdown(params string[] options) => new()
    {
        Options = [.. options],
        BuildList = (texts, choose) => new("List", Place.TopBar(100 * texts.Count), new ColumnLayout { Stretch = true })
        {
            // A row passes its own index to choose, so tapping the third option chooses 2.
            Children = { texts.Select((text, i) => new UIElement(text, row, new Button { Clicked = () => choose(i) })) },
        },
    };
}
