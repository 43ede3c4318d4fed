/*
 * Plays the demo scenes one by one on a simulated device and checks what they show, play or
 * change. A test hands its script to In, which launches the demo program on a fresh Device, loads
 * the named scene, lets two frames pass and then runs the script. Scripts act through Stage with
 * taps, swipes, keys and waits, and read the outcome back from the scene, often as label text
 * through TextOf. The statements of a script depend on their order, since a tap or wait changes
 * the state that the next line reads.
 */
using Engine.UI;
using Quarnel.Audio;
using Quarnel.Colors;
using Quarnel.Demos;
using Quarnel.Programming.Pooling;
using Quarnel.Rendering;
using Quarnel.Tutorial;
using Quarnel.UI.Theme;

namespace PlanetPeel.Tests;

public class DemoSceneTests
{
    /// <summary>
    /// Both points have the same height and lie 500 apart, so a swipe between them is purely
    /// horizontal.
    /// </summary>
    private static readonly Vector2 left = new(300, 1100), right = new(800, 1100);

    [Fact]
    public void Gestures_are_named_unless_locked_out_switched_off_or_below_the_thresholds() => In("touches", stage =>
    {
        stage.Swipe(left, right);
        Assert.Equal("Swipe right", TextOf("Gesture"));

        // This sets lock A, sets lock B and releases A again, so one lock is left. The readout
        // must still say LOCKED, and the swipe to the left must leave the old gesture name
        // standing.
        foreach (string toggle in (string[])["Lock A", "Lock B", "Lock A"])
            stage.Tap(toggle);
        stage.Swipe(right, left);
        Assert.Equal(("LOCKED", "Swipe right"), (TextOf("Readout"), TextOf("Gesture")));
        stage.Tap("Lock B");
        // With both locks gone the readout is empty, so this switch alone must keep the next swipe
        // from being named.
        stage.Tap("Controls started");
        stage.Swipe(right, left);
        Assert.Equal(("", "Swipe right"), (TextOf("Readout"), TextOf("Gesture")));

        stage.Tap("Controls started");
        Scene.FindNamed("Distance")!.Get<Slider>().Value = 1.5f;
        Assert.Equal("Swipe Min Dist: 1.50cm", Scene.Find<ControlLibDemo>()!.m_DistanceText.Text);
        // ScreenToCmPoint gives the centimetres in one pixel, and dividing by that gives the
        // pixels in one centimetre. At 0.02 cm a pixel the vector would be 50 pixels long. The
        // swipes of 1.4 and 1.6 cm thus fall on either side of the 1.5 cm threshold on any screen
        // density.
        var centimetre = Vector2.UnitY / Quarnel.Controls.ControlManager.ScreenToCmPoint(Vector2.UnitY).Y;
        stage.Swipe(left, left + 1.4f * centimetre);
        Assert.Equal("Swipe right", TextOf("Gesture"));
        stage.Swipe(left, left + 1.6f * centimetre);
        Assert.Equal("Swipe up", TextOf("Gesture"));
    });

    [Fact]
    public void A_replay_leaves_the_marks_and_makes_the_click_that_were_recorded() => In("input-recorder", stage =>
    {
        stage.Tap("Record");
        stage.Tap("Go");
        stage.Swipe(new(300, 600), new(800, 600), frames: 2);
        // Taken before the click below, so that the list holds the marks of the swipe: a green
        // one, two white ones for its two frames and a red one.
        var marks = Marks();
        stage.Tap("Click me");
        stage.Tap("Stop");
        Assert.Equal([Tones.Green, Color.White, Color.White, Tones.Red], marks.Select(mark => mark.Color));
        Assert.Equal(0.2f, marks[1].Size / marks[0].Size, 0.001f);
        // The marks have to be gone before the replay, or the old ones could pass for replayed
        // ones.
        stage.Wait(1.1f);
        Assert.Empty(Marks());

        stage.Tap("Play");
        stage.Wait(0.5f);
        Assert.Equal(marks, Marks());
        // One click was made live while recording and the other by the replay.
        Assert.Equal("Clicks: 2", TextOf("Click me"));

        // Alpha is set to 1 so that a mark's transparency at the moment of the look doesn't count.
        // The tuples compare by value, which lets a list from the recording be matched with one
        // from the replay.
        static List<(Color Color, float Size, Vector3 Place)> Marks() => Scene.FindAll<SpriteRenderer>()
            .ConvertAll(mark => (mark.Color with { A = 1 }, mark.Owner.LocalScale.X, mark.Owner.Position));
    });

