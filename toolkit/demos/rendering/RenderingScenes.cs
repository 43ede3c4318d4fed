/*
 * Holds two scenes and the drawing code for one of them. Snapshot runs a capture routine on the
 * viewfinder's region and shows the resulting texture on a print that is hidden until then.
 * SpriteSheets paints two sheets through WalkSheet and Walker, animates a body from the first, and
 * lets an override find the second sheet's frames by sprite name. That swap depends on both sheets
 * using the same names in the same order.
 */
using Quarnel.Rendering;
using SkiaSharp;

namespace Quarnel.Demos;

/// <summary>The scenes about capturing the screen and re-skinning sprites.</summary>
public static class RenderingScenes
{
    /// <summary>
    /// The sheet's width, the sprites' rectangles, the stride and the animation all follow from
    /// these two numbers.
    /// </summary>
    private const int FrameSize = 256, Frames = 4;

    /// <summary>Planets circle behind a viewfinder; each snap shows what it framed, on one photo that it keeps.</summary>
    public static IEnumerable<SceneObject> Snapshot()
    {
        var region = new ScreenshotRegion();
        var photo = new TextureImage { CatchesPointer = false };
        var print = Style.Plate("Print", Place.Bottom(420, 420).At(0, 250), Color.White, 24);
        print.AddChild(new UIElement("Photo", Place.Fill(20), photo));
        print.Active = false;

        var (sun, moon) = (Props.Ball(Tones.Gold, 2.6f), Props.Ball(Tones.Blue, 1.1f));
        // One turn takes 6 seconds. After 1.5 the angle is a quarter turn, which puts the moon at
        // (0, 0.8, 2.6) from the sun. The sun's position is read in each frame, so it may be set
        // after this.
        var orbit = new Ticker(() =>
        {
            float angle = Time.Now * MathF.Tau / 6;
            moon.Position = sun.Position + new Vector3(2.6f * MathF.Cos(angle), 0.8f * MathF.Sin(angle), 2.6f * MathF.Sin(angle));
        });
        sun.Position = new(0, 2.3f, 0);
        return
        [
            Props.Backdrop(),
            sun,
            moon,
            new SceneObject("Orbit") { Components = { orbit } },
            Props.Overlay(
                Viewfinder(region, Place.Center(640, 640).At(0, 280)),
                print,
                Props.Button("Snap", 0, Tones.Green, () =>
                {
                    // The capture is a routine, so the texture arrives later through the callback.
                    // The print is shown only once it has a picture, and later snaps replace the
                    // texture on the same print.
                    region.StartRoutine(region.TakeScreenshotWithCallback(texture =>
                    {
                        photo.Texture = texture;
                        print.Active = true;
                    }));
                })),
        ];
    }

    /// <summary>A walker animated from one sheet; with the override on, each frame is swapped for the other sheet's.</summary>
    public static IEnumerable<SceneObject> SpriteSheets()
    {
        var digger = WalkSheet(diver: false, Tones.Orange, Tones.Ink);
        var diver = WalkSheet(diver: true, Tones.Blue, Tones.Ink);
        var body = new SpriteRenderer { Sprite = digger[0] };
        // Phase 0.6 gives 2.4 and so frame 2. The remainder brings a phase of exactly 1 back to
        // frame 0 instead of running past the array.
        var walk = new AnimationClip(0.6f, pose => body.Sprite = digger[(int)(pose.Phase * Frames) % Frames]);
        // The clip goes on setting the digger's sprites whether this is on or off. The dictionary
        // is keyed by sprite name, so Walk_2 of one sheet leads to Walk_2 of the other.
        var skin = new AnimationSpriteSheetOverride { Enabled = false };
        foreach (var sprite in diver)
            skin.m_SpriteOverrideDictionary[sprite.Name] = sprite;
        var walker = new SceneObject("Walker")
        {
            Position = new(0, 0.6f, 0),
            LocalScale = new(2.6f),
            Components = { skin },
            Children = { new SceneObject("Body") { Components = { body, new Animator(new AnimatorState("Walk", walk)) } } },
        };
        return
        [
            Props.Backdrop(),
            walker,
            Props.Overlay(Sheet.Of(Sheet.Switch("Wear the diver's sheet", false, on => skin.Enabled = on))),
        ];
    }

    /// <summary>Four edges, so that the world shows through the middle.</summary>
    private static UIElement Viewfinder(ScreenshotRegion region, Place place)
    {
        const float Edge = 10;
        var frame = new UIElement("Viewfinder", place);
        // The region sits on the frame itself, which puts it in the scene, where its routine is
        // started, and gives it the frame's place.
        frame.Add(region);
        foreach (var edge in (Place[])[Place.TopBar(Edge), Place.BottomBar(Edge), Place.LeftBar(Edge), Place.RightBar(Edge)])
            frame.AddChild(new UIElement("Edge", edge, new Image { Color = Color.White, CatchesPointer = false }));
        return frame;
    }

