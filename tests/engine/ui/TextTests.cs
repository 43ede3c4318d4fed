/*
 * Checks how text is measured, wrapped, shrunk and drawn. Most tests read PreferredSize or compare
 * two measurements, so they need few fixed pixel values. Further tests cover the warning for
 * missing characters with its advice for the system, the accuracy of the distance field and the
 * memory used by a frame. ExpectLabelsToFit serves as the judge of whether a label still fits its
 * box.
 */
using Engine.UI;
using Xunit.Sdk;

namespace PlanetPeel.Tests;

public class TextTests
{
    [Fact]
    public void Tags_resize_and_insert_icons_and_anything_else_is_shown_as_written() => Stage.Run(stage =>
    {
        // A single sprite is registered, so index 0 is an icon and index 7 below names nothing and
        // must appear as written.
        TextGraphic.InlineSprites = [new Sprite(new Texture(8, 8))];
        static Vector2 Size(string text, bool rich = true) =>
            new Label { Text = text, FontSize = 40, RichText = rich }.PreferredSize;

        // An unclosed size tag holds to the end of the text, so all of "MAX" doubles from 40 to
        // 80. In the next line the closing tag returns to 40: two widths plus one make three.
        Near.Equal(Size("MAX") * 2, Size("<size=80>MAX"));
        Assert.Equal(Size("ab").X * 3, Size("<size=80>ab</size>ab").X, 0.01);
        Assert.Equal(Size("1").X + 40 * TextBlock.SpriteHeight, Size("1<sprite index=0>").X, 0.01);
        // Measuring with and without rich text must agree, which shows that a malformed tag is
        // neither swallowed nor obeyed.
        foreach (string plain in new[] { "a < b > c", "<size=big>", "<sprite index=7>", "<size=8" })
            Assert.Equal(Size(plain, rich: false), Size(plain));
        Assert.Equal(0.8f, new WorldText { Text = "<size=8>+5" }.Size.Y, 0.001);
    });

    [Fact]
    public void Text_wraps_and_shrinks_into_its_box_until_it_would_be_unreadable() => Stage.Run(stage =>
    {
        var chinese = new Label { Text = "收集在螺旋星球等级", FontSize = 50, Wrap = true };
        var amount = new Label { Text = "999.99dt", FontSize = 80 };
        Bare.Overlay(
            new UIElement("Chinese", Place.Top(260, 120), chinese), new UIElement("Amount", Place.Center(200, 80), amount));
        // The text has no spaces, so it must break between characters: five of width 50 fit into
        // 260, and the other four go to a second line.
        Near.Equal(new Vector2(250, 111), chinese.PreferredSize, 1);
        // At full size the amount is wider than its box of 200, so the check that follows passes
        // only because the label shrinks.
        Assert.True(amount.PreferredSize.X > 200);
        stage.ExpectLabelsToFit();
        Assert.Empty(stage.Warnings);

        // Forty digits would have to shrink too far, so the check must fail and name the label's
        // path.
        amount.Text = new string('9', 40);
        Assert.Contains("Overlay/Amount", Assert.Throws<FailException>(() => stage.ExpectLabelsToFit()).Message);
    });

    [Fact]
    public void Characters_that_no_font_has_are_warned_about_once_with_the_remedy_for_this_system() => Stage.Run(stage =>
    {
        // Reading the size makes the label look up its glyphs. Both characters are private-use
        // code points, and together they may cause one warning.
        _ = new Label { Text = "\U0010FFF0\U0010FFF1" }.PreferredSize;
        string warning = Assert.Single(stage.Warnings);
        Assert.Contains("U+10FFF0", warning);
        Assert.EndsWith(Fonts.Remedy(Fonts.ThisSystem), warning);
        if (File.Exists("/etc/debian_version"))
            Assert.Equal(FontSystem.Debian, Fonts.ThisSystem);
    });

    [Theory]
    [InlineData("Debian", "apt-get install fonts-quicksand fonts-wqy-microhei")]
    [InlineData("OtherLinux", "WenQuanYi Micro Hei")]
    [InlineData("Windows", "Optional features")]
    [InlineData("MacOS", "Font Book")]
    public void Each_system_is_told_its_own_way_to_add_fonts(string system, string remedy)
    {
        // Enum.Parse throws for an unknown name, so renaming a FontSystem member fails here too.
        string told = Fonts.Remedy(Enum.Parse<FontSystem>(system));
        Assert.Contains(remedy, told);
        if (system != "Debian")
            Assert.DoesNotContain("apt-get", told);
    }

    [Fact]
    public void The_distance_field_of_a_disc_is_true_to_a_fraction_of_a_pixel()
    {
        const int Side = 48;
        // The exact signed distance to a disc of radius 12.3 around (23.6, 23.6), positive inside.
        // Pixel 1176 is (24, 24), about 0.57 from the centre, so its depth is about 11.73.
        static float Depth(int i) => 12.3f - Vector2.Distance(new(i % Side, i / Side), new(23.6f));
        // The input holds just the coverage, which is already 0 or 255 half a pixel from the edge;
        // the field must recover the distances beyond that.
        float[] field = DistanceField.Of(
            [.. Enumerable.Range(0, Side * Side).Select(i => (byte)(255 * Maths.Clamp01(Depth(i) + 0.5f)))], Side);
        Assert.All(field.Index(), pixel => Assert.Equal(Depth(pixel.Index), pixel.Item, 0.25));
    }

    [Fact]
    public void A_frame_of_unchanged_interface_allocates_nothing() => Stage.Run(stage =>
    {
        var list = new DrawList();
        var text = new UIElement(
            "Text", Place.Fill(), new Label { Text = "星球 <size=80>1", Outline = 0.1f }, new ContentFitter { FitWidth = true });
        Bare.Overlay(new UIElement("Panel", Place.Fill(), new Image(), new Mask(), new RowLayout()) { Children = { text } });
        long AllocatedByFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            EventSystem.Update();
            EventSystem.Raycast(Screen.Center);
            list.GatherOverlay();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may allocate while it fills caches and grows lists; the second has to
        // manage without.
        AllocatedByFrame();
        Assert.Equal(0, AllocatedByFrame());
        // The counts show that the frame really drew something, as an empty one would also
        // allocate nothing.
        Assert.Equal((2, 4 * 7), (list.Batches.Count, list.Vertices.Count));
    });
}