    [Fact]
    public void Every_sound_is_heard_at_its_own_key_and_obeys_the_master_switches() => In("sound-events", stage =>
    {
        var (recording, triggers) = (new Recording(stage), Scene.FindAll<DEMO_AudioTrigger2D>());
        Key[] keys =
        [
            .. triggers.SelectMany(trigger => new[] { trigger.m_StartKeycode, trigger.m_StopKeycode, trigger.m_PauseKeycode }),
            Key.R, Key.P, Key.K, Key.L, Key.F,
        ];
        // A key shared by two triggers, or by a trigger and one of the five master keys, would
        // make one press do two things and spoil the checks below.
        Assert.Distinct(keys);
        // The range skips the first enum value; the triggers must cover the remaining ones in enum
        // order.
        Assert.Equal(Enum.GetValues<DEMO_AudioEvents>()[1..], triggers.Select(trigger => trigger.m_AudioEnum));
        Assert.Equal(DEMO_AudioEvents.Coin, AudioManager.IntToMainEnum(6));
        foreach (var trigger in triggers)
        {
            stage.Hit(trigger.m_StartKeycode);
            // The lower bound catches a silent clip and the upper one a clip that is far too loud.
            Assert.InRange(Recording.Peak(recording.Listen(1)), 0.03f, 0.9f);
            Assert.False(SoundsAfter(trigger.m_StopKeycode));
        }

        // Read together with the row below, one result to a press. X silences and a second X
        // brings the sound back, and P does the same; L silences and K restores. After R even W
        // stays silent; the second R brings nothing back by itself, but lets the last W be heard.
        Key[] presses = [Key.W, Key.X, Key.X, Key.P, Key.P, Key.L, Key.K, Key.R, Key.W, Key.R, Key.W];
        bool[] heard = [true, false, true, false, true, false, true, false, false, false, true];
        // ToList carries out the presses once and in order before anything is compared, which
        // matters because SoundsAfter changes the scene.
        Assert.Equal(heard, presses.Select(SoundsAfter).ToList());

        // Presses a key and tells whether sound remains 0.4 s later. A peak of 0.005 or less
        // counts as silence.
        bool SoundsAfter(Key key)
        {
            stage.Hit(key);
            stage.Wait(0.4f);
            return Recording.Peak(recording.Listen(0.5f)) > 0.005f;
        }
    });

    [Fact]
    public void The_circling_sound_passes_from_the_right_ear_to_the_left() => In("sound-in-space", stage =>
    {
        var recording = new Recording(stage);
        stage.Tap("Play");
        foreach (int side in (int[])[1, -1])
        {
            // Multiplying by the side turns one condition into two: X above 3 for the right, X
            // below -3 for the left.
            stage.WaitUntil(() => Scene.Find<DEMO_AudioTrigger3D>()!.Owner.Position.X * side > 3);
            // The samples come interleaved, so pairs of two are one moment: index 0 is the left
            // ear and index 1 the right.
            float[][] frames = [.. recording.Listen(0.5f).Chunk(2)];
            // The sum is positive when the right ear is louder. A pair of 0.1 left and 0.3 right
            // adds 0.2, and a positive total has the sign 1 that stands for the right side.
            Assert.Equal(side, MathF.Sign(frames.Sum(frame => MathF.Abs(frame[1]) - MathF.Abs(frame[0]))));
        }
    });

