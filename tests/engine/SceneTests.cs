/*
 * Checks how scene objects live, load, pose and take input, by building small scenes and moving
 * time by hand. Apart from the pose test, which needs no stage, and the relaunch test, which gets
 * its stages from a Device, the bodies run inside Stage.Run and advance with Step, in frames, or
 * Wait, in seconds. The private components at the end write their callbacks into a list the test
 * shares with them, so order and counts are read back as plain strings; Faulty throws instead.
 */
namespace PlanetPeel.Tests;

public class SceneTests
{
    [Fact]
    public void Callbacks_run_in_order_and_creation_waits_for_activation() => Stage.Run(stage =>
    {
        var calls = new List<string>();
        var root = Scene.Spawn(new SceneObject
        {
            Active = false,
            Components = { new Diary("a", calls) },
            Children = { new SceneObject { Components = { new Diary("b", calls) } } },
        });
        // The root is inactive here, so this frame must not even create the components, neither
        // its own nor the child's.
        stage.Step();
        Assert.Empty(calls);

        root.Active = true;
        stage.Step();
        // Destroying works in two stages: the child is dead and both components are disabled
        // before the call returns, while the destroyed callbacks wait for the next step. The list
        // is therefore compared once before that step and once after it.
        root.Destroy();
        Assert.False(root.Children[0].IsAlive);
        Assert.Equal(
            "a created, b created, a enabled, b enabled, a first, b first, a frame, b frame, a disabled, b disabled",
            string.Join(", ", calls));

        calls.Clear();
        stage.Step();
        Assert.Equal(["a destroyed", "b destroyed"], calls);
        Assert.Empty(Scene.Roots);
    });

    [Fact]
    public void A_step_calls_the_callbacks_a_component_overrides_and_those_it_inherits_from_a_base() => Stage.Run(stage =>
    {
        var calls = new List<string>();
        stage.Add(new Ticking(calls));
        stage.Add(new Weighing(calls));
        stage.Step(3);
        var counts = calls.CountBy(call => call).ToDictionary();
        Assert.Equal((3, 3, 3, 3), (counts["Ticking frame"], counts["Ticking late"], counts["Weighing frame"], counts["Weighing late"]));
        // Only a minimum is asked of the physics step, as its count is not tied to the three
        // frames.
        Assert.True(counts.GetValueOrDefault("Weighing physics") > 0);
    });

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_frame_goes_on() => Stage.Run(stage =>
    {
        var calls = new List<string>();
        // Spawned ahead of the diary, so that the diary's frame callback shows the frame outliving
        // the exception. The expected text is the path of names from the root down to the failing
        // object, joined by slashes.
        Scene.Spawn(new SceneObject("Island") { Children = { new SceneObject("Rock") { Components = { new Faulty() } } } });
        stage.Add(new Diary("a", calls));
        stage.Step();
        stage.ExpectError("Island/Rock");
        Assert.Contains("a frame", calls);
    });

    [Fact]
    public void Routines_end_with_deactivation_but_timed_calls_only_with_destruction() => Stage.Run(stage =>
    {
        var calls = new List<string>();
        // The diary gets a list of its own, which keeps its life cycle entries out of the timings
        // compared below.
        var owner = stage.Add(new Diary("a", []));
        IEnumerable<Wait> Count()
        {
            for (int i = 0; ; i++)
            {
                calls.Add($"step {i}");
                yield return Wait.Seconds(0.1f);
            }
        }
        void Cancelled() => calls.Add("cancelled");

        owner.StartRoutine(Count());
        owner.CallAfter(0.1f, Cancelled);
        owner.CallAfter(0.3f, () => calls.Add("while inactive"));
        owner.CallAfter(1, () => calls.Add("after destruction"));
        // Naming the local function twice makes two delegates, which are equal because method and
        // target are the same; that lets the pending call be found. A lambda written out again
        // here would not match.
        owner.CancelCalls(Cancelled);
        // A frame lasts 1/60 s, so five frames stop short of the routine's 0.1 s wait and the
        // sixth reaches it.
        stage.Step(5);
        Assert.Equal(["step 0"], calls);
        stage.Step();
        // The routine's next entry would be due at 0.2 s, but it ends here and does not resume on
        // reactivation. The call set for 0.3 s still comes during the inactive half second.
        // Destruction follows at about 0.8 s, ahead of the call set for 1 s, which is then
        // dropped.
        owner.Owner.Active = false;
        stage.Wait(0.5f);
        owner.Owner.Active = true;
        stage.Wait(0.2f);
        owner.Owner.Destroy();
        stage.Wait(1);
        Assert.Equal(["step 0", "step 1", "while inactive"], calls);
    });

