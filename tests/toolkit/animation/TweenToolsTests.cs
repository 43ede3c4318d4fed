/*
 * Checks the tween tools: ready-made slides and paths, the loops, the appear, punch and colour
 * widgets, and the curve-driven routines. A test puts an element or component on the stage, lets a
 * set time pass and compares the result with a value worked out from durations, delays and sizes.
 * Several of them also stop or disable a loop and expect the starting look back. Near.Equal allows
 * for rounding, while Assert.Equal is used where a value must be hit or given back exactly. When a
 * component is enabled and when its first frame comes matter to many of the widgets, so the order
 * of adding, setting and stepping is part of those tests.
 */
using Engine.UI;
using Quarnel.Animation.Tweening;
using Quarnel.Animation.TweenLib;
using Quarnel.Animation.TweenWidgets;
using Quarnel.UI;
using Tressik.VRZ;
using Kind = Quarnel.Animation.Tweening.TweenLoop.AnimationType;

namespace PlanetPeel.Tests;

public class TweenToolsTests
{
    /// <summary>
    /// The card is 200 by 100 with its corner at (30, 40), so its centre rests at (130, 90).
    /// Touching an edge from outside puts the centre half a card beyond the 1080 by 1920 screen:
    /// 1080 + 100 = 1180 on the right, 1920 + 50 = 1970 at the top. The other coordinate stays at
    /// home.
    /// </summary>
    [Theory]
    [InlineData(ScreenDirection.Left, -100, 90)]
    [InlineData(ScreenDirection.Right, 1180, 90)]
    [InlineData(ScreenDirection.Up, 130, 1970)]
    [InlineData(ScreenDirection.Down, 130, -50)]
    public void An_element_slides_out_to_touch_the_edge_and_back_home(
        ScreenDirection edge, float x, float y) => Stage.Run(stage =>
    {
        var card = new UIElement("Card", Place.BottomLeft(200, 100).At(30, 40));
        MotionScenes.Show(card);
        card.Preset_MoveOutOfScreen_InBack(edge);
        stage.Wait(0.3f);
        Assert.False(card.Active);

        card.Preset_MoveInScreen_OutBack_ForSequence(edge);
        // A step of no time lets the move begin without advancing it, so the card is seen active
        // and still at the edge.
        stage.Step(seconds: 0);
        Assert.True(card.Active);
        Near.Equal(new Vector2(x, y), card.ScreenRect.Center);
        stage.Wait(0.3f);
        Near.Equal(new Vector2(30, 40), card.AnchoredPosition);
    });

    /// <summary>
    /// The path goes from the card at depth 0 to depth 300, then 100 to the right, 400 in all. At
    /// half time 200 are covered, all in depth, so x is 0. At 0.9 it is 360, which leaves 60 along
    /// x.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.9f, 60)]
    public void An_anchored_path_counts_depth_towards_its_even_pace(float progress, float x) => Stage.Run(stage =>
    {
        var card = new UIElement("Card", Place.BottomLeft(10, 10));
        MotionScenes.Show(card);
        card.AnchorPath([new(0, 0, 300), new(100, 0, 300)], 1, PathType.Linear, PathMode.Full3D, resolution: 0, Color.Red)
            .Eased(Ease.Linear);
        stage.Wait(progress);
        Near.Equal(new Vector2(x, 0), card.AnchoredPosition);
    });

    [Fact]
    public void Every_kind_of_loop_changes_its_value_and_gives_it_back() => Stage.Run(stage =>
    {
        foreach (var kind in Enum.GetValues<Kind>())
        {
            // A partly filled, coloured image gives the fill and colour kinds a value to change,
            // so one card serves every kind.
            var image = new Image { FillAmount = 0.25f, Color = Color.Red };
            var loop = new TweenLoop { m_AnimationType = kind, m_PredefinedPath = TweenLoopPath.Path.Infinite8Loop };
            var card = new UIElement("Card", Place.Center(10, 10).At(100, 50), image, loop);
            object Look() => (card.AnchoredPosition, card.LocalRotation, card.LocalScale, image.Color, image.FillAmount);
            object before = Look();
            MotionScenes.Show(card);

            stage.Wait(0.7f);
            // Starting again in mid-swing must not take the current value for the resting one.
            // StopLoop is later expected to give back the look recorded before the card was shown.
            loop.StartLoop();
            stage.Wait(0.2f);
            loop.PauseLoop();
            object paused = Look();
            stage.Wait(0.1f);
            Assert.Equal(paused, Look());
            Assert.NotEqual(before, paused);

            loop.StopLoop();
            stage.Step();
            Assert.Equal(before, Look());
        }
    });