    [Fact]
    public void Tutorial_steps_can_be_repeated_and_the_last_new_one_ends_the_tutorial() => In("tutorial", stage =>
    {
        var heard = new List<string>();
        TutorialManager.OnStepFinished += step => heard.Add(step.EventName);
        TutorialManager.OnTutorialFinished += () => heard.Add("all");
        // Step 1 is repeated and step 3 comes before step 2, so the end must depend on which steps
        // are done, not on how many were played or on reaching the last number.
        foreach (int number in (int[])[1, 1, 3, 2])
        {
            stage.Tap($"Step {number}");
            stage.Wait(1);
            stage.Photograph($"tutorial-{number}.png");
            // Tapped while a step is still running. It must start nothing, as the list below has
            // just one entry for a round, plus the closing "all".
            stage.Tap("Step 3");
            stage.Tap("Finish");
        }
        Assert.Equal(["Step1", "Step1", "Step3", "Step2", "all"], heard);
        Assert.Empty(stage.Warnings);
    });

    [Fact]
    public void The_counter_takes_the_set_time_and_only_whole_numbers() => In("counting-text", stage =>
    {
        Assert.Equal(("50", "2.0s"), (TextOf("Count"), TextOf("Seconds")));
        stage.Tap("Go");
        stage.Wait(1);
        // After one of the two seconds the count should be halfway from 50 to 200, which is 125;
        // the range allows for a few frames either way.
        Assert.InRange(int.Parse(TextOf("Count")), 120, 130);

        // A fraction is not taken as a number to count to, so the next run must still end at 200.
        stage.Enter(Scene.Find<InputField>()!, "7.5");
        stage.Tap("Go");
        stage.Wait(3);
        Assert.Equal("200", TextOf("Count"));
    });

    [Fact]
    public void Overlapping_bursts_add_up_to_their_values() => In("sprite-burst", stage =>
    {
        stage.Tap("Gift 1000");
        // Tapped while the first burst may still be in flight. Both values must arrive, and the
        // label must be back at its normal size after the last one.
        stage.Tap("Gift 25");
        stage.Wait(2);
        Assert.Equal(("1025", Vector3.One), (TextOf("Amount"), Scene.FindNamed("Amount")!.LocalScale));
    });

    [Fact]
    public void Cards_and_pages_come_home_however_hastily_they_are_moved() => In("tween-shortcuts", stage =>
    {
        var demo = Scene.Find<TweenShortcutsDemo>()!;
        var before = Shown();
        stage.Tap("Left");
        stage.Wait(0.5f);
        // The card sent off to the left no longer turns up in the search, so one position is
        // missing.
        Assert.Equal(before.Count - 1, Shown().Count);

        // The moves follow one another after 0.2 s, and Move2to1 comes last to take back Move1to2.
        // The second left after them is for settling.
        foreach (var move in (Action[])[demo.GetAll1, demo.GetAll1, demo.Move1to2, demo.Move2to1])
        {
            move();
            stage.Wait(0.2f);
        }
        stage.Wait(1);
        Assert.Equal(before, Shown());

        // Rounding hides the tiny remainders a tween may leave, so that the lists can be compared
        // exactly.
        static List<Vector3> Shown() =>
            Scene.FindAll<TweenShortcutsButton>().ConvertAll(card => Vector3.Round(card.Owner.Position));
    });

    [Fact]
    public void The_presets_go_round_for_ever() => In("tween-presets", stage =>
    {
        var card = Scene.Find<TweenPresetsDemo>()!.Owner;
        // The second round proves that the sequence starts over. The waits must keep this order:
        // out past the right edge, shrunk to almost nothing, then back at full size in the centre.
        for (int round = 0; round < 2; round++)
        {
            stage.WaitUntil(() => card.Position.X > Screen.Width, timeout: 5);
            stage.WaitUntil(() => card.LocalScale.X < 0.1f, timeout: 4);
            stage.WaitUntil(() => card.Active && card.LocalScale.X > 0.99f, timeout: 2);
            Near.Equal(Screen.Center, card.Position.XY);
        }
    });

    [Theory]
    [InlineData("object-pool")]
    [InlineData("particle-pool")]
    public void A_pool_lends_one_object_a_press_and_gets_them_all_back(string name) => In(name, stage =>
    {
        var pool = Scene.Find<ObjectPool>()!;
        // The key goes down and is not released, so it stays held for 0.3 s. Together with the tap
        // on Take, two objects are out and one is left, which shows that holding the key lends a
        // single object.
        stage.Host.Feed.KeyDown(Key.Space);
        stage.Wait(0.3f);
        stage.Tap("Take");
        Assert.Equal((2, 1), (pool.BusyCount, pool.AvailableCount));
        stage.Wait(2);
        Assert.Equal((0, 3), (pool.BusyCount, pool.AvailableCount));
    });

