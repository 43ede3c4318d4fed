/*
 * Checks easing formulas, tweens, sequences, paths and curves against values worked out by hand.
 * The tests that need time run inside Stage.Run: they start a tween, advance by Step or Wait, and
 * compare the target halfway and at the end. A frame is 1/60 s unless a step names its own length,
 * so 30 steps are half a second. Many tweens are made linear, so that elapsed time can be read
 * directly as progress; the others follow the default easing.
 */
namespace PlanetPeel.Tests;

public class TweenTests
{
    /// <summary>
    /// The samples sit where a wrong constant or branch shows. For example, InOutCubic at 0.25 is 4
    /// × 0.25³ = 0.0625, and OutBounce at 0.5 lies on its second arc, 7.5625 × (0.5 − 1.5 / 2.75)²
    /// + 0.75 = 0.765625.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutExpo, 0.75f, 0.984375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Eases_match_their_formulas(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-3f);

    [Fact]
    public void No_ease_jumps_at_its_ends_or_in_its_middle() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(1e-5f), 0.01f);
        // Eases made of two halves switch formula at 0.5, so the values just either side of it
        // must meet.
        Assert.Equal(ease.At(0.5f - 1e-6f), ease.At(0.5f + 1e-6f), 0.01f);
        Assert.Equal(1, ease.At(1 - 1e-5f), 0.01f);
    });

    [Fact]
    public void A_delayed_tween_starts_from_the_value_at_the_end_of_its_delay_and_ends_on_time() => Stage.Run(stage =>
    {
        var rock = Scene.Spawn(new SceneObject());
        int completions = 0;
        rock.TweenPosition(new(10, 0, 0), 1).Delayed(0.5f).OnComplete(() => completions++);
        // Moved during the delay, so the tween must read its start late. At 1 s it is half done,
        // and the default easing gives 2 + 8 × 0.75 = 8; starting from 0 would give 7.5.
        rock.Position = new(2, 0, 0);
        stage.Wait(1);
        Near.Equal(new Vector3(8, 0, 0), rock.Position);
        stage.Wait(0.5f);
        Assert.Equal((new Vector3(10, 0, 0), 1), (rock.Position, completions));
        stage.Wait(1);
        Assert.Equal(1, completions);
    });

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.Yoyo, 1, 0)]
    [InlineData(LoopMode.Incremental, 1.25f, 2)]
    public void A_sequence_with_a_pause_loops(LoopMode mode, float earlyInSecondPass, float atEnd) => Stage.Run(stage =>
    {
        float value = 0;
        var move = Tween.Value(stage, 0, 1, 1, x => value = x).Eased(Ease.Linear);
        var sequence = new TweenSequence(stage).Then(move).ThenWait(0.5f).Looped(2, mode);
        // One pass is 1.5 s, so this is 0.25 s into the second. Restart is at 0.25 again and
        // Incremental at 1 + 0.25. Yoyo plays the pass backwards, pause first, and so still holds
        // 1.
        stage.Wait(1.75f);
        Assert.Equal(earlyInSecondPass, value, 1e-3f);
        stage.Wait(2);
        Assert.Equal(atEnd, value, 1e-3f);
        Assert.True(sequence.IsComplete);
    });

    [Fact]
    public void A_sequences_calls_come_once_a_pass_even_in_long_frames() => Stage.Run(stage =>
    {
        string calls = "";
        new TweenSequence(stage).Then(() => calls += "a").ThenWait(1).Then(() => calls += "b").Looped(3);
        // The second frame runs from 0.7 s to 1.4 s and crosses the end of a pass, so it must make
        // that pass's last call and then the next one's first.
        stage.Step(6, seconds: 0.7f);
        Assert.Equal("ababab", calls);
    });

    [Fact]
    public void Tweens_end_with_their_target_or_by_it_and_a_failing_one_spares_the_rest() => Stage.Run(stage =>
    {
        var (destroyed, killed, completed, bystander) = (Mover(), Mover(), Mover(), Mover());
        Tween.Value(stage, 0, 1, 1, _ => throw new InvalidOperationException("broken"));
        destroyed.Destroy();
        killed.KillTweens();
        // Completing puts the target at its end value at once, without waiting for a frame; a
        // plain kill leaves it where it is.
        completed.KillTweens(complete: true);
        Assert.Equal(Vector3.One, completed.Position);
        stage.Wait(1);
        stage.ExpectError("broken");
        Assert.Equal(
            [Vector3.Zero, Vector3.Zero, Vector3.One], new[] { destroyed.Position, killed.Position, bystander.Position });

        static SceneObject Mover()
        {
            var mover = Scene.Spawn(new SceneObject());
            mover.TweenPosition(Vector3.One, 1);
            return mover;
        }
    });

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still() => Stage.Run(stage =>
    {
        var rock = Scene.Spawn(new SceneObject());
        Time.Scale = 0;
        rock.TweenPosition(Vector3.One, 1);
        rock.TweenScale(Vector3.Zero, 1).Unscaled();
        stage.Wait(1);
        // Both values are zero for opposite reasons: the position never left its start, while the
        // scale shrank all the way from one.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (rock.Position, rock.LocalScale));
    });

    [Fact]
    public void Jumps_arc_paths_keep_their_speed_turns_go_the_long_way_and_punches_settle() => Stage.Run(stage =>
    {
        var (jumper, walker) = (Scene.Spawn(new SceneObject()), Scene.Spawn(new SceneObject()));
        jumper.TweenJump(new(4, 0, 0), height: 2, hops: 1, seconds: 1);
        jumper.TweenPunchScale(new(0.5f), 1);
        walker.TweenPath([Vector3.Zero, new(1, 0, 0), new(1, 0, 3)], 1).Eased(Ease.Linear);
        walker.TweenTurn(new(0, 300, 0), 1).Eased(Ease.Linear);
        stage.Wait(0.1f);
        Near.Equal(new Vector3(1.5f), jumper.LocalScale);
        // Half a second in, the walker has covered 2 of the path's 4 units, one past the corner,
        // because speed is even over length and not per segment. The turn is at 150 of 300
        // degrees; the short way round would show 330.
        stage.Wait(0.4f);
        Near.Equal(new Vector3(2, 2, 0), jumper.Position);
        Near.Equal(new Vector3(1, 0, 1), walker.Position);
        Assert.Equal(150, walker.EulerAngles.Y, 0.1f);
        stage.Wait(0.5f);
        Assert.Equal(
            (new Vector3(4, 0, 0), Vector3.One, new Vector3(1, 0, 3)), (jumper.Position, jumper.LocalScale, walker.Position));
    });

    [Theory]
    [InlineData(PathType.Linear, 1)]
    [InlineData(PathType.CatmullRom, 1.125f)]
    [InlineData(PathType.CubicBezier, 0.75f)]
    public void A_path_over_an_arch_peaks_as_its_kind_of_curve_does(PathType type, float peak) => Stage.Run(stage =>
    {
        var walker = Scene.Spawn(new SceneObject());
        // The object's own position, the origin, is the path's first point. Halfway, Catmull-Rom
        // overshoots to (9 + 9) / 16 = 1.125. For the Bezier the first two points are handles and
        // only the last is reached, giving 3/8 + 3/8 = 0.75.
        walker.TweenPath([new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)], 1, type).Eased(Ease.Linear);
        stage.Step(30);
        Near.Equal(new Vector3(0.5f, peak, 0), walker.Position, 0.01f);
        stage.Step(30);
        Near.Equal(Vector3.Right, walker.Position);
    });

    [Fact]
    public void A_weighted_tangent_bends_time_as_a_bezier_handle_does()
    {
        // The handles are (0.1, 0.2) and (0.5, 1), so the middle of the curve is at (0.35, 0.575).
        var curve = new Curve(new(0, 0, OutTangent: 2, OutWeight: 0.1f), new(1, 1, InWeight: 0.5f));
        // A weight is the handle's share of the key interval, and its height is weight times
        // tangent: 0.1 × 2 = 0.2. Evaluate takes a time, not the curve's parameter, so it must
        // first find that 0.35 belongs to parameter 0.5.
        Assert.Equal(0.575f, curve.Evaluate(0.35f), 1e-3f);
    }
}