    /// <summary>
    /// The object carries nothing but the loop, so there is no renderer or image to animate. The
    /// message shows that it goes by the component's name.
    /// </summary>
    [Theory]
    [InlineData(Kind.Color, "a color property")]
    [InlineData(Kind.Fill, "an image component")]
    public void A_loop_names_the_object_that_lacks_its_property(Kind kind, string what) => Stage.Run(stage =>
    {
        stage.Add(new TweenLoop { m_AnimationType = kind });
        stage.ExpectError($"[TweenLoop] Could not find {what} on object TweenLoop");
    });

    [Fact]
    public void The_games_loop_moves_along_the_objects_own_axis_and_keeps_turning() => Stage.Run(stage =>
    {
        // Turned 90 degrees about Y, the object's own forward points along the world's X, so the
        // movement must show there and not in Z.
        var slider = Scene.Spawn(
            new SceneObject { EulerAngles = new(0, 90, 0), Components = { new TweenLoop_VRZ { Axis = Vector3.Forward } } });
        var wheel = stage.Add(
            new TweenLoop_VRZ { m_AnimationType = Kind.Rotate, m_LoopType = LoopMode.Incremental, Axis = new(0, 40, 0) });
        // The results fit a leg of half a second, so 1.25 s makes two and a half legs. The slider
        // has gone out, back and half way out again, to 0.5. The wheel adds 40 degrees a leg
        // without turning back: 2.5 x 40 = 100.
        stage.Wait(1.25f);
        Near.Equal(new Vector3(0.5f, 0, 0), slider.Position);
        Assert.Equal(100, wheel.Owner.EulerAngles.Y, 0.1f);
    });

    [Fact]
    public void Widgets_appear_after_their_delay_and_punch_until_stopped() => Stage.Run(stage =>
    {
        var appear = stage.Add(new TweenAppear { StartScale = Vector3.Zero, Delay = 0.2f });
        var punch = stage.Add(
            new TweenPunchScale_VRZ { xPunchValue = 0.1f, launchAtStart = true, loop = true, delayBetweenAnimation = 1 });
        stage.Wait(0.15f);
        Assert.Equal(Vector3.Zero, appear.Owner.LocalScale);
        stage.Wait(0.95f);
        Assert.Equal(Vector3.One, appear.Owner.LocalScale);
        Assert.InRange(punch.Owner.LocalScale.X, 1.05f, 1.101f);

        // The punch repeats about once a second, so one was under way at 1.1 s. The next would
        // show at about 2.1 s, when the scale is read, had PunchStop not ended the loop.
        stage.Wait(0.6f);
        punch.PunchStop();
        stage.Wait(0.4f);
        Assert.Equal(Vector3.One, punch.Owner.LocalScale);
    });

    [Fact]
    public void A_punch_launched_at_start_is_asked_for_on_enabling_and_again_on_its_first_frame() => Stage.Run(stage =>
    {
        // The delay changes between the two asks, so each shows as a punch of its own.
        TweenPunchScale[] punches =
        [
            stage.Add(new TweenPunchScale { XPunchValue = 0.5f, LaunchAtStart = true }),
            stage.Add(new TweenPunchScale_VRZ { xPunchValue = 0.5f, launchAtStart = true }),
        ];
        // Adding the widgets has already enabled them, with no delay set, but their first frame is
        // still to come. The first punch thus shows at 0.1 s and is over by 0.7 s, and the one
        // delayed by a second shows at 1.1 s.
        foreach (var punch in punches)
            punch.DelayAtStart = 1;

        stage.Wait(0.1f);
        Assert.All(punches, punch => Assert.NotEqual(1, punch.Owner.LocalScale.X));
        stage.Wait(0.6f);
        Assert.All(punches, punch => Assert.Equal(1, punch.Owner.LocalScale.X));
        stage.Wait(0.4f);
        Assert.All(punches, punch => Assert.NotEqual(1, punch.Owner.LocalScale.X));
    });