    [Fact]
    public void The_pictured_phone_stands_in_for_the_haptic_device_only_in_its_scene() => In("haptics", stage =>
    {
        stage.Tap("Heavy");
        stage.Step();
        Assert.NotEqual(Quaternion.Identity, Scene.FindNamed("Phone")!.Rotation);
        // Escape leaves the scene, and the support that the pictured phone provided must go with
        // it.
        stage.Hit(Key.Escape);
        Assert.False(Haptics.IsSupported);
    });

    [Fact]
    public void The_console_demo_lists_what_it_logs_hides_it_and_breaks_until_Enter() => In("console-and-lines", stage =>
    {
        stage.Tap("Warning");
        stage.Tap("Error");
        stage.ExpectError("Error 2");
        Assert.Equal("Developer console: 1 error, 1 warning", TextOf("Developer console"));
        stage.Tap("Clear");
        Assert.Equal("Developer console: nothing logged", TextOf("Developer console"));
        stage.Tap("Console");
        Assert.Null(Scene.FindNamed("Developer console"));

        stage.Tap("Break");
        // Fetched right after the break and compared a second later: while the game is halted, the
        // very same line objects must remain, with none added or expired.
        var lines = Scene.FindAll<LineRenderer>();
        stage.Wait(1);
        Assert.NotNull(Scene.FindNamed("Halt notice"));
        Assert.Equal(lines, Scene.FindAll<LineRenderer>());
        stage.Hit(Key.Enter);
        Assert.Null(Scene.FindNamed("Halt notice"));
        Assert.Equal([true, false, false], Scene.FindAll<LineRenderer>().Select(line => line.Material.DepthTest));
    }, debugBuild: true);

    [Fact]
    public void A_snap_shows_what_the_viewfinder_framed_on_one_photo() => In("snapshot", stage =>
    {
        var seen = Color.Hex(0x123456);
        // A blank frame the size of the screen is enough for the first snap, which is there to
        // create the photo and show its size.
        FrameCapture.Source = () => new Texture(Screen.Width, Screen.Height);
        Assert.Null(Scene.FindNamed("Print"));
        stage.Tap("Snap");
        var photo = Scene.FindNamed("Photo")!.Get<TextureImage>().Texture!;
        Assert.Equal(new(640, 640), photo.Size);

        var framed = Scene.FindNamed("Viewfinder")!.Get<ScreenshotRegion>().Owner as UIElement;
        var corner = framed!.ScreenRect.Min;
        FrameCapture.Source = () =>
        {
            var frame = new Texture(Screen.Width, Screen.Height);
            // One pixel is coloured, the one at the viewfinder's lowest corner. It must land at
            // (0, 0) of the photo, so a crop that is off by a pixel fails.
            frame.SetPixel((int)corner.X, (int)corner.Y, seen);
            return frame;
        };
        stage.Tap("Snap");
        // The second snap must write into the texture of the first one instead of creating
        // another.
        Assert.Same(photo, Scene.FindNamed("Photo")!.Get<TextureImage>().Texture);
        Assert.Equal(seen, photo.GetPixel(0, 0));
    });

    [Fact]
    public void The_walker_walks_on_its_own_sheet_until_switched_to_the_other() => In("sprite-sheets", stage =>
    {
        var body = Scene.FindNamed("Body")!.Get<SpriteRenderer>();
        // Sets keep one copy of each sprite, so 40 frames of walking shrink to the distinct
        // pictures of the cycle.
        HashSet<Sprite> own = [], other = [];
        for (int i = 0; i < 40; i++)
        {
            stage.Step();
            own.Add(body.Sprite!);
        }
        stage.Tap("Wear the diver's sheet");
        for (int i = 0; i < 40; i++)
        {
            stage.Step();
            other.Add(body.Sprite!);
        }
        Assert.Equal(4, own.Count);
        // Equal names with no shared sprite mean that the same poses are shown, but from the other
        // sheet.
        Assert.Equal(own.Select(sprite => sprite.Name).Order(), other.Select(sprite => sprite.Name).Order());
        Assert.Empty(own.Intersect(other));
    });

