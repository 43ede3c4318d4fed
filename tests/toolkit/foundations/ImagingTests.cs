/*
 * Tests the image tools: convolution, gradients, borders, rectangles, brushes, scaling,
 * screenshots and sprite overrides. Most inputs are tiny pictures made by Picture from a function
 * of x and y, so that each expected pixel can be worked out by hand. Pure pixel work runs without
 * a stage, while scaling, screenshots and overrides run on one. The scaling tests set the static
 * s_ScalingMode themselves before they scale, since it is shared by the calls that follow.
 */
using Engine.UI;
using Quarnel.Extensions;
using Quarnel.Programming.Imaging;
using Quarnel.Programming.Math;
using Quarnel.Rendering;

namespace PlanetPeel.Tests;

public class ImagingTests
{
    [Fact]
    public void A_kernel_is_not_mirrored_and_gives_nothing_where_it_does_not_fit()
    {
        float[,] grid = { { 1, 2, 3 }, { 4, 5, 6 }, { 7, 8, 9 }, { 10, 11, 12 } };
        float[,] kernel = new float[3, 3], result = new float[4, 3];
        // The single 1 picks the neighbour up and to the left: cell (1, 1) becomes grid[0, 0] = 1
        // and cell (2, 1) becomes 4. A mirrored kernel would give 9 and 12. Around the rim the 3
        // by 3 kernel does not fit, so the result is 0.
        kernel[0, 0] = 1;
        grid.Convolute(kernel, ArrayExtensions.ConvolutionMethod.ZeroOutOfBounds, ref result);
        Assert.Equal(new float[,] { { 0, 0, 0 }, { 0, 1, 0 }, { 0, 4, 0 }, { 0, 0, 0 } }, result);
        // The size comes first and the centre after it: three rows by one column around (2, 2) are
        // 6, 9 and 12.
        Assert.Equal(new float[,] { { 6 }, { 9 }, { 12 } }, grid.ComputeWindowCenteredAtPoint(3, 1, 2, 2));
    }

    [Fact]
    public void The_gradient_finds_a_step()
    {
        var step = Picture(3, 6, (_, y) => y < 3 ? Color.Black : Color.White);
        ImagingTools.ComputeTextureGradient(step, out var gradient);
        // Rows 2 and 3 each have black on one side and white on the other, and the Sobel weights 1
        // + 2 + 1 make 4. Rows 0 and 5 lack a neighbour and give 0. The picture is three wide, so
        // just column 1 has neighbours on both sides.
        Assert.Equal([0, 0, 4, 4, 0, 0], Enumerable.Range(0, 6).Select(y => MathF.Round(gradient[1, y], 3)));
        ImagingTools.ComputeChannelIntensityFromTexture(step, ImagingTools.Channel.G, out float[,] green);
        ImagingTools.ComputeSobelDerivativeAtPixel(green, 1, 2, out float gx, out float gy);
        // The step runs along y, yet gx is the output that carries it; callers must not read gx as
        // the change along x.
        Assert.Equal((4, 0), (gx, gy));
    }

    [Fact]
    public void Borders_run_along_the_rim_and_around_a_hole()
    {
        var holed = Picture(7, 7, (x, y) => Color.White with { A = (x, y) == (3, 3) ? 0.5f : 1 });
        // Covers 1 to 5 both ways and so leaves out the outermost ring of 49 - 25 = 24 pixels.
        var inside = new IntRect(1, 1, 5, 5);
        Assert.Equal((24, 9), CountOf(ImagingTools.GetBorderPixels(holed)));
        ImagingTools.GetTextureBordersAsMask(holed, out var mask);
        // For the one-pixel hole the mask marks 4 pixels, where the list above has 9 entries. The
        // two results are not interchangeable.
        Assert.Equal(24 + 4, mask.Cast<bool>().Count(marked => marked));
        Assert.True(mask[2, 2] && mask[4, 2] && !mask[3, 3]);

        (int OnRim, int Inside) CountOf(List<(int, int)> pixels) =>
            (pixels.Count(p => !inside.Contains(p)), pixels.Count(inside.Contains));
    }

