/*
 * Builds two scenes for looking at the interface kit. The lettering scene pairs a text standing in
 * the 3D world, seen by its own camera, with an overlay column of headings, prose and partly
 * filled icons. The controls scene puts a panel of widgets together with a full-screen joystick
 * area, and connects parts by sharing objects: the slider calls the text component that displays
 * its value, and the perspective button holds the face and shadow it moves.
 */
using Engine.UI;
using Quarnel.Controls;
using Quarnel.UI.Theme;
using Quarnel.UI.Widgets;
using Quarnel.UI.WidgetsButton;
using Quarnel.UI.WidgetsText;

namespace PlanetPeel.Tests;

/// <summary>Scenes that show text, images, controls and joysticks.</summary>
public static class InterfaceExhibits
{
    [Exhibit]
    public static IEnumerable<SceneObject> Lettering()
    {
        // The height given here is that of the box, separate from the font size in the label, so a
        // text can be made too large for its line.
        static UIElement Line(Label label, float height) => new("Line", Place.TopBar(height), label);
        // All icons share the same amount of 0.7, so they differ only in the way they are filled.
        static UIElement Filled(ImageFill fill) =>
            new("Icon", Place.Center(180, 180), new Image { Sprite = Icons.Clock, Fill = fill, FillAmount = 0.7f });

        yield return new SceneObject("Camera")
        {
            Position = new(0, 8, -6),
            EulerAngles = new(30, 0, 0),
            Components = { new Camera { ClearColor = Tones.Blue } },
        };
        // The size tags change the lettering midway through the string, and sprite index 1 picks
        // the second inline sprite, the roll; index 0 is the diamond.
        yield return new SceneObject("Earnings")
        {
            Position = new(0, 1, -0.5f),
            Components = { new WorldText { Text = "+<size=8>125<size=6>   <sprite index=1>", FacesCamera = true } },
        };
        yield return new UIElement("Overlay", Place.Fill(), new Canvas(),
            new ColumnLayout { Stretch = true, Padding = 50, Spacing = 30, Alignment = Alignment.Top })
        {
            // The six rows are 230, 100, 100, 170, 40 and 180 high, 820 in all, and the five gaps
            // of 30 bring the column to 970 before padding. The third heading asks for size 120 in
            // a box only 100 high, which forces the shrinking its text speaks of.
            Children =
            {
                Line(Style.Heading("星球 1 <sprite index=0>", 200), 230),
                Line(Style.Heading("等级   <size=80>12</size>  收集 x3 在螺旋", 50), 100),
                Line(Style.Heading("999.99dt <sprite index=1> is shrunk into its box", 120), 100),
                Line(Style.Prose("Running text wraps between words, déjà vu, 中文在任何两个字之间换行，标点除外。", 44, Alignment.TopLeft), 170),
                Line(Style.Heading("Small print: the quick brown fox jumps over the lazy dog", 28), 40),
                new UIElement("Fills", Place.TopBar(180), new RowLayout { Spacing = 40 })
                {
                    // Takes its icons from the enum, so a new fill mode turns up here without
                    // further work.
                    Children = { Enum.GetValues<ImageFill>().Select(Filled) },
                },
            },
        };
    }

    [Exhibit]
    public static UIElement Controls()
    {
        // Created ahead of the panel because two places need the same instance: the slider's
        // callback and the element whose label it writes to.
        var amount = new SliderText();
        // Starts disabled and is handed to the joystick on the touch area. It has a material of
        // its own, so the property set below reaches no other image.
        var band = new UIElement(
            "Band", Place.Bottom(120, 120), new StretchedImage { Sprite = Shapes.Disc, Material = new(), Enabled = false });
        band.Get<StretchedImage>().Material.SetFloat("_UnstretchedArea", 0.5f);
        // These are kept in variables because each is used twice: once as part of an element and
        // once as a reference in the component that works on it.
        var (face, shadow, version) = (Style.Rounded(Tones.Orange, 30), new DropShadow { Offset = new(0, -18) }, Style.Prose(""));
        var body = new UIElement("Body", Place.Fill(), face, shadow)
            .With(new UIElement("Text", Place.Fill(), Style.Heading("Press", 56)));

        var panel = new ThemePanel("Controls", Place.Top(900, 1100).At(0, -120), "Controls");
        panel.Body.Add(new ColumnLayout { Spacing = 30 });
        // The value label starts with "4" to agree with the slider's starting value. The
        // perspective button's body is a child of the element that takes the press, so it can move
        // while that element stays put.
        panel.Body.With(
            new ThemeField("Name", Place.Center(700, 100), "Your name"),
            new ThemeDropdown("Planet", Place.Center(700, 100), Enumerable.Range(1, 12).Select(number => $"Planet {number}")),
            new ThemeSlider("Amount", Place.Center(700, 80), max: 10, value: 4, changed: amount.SetValue),
            new UIElement("Value", Place.Center(700, 60), Style.Prose("4"), amount),
            new ThemeToggle("Switch", Place.Center(190, 96), isOn: true),
            new UIElement("Perspective", Place.Center(320, 110), new Button(),
                new PerspectiveButton { body = body, background = face, shadow = shadow }).With(body),
            new UIElement("Version", Place.Center(700, 70), version, new VersionText { m_Text = version }));

        return new UIElement("Overlay", Place.Fill(), new Canvas(), new Image { Color = Tones.Night }).With(
            new UIElement("Touch area", Place.Fill(), new StretchableJoystick { m_Joystick = band }).With(band),
            panel);
    }
}