    [Fact]
    public void The_welcome_timeline_holds_the_buttons_and_the_reward_timeline_does_not() => In("tween-timelines", stage =>
    {
        var bar = Scene.FindNamed("Filling")!.Get<Image>();
        stage.Tap("Welcome");
        stage.Wait(0.3f);
        Assert.False(EventSystem.Enabled);
        // Taps the place of the Reward button while input is off. The bar must still be empty
        // after 0.5 s, though the same wait after the later, effective tap finds it partly filled.
        stage.Tap(((UIElement)Scene.FindNamed("Reward")!).ScreenRect.Center);
        stage.Wait(0.5f);
        Assert.Equal(0, bar.FillAmount);

        stage.WaitUntil(() => EventSystem.Enabled, timeout: 3);
        Assert.False(Scene.FindNamed("Welcome director")!.FindChild("Welcome")!.ActiveInScene);
        stage.Tap("Reward");
        stage.Wait(0.5f);
        Assert.True(EventSystem.Enabled);
        Assert.InRange(bar.FillAmount, 0.2f, 0.9f);
        stage.Wait(1.5f);
        Assert.Equal(1, bar.FillAmount);
        Near.Equal(Tones.Green, bar.Color);
    });

    /// <summary>
    /// The colon and space in the awaited ending keep a count such as 12 from being taken for 2.
    /// </summary>
    [Fact]
    public void The_jelly_counts_the_cherries_that_land_on_it() => In("jelly", stage =>
    {
        Assert.Equal("Nothing has landed yet", TextOf("Landings"));
        // How the first cherries bounce decides which of them touch the jelly: the second landing can take over 6 s.
        stage.WaitUntil(() => TextOf("Landings").EndsWith(": 2", StringComparison.Ordinal), timeout: 10);
    });

    [Fact]
    public void A_season_recolours_every_solid_cloud_and_swatch_of_the_palette_demo() => In("colour-palettes", stage =>
    {
        var manager = Scene.Find<ColorPaletteManager>()!;
        // Two seasons are chosen in turn, so at least one of them must really change the colours,
        // whichever the scene opened with.
        foreach (int season in (int[])[2, 0])
        {
            stage.Tap(manager.ColorPaletteData[season]!.Name);
            var colors = manager.ColorPaletteData[season]!.m_SavedColors;
            var shown = Scene.FindAll<ColorPaletteLinker>().Select(linker =>
            (
                Kind: linker.Renderer?.GetType().Name ?? nameof(Image),
                Expected: colors[linker.m_ColorID ?? linker.m_ColorPaletteBaseVariables.ColorIDs.Single()].m_Color,
                Shown: linker.Owner.Find<MeshRenderer>()?.Material.Color ?? linker.SpriteRenderer?.Color ?? linker.Graphic!.Color
            )).ToList();
            // Makes sure that all three kinds are present, since the check of the rows below would
            // also pass on a list that lacked one.
            Assert.Equal(
                [nameof(Image), nameof(MeshRenderer), nameof(SpriteRenderer)], shown.Select(row => row.Kind).Distinct().Order());
            Assert.All(shown, row => Assert.Equal(row.Expected, row.Shown));
        }
    });

    /// <summary>
    /// Debug builds are chosen here, as the device must know before the launch. An unknown scene
    /// name has no value and ends the test with an exception.
    /// </summary>
    private static void In(string demo, Action<Stage> script, bool debugBuild = false)
    {
        using var device = new Device { IsDebugBuild = debugBuild };
        device.Launch(DemoProgram.Definition, stage =>
        {
            Scene.Load(DemoProgram.SceneOf(demo)!.Value);
            stage.Step(2);
            script(stage);
        });
    }

    /// <summary>
    /// A missing object or label ends the test with a null reference instead of an empty text.
    /// </summary>
    private static string TextOf(string name) => Scene.FindNamed(name)!.FindInChildren<Label>()!.Text;
}