    /// <summary>Four frames of a walk, named Walk_0 to Walk_3 on every sheet.</summary>
    private static Sprite[] WalkSheet(bool diver, Color suit, Color trim)
    {
        var texture = Texture.Painted(FrameSize * Frames, FrameSize, canvas =>
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                // Without the save and restore, each frame's shift and scale would add to those of
                // the frame before.
                canvas.Save();
                // A little smaller than the frame, so that the crown of the hat keeps clear of its top edge mid-stride.
                canvas.Translate(frame * FrameSize + FrameSize / 2f, FrameSize / 2f);
                // The hat's top is at most 128 + 6 = 134 above the middle, beyond the 128
                // available. Scaled, it comes to about 123.
                canvas.Scale(0.92f);
                // The four strides are 0, 1, 0 and -1, so the figure passes through the same
                // upright pose between steps.
                Walker(canvas, MathF.Sin(frame * MathF.Tau / Frames), diver, suit, trim);
                canvas.Restore();
            }
        });
        return
        [
            .. Enumerable.Range(0, Frames).Select(frame =>
                new Sprite(texture, new(frame * FrameSize, 0, FrameSize, FrameSize)) { Name = $"Walk_{frame}" }),
        ];
    }

    // A round figure with a big head, its legs and arms swinging by the stride, from -1 to 1. A digger wears a hard hat
    // and carries a shovel; a diver wears a glass helmet and flippers.
    private static void Walker(SKCanvas canvas, float stride, bool diver, Color suit, Color trim)
    {
        using var limb = new SKPaint { Color = ToSkia(trim), StrokeWidth = 16, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        using var fill = new SKPaint { Color = ToSkia(suit), IsAntialias = true };
        using var ink = new SKPaint { Color = ToSkia(Tones.Ink), IsAntialias = true };
        using var skin = new SKPaint { Color = new SKColor(0xFF, 0xD9, 0xB8), IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 60), IsAntialias = true };
        // Y grows downwards, so the negative bob lifts the body by up to 6 at full stride. The
        // feet and the shadow leave it out and stay on the ground.
        float bob = MathF.Abs(stride) * -6;

        canvas.DrawOval(0, 118, 56, 9, shade);
        // The legs take opposite signs of the stride, so one goes forward as the other goes back.
        // They are drawn before the body, which covers their upper ends.
        foreach (float side in (float[])[stride, -stride])
        {
            canvas.DrawLine(0, 40 + bob, side * 30, 108, limb);
            if (diver)
                canvas.DrawOval(side * 30 + 12, 110, 22, 8, ink);
        }
        canvas.DrawRoundRect(-36, -20 + bob, 72, 78, 28, 28, fill);
        canvas.DrawCircle(0, -60 + bob, 40, skin);
        canvas.DrawCircle(13, -62 + bob, 6, ink);
        canvas.DrawCircle(-13, -62 + bob, 6, ink);
        // The headgear comes after the face. The glass is partly transparent, so the face shows
        // through it.
        if (diver)
        {
            using var glass = new SKPaint { Color = new SKColor(0xBF, 0xEA, 0xFF, 0x70), IsAntialias = true };
            using var rim = new SKPaint { Color = ToSkia(trim), IsStroke = true, StrokeWidth = 8, IsAntialias = true };
            canvas.DrawCircle(0, -60 + bob, 52, glass);
            canvas.DrawCircle(0, -60 + bob, 52, rim);
        }
        else
        {
            using var hat = new SKPaint { Color = ToSkia(Tones.Gold), IsAntialias = true };
            canvas.DrawRoundRect(-46, -92 + bob, 92, 14, 7, 7, hat);
            // Half a turn from 180 degrees fills the upper half of the oval, with its flat side at
            // -96, just above the brim's top at -92.
            canvas.DrawArc(new SKRect(-36, -128 + bob, 36, -64 + bob), 180, 180, true, hat);
            using var handle = new SKPaint { Color = new SKColor(0x9A, 0x64, 0x3C), StrokeWidth = 9, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
            canvas.DrawLine(stride * 20 + 44, -30 + bob, stride * 20 + 58, 70 + bob, handle);
            canvas.DrawOval(stride * 20 + 60, 84 + bob, 16, 20, ink);
        }
        foreach (float side in (float[])[-1, 1])
        {
            // As side is 1 or -1, this comes to side * 50 + 10 * stride, so both hands shift the
            // same way: at stride 1 they are at 60 and -40.
            var hand = new SKPoint(side * (50 + 10 * stride * side), 46 + bob);
            canvas.DrawLine(side * 30, 2 + bob, hand.X, hand.Y, limb);
            canvas.DrawCircle(hand, 11, skin);
        }
    }

    /// <summary>
    /// Goes through SkiaSharp's float colour, whose conversion turns the channels into bytes.
    /// </summary>
    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