    [Fact]
    public void A_background_load_holds_until_allowed_and_spares_kept_objects() => Stage.Run(
        () => new AppDefinition("Test")
        {
            Scenes =
            [
                new("First", () => [new SceneObject("Kept"), new SceneObject("Dropped")]),
                new("Second", () => [new SceneObject("New")]) { Preparations = [() => { }, () => { }] },
            ],
        },
        stage =>
        {
            Scene.KeepAcrossLoads(Scene.FindNamed("Kept")!);
            var load = Scene.LoadInBackground(1);
            load.AllowActivation = false;
            // However long the wait, a load that may not activate stays at 0.9 and leaves the
            // first scene current. Once allowed, it finishes within one step.
            stage.Wait(1);
            Assert.Equal((0.9f, 0), (load.Progress, Scene.Index));

            load.AllowActivation = true;
            stage.Step();
            Assert.True(load.IsDone);
            Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.Name));
        });

    [Fact]
    public void Poses_compose_in_a_left_handed_space()
    {
        var parent = new SceneObject { LocalPosition = new(1, 0, 0), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = parent.AddChild(new SceneObject { LocalPosition = Vector3.Forward });
        // The parent's quarter turn takes forward to +X, its scale doubles that to (2, 0, 0), and
        // its own position adds 1, giving 3.
        Near.Equal(new(3, 0, 0), child.Position);

        parent.LocalPosition = Vector3.Zero;
        child.SetParent(new SceneObject { LocalEulerAngles = new(30, 200, 10) }, keepWorldPose: true);
        Near.Equal(new(2, 0, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(30, 200, 10), child.Parent!.EulerAngles, 0.01f);

        // A scale of zero cannot be inverted, so no local position could yield the requested world
        // position. The setter must settle on zero and not store infinities or NaN.
        child.Parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    }

    [Fact]
    public void A_click_inside_one_frame_is_seen_as_a_press_and_then_a_release() => Stage.Run(stage =>
    {
        // Both events arrive before the first step, yet they are spread over two frames: Began,
        // then Ended, then no touch. Code that polls once a frame would otherwise miss the click.
        stage.Host.Feed.Press(new(10, 20));
        stage.Host.Feed.Release();
        stage.Step();
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Assert.True(Input.WasPressed(Key.MouseLeft));
        stage.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        stage.Step();
        Assert.Empty(Input.Touches);
    });

    [Fact]
    public void A_relaunch_starts_from_fresh_static_state_on_the_same_clock()
    {
        using var device = new Device();
        var quitAt = DateTime.MinValue;
        // Running for two seconds first makes the later check for frame 0 meaningful. The device
        // carries the clock from one launch to the next, while Time starts again.
        device.Launch(stage =>
        {
            stage.Wait(2);
            quitAt = Clock.Now;
        });
        device.Now += TimeSpan.FromHours(1);
        device.Launch(_ => Assert.Equal((0, quitAt.AddHours(1)), (Time.Frame, Clock.Now)));
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private class Ticking(List<string> calls) : Component
    {
        /// <summary>
        /// Lets a derived class write to the list held here without capturing its own constructor
        /// parameter as a second field.
        /// </summary>
        protected List<string> Calls => calls;
        protected override void OnFrame() => calls.Add($"{GetType().Name} frame");
        protected override void OnLateFrame() => calls.Add($"{GetType().Name} late");
    }

    /// <summary>Has its frames from its base, and a physics step of its own.</summary>
    private sealed class Weighing(List<string> calls) : Ticking(calls)
    {
        protected override void OnPhysicsStep() => Calls.Add("Weighing physics");
    }

    private sealed class Diary(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{name} created");
        protected override void OnEnabled() => calls.Add($"{name} enabled");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        protected override void OnFrame() => calls.Add($"{name} frame");
        protected override void OnDisabled() => calls.Add($"{name} disabled");
        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