    [Fact]
    public void Pixel_blocks_that_only_touch_share_nothing()
    {
        var block = new IntRect(0, 0, 10, 10);
        Assert.Equal(new(5, 5, 5, 5), block.Intersect(new(5, 5, 10, 10)));
        // A block ends before x + width, so the first covers columns 0 to 9 and shares none with a
        // block that starts at 10.
        Assert.Equal(IntRect.EmptyRect, block.Intersect(new(10, 0, 5, 5)));
        // The union spans x from 0 to 15 and y from -2 to 10, hence 15 by 12.
        Assert.Equal(new(0, -2, 15, 12), block.Union(new(10, -2, 5, 5)));
    }

    [Fact]
    public void A_brush_lands_at_its_place_from_the_top_and_turns_clockwise()
    {
        var wall = new RenderTexture(40, 40);
        var topHalf = Picture(8, 8, (_, y) => y >= 4 ? Color.White : Color.Clear);
        // Brush positions count from the top: v = 0.25 of 40 is 10 down, so the centre is at (10,
        // 30) in pixels counted from the bottom. A quarter turn clockwise brings the white top
        // half to the right, which paints (15, 30) and leaves (5, 30) clear.
        ImagingTools.DrawBrushAtUV(wall, topHalf, new(0.25f, 0.25f), 16, Color.Red, angle: 90);
        Near.Equal(Color.Red, wall.GetPixel(15, 30));
        Assert.Equal((0, 0), (wall.GetPixel(5, 30).A, wall.GetPixel(15, 10).A));
        ImagingTools.ClearRT(wall);
        Assert.Equal(0, wall.GetPixel(15, 30).A);
    }

    [Fact]
    public void A_fill_reaches_the_screen_only_when_applied()
    {
        var texture = Picture(3, 2, (_, _) => Color.Red);
        int shown = texture.Version;
        ImagingTools.FillTextureWithColor(texture, Color.Blue, apply: false);
        // The pixel already reads blue while the version stands still; the version moves on with
        // Apply, and FillTextureWithColor applies by default.
        Assert.Equal((Color.Blue, shown), (texture.GetPixel(2, 1), texture.Version));
        texture.Apply();
        Assert.NotEqual(shown, texture.Version);
        shown = texture.Version;
        ImagingTools.FillTextureWithColor(texture, Color.Green);
        Assert.Equal((Color.Green, true), (texture.GetPixel(0, 0), texture.Version != shown));
    }

