/*
 * Checks the small visual effects: counters, coin bursts, floating texts, flashes, shakes, shines
 * and flip books. Each test builds the effect on a stage, steps simulated time to a chosen moment
 * and reads back text, colour, position or scale. Many also check the state after the end, after a
 * duration of zero or after switching the effect off. CollectCoins holds the burst scenario for
 * both of its tests.
 */
using Engine.UI;
using Quarnel.UI.ButtonAnimation;
using Quarnel.UI.Theme;
using Quarnel.UI.Widgets;

namespace PlanetPeel.Tests;

public class FeedbackTests
{
    [Fact]
    public void A_burst_brings_its_whole_value_to_the_counter() => CollectCoins(hidden: false);

    [Fact]
    public void A_burst_that_is_hidden_in_mid_flight_still_pays() => CollectCoins(hidden: true);

    /// <summary>
    /// Trailing zeros are dropped, so 3 with two decimals stays "3". 2.5 without decimals rounds up
    /// to 3, where rounding to even would give 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 7.891, "x7.89")]
    [InlineData(false, 2, 3, "x3")]
    [InlineData(false, 0, 2.5, "x3")]
    [InlineData(true, 1, 1500, "x1.5K")]
    public void A_counter_formats_its_value(bool huge, int decimals, double value, string expected) => Stage.Run(stage =>
    {
        var counter = new CountingText { m_HugeMoneyMode = huge, m_DecimalCount = decimals, StringModifier = text => "x" + text };
        MotionScenes.Show(new UIElement("Count", Place.Fill(), new Label(), counter));
        // Without a current value there is nothing to count from, so this is reported as an error.
        // CountFromTo brings its own start, and a duration of 0 shows the result at once.
        counter.CountTo(value, 0);
        stage.ExpectError("No value set");
        counter.CountFromTo(0, value, 0);
        Assert.Equal(expected, counter.Owner.Get<Label>().Text);
    });

    [Fact]
    public void Floating_texts_take_turns_and_none_is_lost_to_hiding_or_a_zero_duration() => Stage.Run(stage =>
    {
        // With a pool of one, a second text has to wait until the first has finished.
        var spawner = new FloatingTextSpawner
        {
            m_TextTemplate = new(() => new UIElement("Text", Place.Center(200, 80), new Label(), new FloatingText())),
            m_PoolCount = 1,
        };
        var canvas = MotionScenes.Show(new UIElement("Spawner", Place.Center(0, 0), spawner));
        var label = spawner.Owner.Children[0].Get<Label>();
        spawner.Spawn("one", Color.Red);
        spawner.Spawn("two");
        // Halfway through its second the text has risen by 50 from 960 and lost half its alpha.
        stage.Wait(0.5f);
        Near.Equal(new Vector2(540, 1010), label.Owner.Position.XY, 2);
        Near.Equal(Color.Red with { A = 0.5f }, label.Color, 0.02f);
        stage.Wait(0.6f);
        // The green part is 1, so the second text did not inherit the red of the first.
        Assert.Equal(("two", 1f), (label.Text, label.Color.G));

        // Hiding the canvas ends the current text and must free its label, or nothing could be
        // shown afterwards.
        canvas.Active = false;
        canvas.Active = true;
        Assert.False(label.Owner.Active);
        // The duration is taken when a text is spawned. "instant" keeps its zero and gives way to
        // "three" within two steps, although the field is 1 again by then.
        spawner.m_Duration = 0;
        spawner.Spawn("instant");
        spawner.m_Duration = 1;
        spawner.Spawn("three");
        spawner.Spawn("never");
        Assert.Equal("instant", label.Text);
        stage.Step(2);
        Assert.Equal("three", label.Text);
        // Clear hides the running text and also drops "never", which is still waiting.
        spawner.Clear();
        stage.Wait(0.1f);
        Assert.False(label.Owner.Active);
        Assert.Empty(stage.Warnings);
    });

