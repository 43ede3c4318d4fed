/*
 * Puts single components on a bare Stage, lets simulated time pass and compares where they end up,
 * with a tolerance where motion or fading is measured.
 */
using Quarnel.Controls;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>The components that need no game round them.</summary>
public class RigTests
{
    [Fact]
    public void The_input_manager_keeps_touches_coming_without_a_game_manager() => Stage.Run(stage =>
    {
        int presses = 0;
        new SimpleGameControls().StartControls();
        SimpleGameControls.OnPress += _ => presses++;
        stage.Tap(Screen.Center);
        Assert.Equal(0, presses);

        // The same handler now hears the tap, so it is this component that passes touches on.
        stage.Add(new InputManager());
        stage.Tap(Screen.Center);
        Assert.Equal(1, presses);
    });

    [Fact]
    public void A_shovel_rig_keeps_its_pace_when_it_is_knocked() => Stage.Run(stage =>
    {
        var body = new RigidBody { UsesGravity = false };
        Scene.Spawn(new SceneObject { Components = { new SphereCollider(), body, new ScraperMovement { scraper = body } } });
        stage.Wait(1);
        // At 2 units a second the rig reaches 4 in two seconds; if it did not regain its speed, it
        // would stay near 2.
        body.Velocity = Vector3.Zero;
        stage.Wait(1);
        Near.Equal(new Vector3(0, 0, 4), body.Owner.Position, 0.15f);
    });

    /// <summary>
    /// The goal is (4, 6, 3) plus the offset, so (4, 7, 3). A free follower gets there within the
    /// second, one held to an axis moves just 2 units along it, and x wins when both are set.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4, 7, 3)]
    [InlineData(false, true, 0, 2, 0)]
    [InlineData(true, true, 2, 0, 0)]
    public void A_follower_closes_in_along_its_axes(bool onlyX, bool onlyY, float x, float y, float z) => Stage.Run(stage =>
    {
        var target = Scene.Spawn(new SceneObject { LocalPosition = new(4, 6, 3) });
        var follower = stage.Add(new Tressik.VRZ.SmoothFollow { smoothPosition = 2, OnlyX = onlyX, OnlyY = onlyY });
        (follower.target, follower.offset) = (target, Vector3.Up);
        stage.Wait(1);
        // Without its target the follower must stay put: another second of movement would take 2
        // to 4.
        target.Destroy();
        stage.Wait(1);
        Near.Equal(new Vector3(x, y, z), follower.Owner.Position, 0.01f);
    });

    [Fact]
    public void The_transition_covers_the_picture_in_a_second_and_uncovers_it_after_four() => Stage.Run(stage =>
    {
        var material = new Material(MaterialKind.Transition);
        var transition = stage.Add(new TransitionManager { m_TransitionMaterial = material });
        transition.RequestFadeIn();
        // The waits add up to 0.5, 3.9, 4.5 and 5.5 seconds: half covered, fully covered, half
        // uncovered, clear.
        foreach (var (seconds, cover) in ((float, float)[])[(0.5f, 0.5f), (3.4f, 1), (0.6f, 0.5f), (1, 0)])
        {
            stage.Wait(seconds);
            Assert.Equal(cover, material.GetFloat("_Treshold"), 0.05f);
        }
    });
}