    [Fact]
    public void Clearing_empties_a_render_texture_and_gives_a_custom_one_back_its_first_content()
    {
        var stripes = Picture(4, 4, (x, _) => x < 2 ? Color.Red : Color.Clear);
        var wall = new CustomRenderTexture(8, 8, Color.Blue, stripes);
        var first = wall.GetPixels();
        // The four columns are stretched to eight, so red covers x = 0 to 3; where the picture is
        // clear, the blue ground shows.
        Assert.Equal((Color.Red, Color.Blue), (wall.GetPixel(0, 4), wall.GetPixel(7, 4)));
        ImagingTools.DrawBrushAtUV(wall, stripes, new(0.5f, 0.5f), 8, Color.Green);
        ImagingTools.ClearRT(wall);
        Assert.Equal(first, wall.GetPixels());
        // The cast selects the overload for a plain RenderTexture at compile time, which empties
        // the texture and does not restore its first content.
        ImagingTools.ClearRT((RenderTexture)wall);
        Assert.All(wall.GetPixels(), pixel => Assert.Equal(ImagingTools.ColorBlackAlpha0, pixel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scaling_repeats_or_blends_pixels_even_of_a_single_column(bool savingMemory) => Stage.Run(_ =>
    {
        TextureScale.s_ScalingMode = savingMemory ? TextureScale.ScalingMode.Memory : TextureScale.ScalingMode.Performances;
        var source = Picture(2, 2, (x, y) => new(x, y, 0, 0.5f));
        // The divisions are between integers, so each source pixel is repeated over a block of 2
        // by 3. The source's alpha of 0.5 is not kept: the result is opaque.
        Assert.Equal(Picture(4, 6, (x, y) => new(x / 2, y / 3, 0)).GetPixels(), TextureScale.Point(source, 4, 6).GetPixels());
        // Target pixel i reads the source at i * (size - 1) / target size: x = 1 * 1 / 4 = 0.25
        // and y = 3 * 1 / 6 = 0.5.
        Near.Equal(new Color(0.25f, 0.5f, 0), TextureScale.Bilinear(source, 4, 6).GetPixel(1, 3));
        // A single column has no right-hand neighbour to blend with, so x has no effect and y = 3
        // * 1 / 4 = 0.75.
        Near.Equal(new Color(0, 0.75f, 0), TextureScale.Bilinear(Picture(1, 2, (_, y) => new(0, y, 0)), 5, 4).GetPixel(4, 3));
    });

    /// <summary>Heights around the number of cores: fewer rows than cores, one row each, and bands with rows left over.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, -2)]
    public void Every_row_of_a_scaling_shared_among_the_cores_is_filled(int perCore, int more) => Stage.Run(_ =>
    {
        TextureScale.s_ScalingMode = TextureScale.ScalingMode.Performances;
        // With 8 cores the cases give 1, 7, 8, 17 and 22 rows. The lower bound of 1 matters on a
        // single core, where one row less would leave none.
        int rows = Math.Max(perCore * Environment.ProcessorCount + more, 1);
        var tall = Picture(3, rows, (x, y) => new(x / 2f, (y % 7) / 6f, (y % 2), 0.5f));
        var before = tall.GetPixels();
        Assert.Equal(
            Picture(6, rows, (x, y) => tall.GetPixel(x / 2, y) with { A = 1 }).GetPixels(),
            TextureScale.Point(tall, 6, rows).GetPixels());

        // A blend of a ramp is the ramp itself, at every pixel.
        var ramp = Picture(2, 5, (x, y) => new(x, y / 4f, 0.25f, 0));
        var blended = TextureScale.Bilinear(ramp, 4, rows);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < 4; x++)
                Near.Equal(new Color(x / 4f, (float)y / rows, 0.25f), blended.GetPixel(x, y));
        }
        // Scaling must leave its source untouched.
        Assert.Equal(before, tall.GetPixels());
    });

    [Fact]
    public void A_screenshot_keeps_its_first_region() => Stage.Run(stage =>
    {
        FrameCapture.Source = () => Picture(120, 80, (x, y) => (x, y) == (10, 20) ? Color.Red : Color.Blue);
        var region = new ScreenshotRegion();
        // The fractions are cut off, which leaves a region of 100 by 50 from (10, 20). The red
        // pixel of the frame thus becomes pixel (0, 0) of the shot.
        var frame = new UIElement("Frame", Place.BottomLeft(100.2f, 50.6f).At(10.7f, 20.2f), region);
        Scene.Spawn(new UIElement("Canvas", Place.Fill(), new Canvas()) { Children = { frame } });
        var first = region.TakeScreenshot();
        Assert.Equal(new(100, 50), first.Size);

        frame.AnchoredPosition = Vector2.Zero;
        Texture? second = null;
        region.StartRoutine(region.TakeScreenshotWithCallback(texture => second = texture));
        stage.Step();
        // The frame has moved meanwhile, but the region and the texture of the first shot are used
        // again. Callers share that texture, so destroying or painting it affects the later shots
        // too.
        Assert.Same(first, second);
        Assert.Equal(Color.Red, first.GetPixel(0, 0));
    });

    [Fact]
    public void A_sheet_override_swaps_only_the_sprites_that_it_names() => Stage.Run(stage =>
    {
        Sprite walk = new(new(1, 1)) { Name = "Walk" }, jump = new(new(1, 1)) { Name = "Jump" }, dressed = new(new(1, 1));
        var skin = stage.Add(new AnimationSpriteSheetOverride { m_SpriteOverrideDictionary = { ["Walk"] = dressed } });
        SpriteRenderer[] limbs = [new(), new() { Sprite = walk }, new() { Sprite = jump }, new() { Sprite = walk }];
        skin.Owner.Children.Add(limbs[..2].Select(limb => new SceneObject { Components = { limb } }));
        // Two renderers share this object, so an override that took just one renderer per object
        // would miss the last limb.
        skin.Owner.Children.Add(new SceneObject { Components = { limbs[2], limbs[3] } });
        var hidden = new SpriteRenderer { Sprite = walk };
        skin.Owner.Children.Add(new SceneObject { Active = false, Components = { hidden } });
        stage.Step();
        // An empty renderer stays empty, a sprite not in the dictionary stays as it is, and a
        // renderer on an inactive object is not touched.
        Assert.Equal([null, dressed, jump, dressed, walk], limbs.Append(hidden).Select(limb => limb.Sprite));
    });

    [Fact]
    public void A_sheet_override_wins_over_the_animation_below_it_in_every_frame_and_an_empty_one_says_so_once() =>
        Stage.Run(stage =>
        {
            Sprite[] own = [new(new(1, 1)) { Name = "Walk_0" }, new(new(1, 1)) { Name = "Walk_1" }];
            // These bear the same names as the walker's own sprites, since the override looks
            // sprites up by name.
            Sprite[] other = [new(new(1, 1)) { Name = "Walk_0" }, new(new(1, 1)) { Name = "Walk_1" }];
            var body = new SpriteRenderer { Sprite = own[0] };
            // The animation writes its own sprite back, the first in one half of the clip and the
            // second in the other, so replacing the sprites once at the start would not last.
            var walk = new AnimationClip(0.1f, pose => body.Sprite = own[(int)(pose.Phase * 2) % 2]);
            var skin = new AnimationSpriteSheetOverride();
            foreach (var sprite in other)
                skin.m_SpriteOverrideDictionary[sprite.Name] = sprite;
            Scene.Spawn(new SceneObject("Walker")
            {
                Components = { skin },
                Children = { new SceneObject("Body") { Components = { body, new Animator(new AnimatorState("Walk", walk)) } } },
            });
            // Comparing by reference keeps the two sets apart whatever equality Sprite defines, as
            // their names and sizes match.
            HashSet<Sprite> shown = new(ReferenceEqualityComparer.Instance);
            for (int i = 0; i < 12; i++)
            {
                stage.Step();
                shown.Add(body.Sprite!);
            }
            Assert.True(shown.SetEquals(other));

            var bare = stage.Add(new AnimationSpriteSheetOverride());
            var lone = new SpriteRenderer { Sprite = own[0] };
            bare.Owner.Add(lone);
            // Three frames pass and yet a single error is expected, so the complaint must not be
            // repeated in each frame.
            stage.Step(3);
            Assert.Same(own[0], lone.Sprite);
            Assert.Equal(
                $"Object {bare.Owner.Name} has no sprite dictionary attached. Please build it in the editor",
                Assert.Single(stage.TakeErrors()));
        });

    private static Texture Picture(int width, int height, Func<int, int, Color> colorAt)
    {
        var picture = new Texture(width, height);
        // Pixels are stored row by row from the bottom: in a picture three wide, index 4 is x = 1,
        // y = 1.
        picture.SetPixels([.. Enumerable.Range(0, width * height).Select(i => colorAt(i % width, i / width))]);
        return picture;
    }
}