    /// <summary>
    /// The expected floor of 0.5 is the widget's duration when none is set. A frequency of 0.2 is
    /// lifted to it, while 2 is already longer and stays.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.5f)]
    [InlineData(2, 2)]
    public void A_punchs_frequency_is_raised_to_its_duration_at_every_start(float frequence, float raised) =>
        Stage.Run(stage =>
        {
            var punch = stage.Add(new TweenPunchScale { Frequence = frequence });
            Assert.Equal(raised, punch.Frequence);
            // Setting the property does not correct it. The first frame does, and so does the
            // enabling further down, where 0.5 has fallen below the new duration of 3.
            punch.Frequence = 0;
            stage.Step();
            Assert.Equal(0.5f, punch.Frequence);

            (punch.Duration, punch.Enabled) = (3, false);
            punch.Enabled = true;
            Assert.Equal(3, punch.Frequence);
        });

    [Fact]
    public void A_colour_widget_waits_fades_and_can_be_played_back() => Stage.Run(stage =>
    {
        var (image, fade) = (new Image(), new TweenColor { m_InitialColor = Color.Red, m_Delay = 0.2f });
        MotionScenes.Show(new UIElement("Veil", Place.Fill(), image, fade));
        stage.Wait(0.15f);
        Assert.Equal(Color.Red, image.Color);
        stage.Wait(1.2f);
        Near.Equal(Color.Black, image.Color);
        fade.Play(fade.FinalColor, fade.InitialColor);
        stage.Wait(1.1f);
        Near.Equal(Color.Red, image.Color);
    });