    [Fact]
    public void A_floating_text_shows_its_end_pose_for_a_frame_before_it_hides() => Stage.Run(stage =>
    {
        var spawner = new FloatingTextSpawner
        {
            m_TextTemplate = new(() => new UIElement("Text", Place.Center(200, 80), new Label(), new FloatingText())),
            m_PoolCount = 1,
            m_Duration = 2 * Host.StepSeconds,
        };
        MotionScenes.Show(new UIElement("Spawner", Place.Center(0, 0), spawner));
        var label = spawner.Owner.Children[0].Get<Label>();
        spawner.Spawn("up");
        var shown = new List<(float Rise, float Alpha)>();
        // The limit of six frames ends the loop even if the text never hides.
        for (int frame = 0; frame < 6 && label.Owner.Active; frame++)
        {
            shown.Add((label.Owner.Position.Y - 960, label.Color.A));
            stage.Step();
        }
        Assert.False(label.Owner.Active);
        // Two steps of duration give three frames, because the end pose at height 100 and alpha 0
        // is shown as well.
        Assert.Equal([(0, 1), (50, 0.5f), (100, 0)], shown);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void Flashes_and_shakes_leave_everything_as_it_was(float seconds) => Stage.Run(stage =>
    {
        var rock = stage.Add(new Shaker());
        var view = Scene.Spawn(new SceneObject { Components = { new Camera(), new Shaker() } });
        // The second round starts while the first is still running, so effects that overlap must
        // also find their way back.
        for (int i = 0; i < 2; i++)
        {
            FlashEffect.GlobalFlash(seconds);
            rock.Shake(seconds, additiveShakes: true);
            view.Get<Shaker>().Shake(seconds);
            stage.Step(3);
        }
        // Both global flashes share one object.
        var flash = Assert.Single(Scene.FindAll<FlashEffect>()).Owner;
        // Reads the flash, the shaken rock and the shaken view, in that order.
        bool[] Busy() =>
            [flash.Get<Canvas>().Enabled, rock.Owner.Position.Length() > 1e-3f, view.Get<Camera>().Skew != Vector2.Zero];
        Assert.All(Busy(), busy => Assert.Equal(seconds > 0, busy));
        // The shaker beside a camera skews the picture and leaves the object in place, whereas the
        // rock itself moves.
        Assert.Equal(Vector3.Zero, view.Position);

        stage.Wait(0.6f);
        Assert.DoesNotContain(true, Busy());
        Assert.Equal(0, flash.Get<Image>().Alpha);
    });

    [Fact]
    public void A_shaker_skews_only_a_camera_that_was_beside_it_when_it_was_made() => Stage.Run(stage =>
    {
        var rock = stage.Add(new Shaker());
        // This camera arrives after the shaker was made, so the shaker keeps moving the object and
        // leaves the camera's skew alone.
        var late = rock.Owner.Add(new Camera { Order = 5 });
        rock.Shake(0.5f);
        stage.Step(3);
        Assert.Equal(Vector2.Zero, late.Skew);
        Assert.True(rock.Owner.Position.Length() > 1e-3f);

        stage.Wait(0.6f);
        Assert.True(rock.Owner.Position.Length() < 1e-3f);
    });

    [Fact]
    public void A_flash_shows_its_curve_up_to_the_end_of_its_time() => Stage.Run(stage =>
    {
        var flash = FlashEffect.Standard.Instantiate().Get<FlashEffect>();
        var canvas = flash.Owner.Get<Canvas>();
        // The constant curve makes each visible frame read 1, so the list shows how many frames
        // the flash lasted.
        flash.Flash(2 * Host.StepSeconds, curve: Curve.Linear(1, 1), delay: 0);
        var shown = new List<float>();
        for (int frame = 0; frame < 6; frame++)
        {
            stage.Step();
            if (canvas.Enabled)
                shown.Add(flash.Owner.Get<Image>().Alpha);
        }
        // Start, middle and end of the two steps are three frames, and the canvas is off for the
        // rest of the six.
        Assert.Equal([1, 1, 1], shown);
    });

    [Fact]
    public void A_shine_without_a_sprite_sweeps_and_pops_its_star_until_disabled() => Stage.Run(stage =>
    {
        var shine = new ShinyEffect();
        int sweeps = 0;
        shine.OnFinished += () => sweeps++;
        MotionScenes.Show(new UIElement("Card", Place.Center(300, 100), shine));
        var star = stage.Add(new ShinyStar { m_ShinyEffect = shine });
        stage.Wait(2.25f);
        // The star is caught partly grown.
        Assert.InRange(star.Owner.LocalScale.X, 0.3f, 0.6f);
        shine.Enabled = false;
        stage.Wait(2);
        // The two sweeps fall within the first 2.25 s, and the two seconds after disabling add
        // none.
        Assert.Equal(2, sweeps);
    });

    [Fact]
    public void A_button_animation_slides_its_shine_to_where_the_end_was_and_a_disabled_one_freezes() => Stage.Run(stage =>
    {
        var animation = stage.Add(new ButtonAnimation
        {
            m_ShinyEffect = new(),
            m_Sparkle = new() { LocalScale = Vector3.Zero },
            m_StartPos = new(),
            m_EndPos = new() { Position = new(100, 0, 0) },
            m_ShouldLoop = true,
        });
        stage.Wait(0.5f);
        Assert.True(animation.m_ShinyEffect.Active);
        // The end moves while the shine is on its way. The slide has already taken its goal, so it
        // still finishes at (100, 0, 0).
        animation.m_EndPos.Position = new(100, 50, 0);
        stage.Wait(0.6f);
        Near.Equal(new Vector3(100, 0, 0), animation.m_ShinyEffect.Position);

        // The 1.1 s already waited are taken off, so the sparkle is read 3.05 s after the start,
        // close to its largest size.
        stage.Wait(1.8f + 1.25f - 1.1f);
        float peak = animation.m_Sparkle.LocalScale.X;
        Assert.InRange(peak, 0.9f, 1);
        animation.Enabled = false;
        stage.Wait(1.8f);
        // Disabling keeps the sparkle's scale and the visible shine as they were.
        Assert.Equal((peak, true), (animation.m_Sparkle.LocalScale.X, animation.m_ShinyEffect.Active));
    });

    [Fact]
    public void A_flip_book_cycles_and_an_empty_one_does_nothing() => Stage.Run(stage =>
    {
        // This one has no pages and only has to run without an error.
        stage.Add(new FrameByFrameAnimation());
        var book = Scene.Spawn(new SceneObject
        {
            Components = { new FrameByFrameAnimation() },
            Children = { new SceneObject("a"), new SceneObject("b") },
        });
        string shown = "";
        for (int i = 0; i < 3; i++)
        {
            // Single also requires that exactly one page is active at each reading, at 0, 0.55 and
            // 1.1 s.
            shown += book.Children.Single(page => page.Active).Name;
            stage.Wait(0.55f);
        }
        Assert.Equal("aba", shown);
    });

    /// <summary>
    /// Sends 30 coins worth 100 together to a counter, if asked with the spawner hidden for a
    /// moment on the way. Either way the counter must end at 100 and the final event must come
    /// once.
    /// </summary>
    private static void CollectCoins(bool hidden) => Stage.Run(stage =>
    {
        var pill = new CounterPill("Coins", Place.TopRight(320, 100).At(-40, -60), Icons.Coin);
        var counter = pill.Amount.Owner.Add<CountingText>();
        var burst = new SpriteBurstSpawner
        {
            m_PooledObject = new(() => new UIElement("Coin", Place.Center(70, 70), Style.Picture(Icons.Coin))),
            m_DestinationTransform = pill.FindChild("Icon")!,
            m_InitialCount = 30,
            m_BurstRadiusMax = 320,
            m_BurstDelay = 0.4f,
        };
        (double total, int landings) = (0, 0);
        // Each coin brings only its share, about 3.33, so the shares are summed here and the
        // counter is sent to the new total.
        burst.OnSpriteReachedDestination += share => counter.CountTo(total += share, 0.2f);
        burst.OnAllSpritesReachedDestination += () => landings++;
        MotionScenes.Show(
            pill,
            new ThemeButton("Collect", Place.Center(460, 150), Tones.Green, () => burst.Spawn(30, 100)) { Text = "Collect" },
            new UIElement("Burst", Place.Center(0, 0), burst));
        // CountTo needs a current value to start from, so one is set before the first coin lands.
        counter.SetValue(0);

        stage.Tap("Collect");
        stage.Wait(0.3f);
        // When hidden is true, this switches the burst off, and the next line turns it on again.
        // Otherwise both lines leave it active.
        burst.Owner.Active = !hidden;
        burst.Owner.Active = true;
        stage.Wait(0.7f);
        stage.Photograph("burst.png");
        stage.Wait(1.2f);
        Assert.Equal(("100", 1), (pill.Amount.Text, landings));
        // Coins that have landed go back to being inactive.
        Assert.DoesNotContain(burst.Owner.Children, coin => coin.Active);
    });
}