    [Fact]
    public void A_colour_widget_fades_once_when_its_first_frame_comes_a_frame_after_its_enable() => Stage.Run(stage =>
    {
        var (image, fade) = (new Image(), new TweenColor { m_InitialColor = Color.Red, m_Delay = 0.2f });
        UIElement? veil = null;
        // Spawning from within another component's tick separates the veil's enabling from its
        // first frame. The ticker runs again and again, so the null check keeps it to one veil.
        stage.Add(new Quarnel.Demos.Ticker(() => veil ??= MotionScenes.Show(new UIElement("Veil", Place.Fill(), image, fade))));
        var reds = new List<float>();
        for (int frame = 0; frame < 90; frame++)
        {
            stage.Step();
            reds.Add(image.Color.R);
        }
        // A second start would hold the fade back for a frame, where it began again from red.
        float[] fading = [.. reds.Where(red => red is < 1 and > 0.02f)];
        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.True(pair.Second < pair.First, $"{pair.First} then {pair.Second}"));
        Assert.Equal(0, reds[^1], 0.01f);
    });

    [Fact]
    public void A_colour_widget_takes_the_colours_set_before_its_first_frame() => Stage.Run(stage =>
    {
        var (image, fade) = (new Image(), new TweenColor { m_Delay = 0.2f });
        MotionScenes.Show(new UIElement("Veil", Place.Fill(), image, fade));
        (fade.InitialColor, fade.FinalColor) = (Color.Red, Color.Blue);
        // The colours were set after the widget was enabled, so its first frame has to read them
        // again and not keep those it had then.
        stage.Step();
        Assert.Equal(Color.Red, image.Color);
        stage.Wait(1.25f);
        Near.Equal(Color.Blue, image.Color);
    });

    [Fact]
    public void An_overshooting_curve_carries_moves_past_their_goal_but_not_sizes_or_colours() => Stage.Run(stage =>
    {
        // The curve ends at 1.5, half as far again as the goal. The move follows it, 100 x 1.5 =
        // 150, while the size, the colour and the field of view stop at the goals they were given.
        var (over, image, camera) = (Curve.Linear(0, 1.5f), new Image(), stage.Add(new Camera()));
        var card = new UIElement("Card", Place.Center(100, 100), image);
        MotionScenes.Show(card);
        IEnumerable<Wait>[] routines =
        [
            TweenLib.TranslateTo(card, new Vector2(100, 0), over),
            TweenLib.Scale(card, 2, TweenLib.Axis.Y, over),
            TweenLib.Resize(card, new(300, 200), over),
            TweenLib.ChangeColor(image, Color.White, Color.Red, over),
            TweenLib.ChangeCameraFieldOfView(camera, 60, 40, over),
        ];
        foreach (var routine in routines)
            image.StartRoutine(routine);
        stage.Wait(1.1f);
        Assert.Equal((new Vector2(150, 0), new Vector3(1, 3, 1)), (card.AnchoredPosition, card.LocalScale));
        Assert.Equal((new Vector2(300, 200), Color.Red, 40), (card.Size, image.Color, camera.FieldOfView));
    });

    [Fact]
    public void Routines_read_their_start_when_started_and_end_exactly_even_without_a_duration() => Stage.Run(stage =>
    {
        var runner = stage.Add(new TweenDisappear());
        // The routine is made while the object is at the origin but started after it has moved to
        // x 1. Ending at (1, 2, 0) shows that the start is read when the routine runs.
        var move = TweenLib.Translate(runner.Owner, new(0, 2, 0));
        runner.Owner.Position = new(1, 0, 0);
        runner.StartRoutine(move);
        // A curve with a single key has no length, so the whole quarter turn must be there at
        // once, before any step.
        runner.StartRoutine(TweenLib.Rotate(runner.Owner, Vector3.Up, 90, Space.Self, new Curve(new CurveKey(0, 1))));
        Near.Equal(Vector3.Right, runner.Owner.Forward);
        // Steps of 0.3 s do not land evenly on the end of the move, yet the final position must be
        // exact.
        stage.Step(5, seconds: 0.3f);
        Assert.Equal(new Vector3(1, 2, 0), runner.Owner.Position);
    });

    /// <summary>
    /// A quarter of the way through a one-second period the swing is at its full amplitude, 1 +
    /// 0.1. A period of zero must leave the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1.1f)]
    [InlineData(0, 1)]
    public void A_curve_loop_swings_about_its_start_and_needs_no_period(float period, float peak) => Stage.Run(stage =>
    {
        var loop = stage.Add(new UILoopAnimation
        {
            m_AnimationType = UILoopAnimation.AnimationType.Scale,
            m_CurveAmplitude = 0.1f,
            m_CurvePeriod = period,
        });
        stage.Wait(0.25f);
        Near.Equal(new Vector3(peak), loop.Owner.LocalScale);
        loop.Enabled = false;
        Assert.Equal(Vector3.One, loop.Owner.LocalScale);
    });

    [Fact]
    public void Every_kind_of_curve_loop_changes_its_value_and_gives_it_back() => Stage.Run(stage =>
    {
        foreach (var kind in Enum.GetValues<UILoopAnimation.AnimationType>())
        {
            var image = new Image { FillAmount = 0.25f, Color = Color.Red with { A = 0.5f } };
            var card = new UIElement("Card", Place.Center(10, 10), image);
            MotionScenes.Show(card);
            // The position is rounded to hundredths, so that float leftovers of a move there and
            // back do not count as a change. The rest is compared as it is.
            object Look() =>
                (Vector2.Round(card.AnchoredPosition * 100), card.LocalRotation, card.LocalScale, image.Color, image.FillAmount);
            object before = Look();

            var loop = card.Add(
                new UILoopAnimation { m_AnimationType = kind, m_CurveAmplitude = 0.4f, m_CurvePeriod = 1, m_RotationSpeed = 90 });
            stage.Wait(0.3f);
            Assert.NotEqual(before, Look());
            loop.Enabled = false;
            Assert.Equal(before, Look());
        }
    });

    [Fact]
    public void A_colour_loop_leaves_a_shared_material_alone() => Stage.Run(stage =>
    {
        var shared = new Material();
        var renderer = new MeshRenderer { Material = shared };
        var loop = new TweenLoop { m_AnimationType = Kind.Color, m_ColorProperty = "_Color", m_TargetColor = Color.Black };
        Scene.Spawn(new SceneObject { Components = { renderer, loop } });
        stage.Wait(0.25f);
        // White on its way to black is grey half way. The shared material must stay white, so the
        // loop has to tint a material that belongs to this renderer alone.
        Near.Equal(Color.Grey, renderer.Material.Color);
        Assert.Equal(Color.White, shared.Color);
    });
}
