/*
 * Checks the animator's states and the timeline's clips on a stage whose time moves only when the
 * test says so. The animator tests read poses, event counts and the current state after set spans.
 * The timeline test uses Noting clips, which write each entry and exit to a shared diary, and
 * compares the whole story at the end.
 */
namespace PlanetPeel.Tests;

public class AnimationTests
{
    [Fact]
    public void States_cross_fade_from_the_rest_pose_and_events_follow_the_speed() => Stage.Run(stage =>
    {
        var leg = new SceneObject { LocalPosition = new(5, 0, 0) };
        int steps = 0;
        var walk = new AnimationClip(1, pose => pose.Move(leg, y: 1)) { Events = [(0.5f, () => steps++)] };
        // Walk's condition holds at any speed, so Idle has to stand ahead of it to win at speed 0.
        var animator = stage.Add(new Animator(
            new("Idle", AnimationClip.Still) { When = a => a.GetFloat("Speed") == 0 },
            new("Walk", walk) { When = _ => true, Speed = a => a.GetFloat("Speed"), Fade = 0.2f }));

        animator.SetFloat("Speed", 2);
        stage.Wait(0.1f);
        // After 0.1 of the 0.2 second fade, half of the clip's y of 1 shows. The x of 5 comes from
        // the rest pose, which the clip leaves alone.
        Near.Equal(new Vector3(5, 0.5f, 0), leg.LocalPosition);
        stage.Wait(1.9f);
        // Two seconds at speed 2 play the one-second clip four times, and its event fires once
        // each time.
        Assert.Equal(4, steps);

        animator.SetFloat("Speed", 0);
        stage.Wait(1);
        Assert.Equal((new Vector3(5, 0, 0), 4), (leg.LocalPosition, steps));
    });

    [Fact]
    public void A_trigger_plays_its_state_once_through() => Stage.Run(stage =>
    {
        var animator = stage.Add(new Animator(
            new("Idle", AnimationClip.Still) { When = _ => true },
            new("Spin", new AnimationClip(1, _ => { }) { Loops = false }) { Trigger = "Start", Then = "Idle" }));
        animator.SetTrigger("Start");
        stage.Wait(0.9f);
        Assert.Equal("Spin", animator.Current.Name);
        stage.Wait(0.2f);
        Assert.Equal("Idle", animator.Current.Name);
    });

    [Fact]
    public void A_timeline_pauses_resumes_and_misses_no_clip_in_a_long_frame() => Stage.Run(stage =>
    {
        var diary = new List<string>();
        var group = new TimelineTrack { Tracks = { new() { Clips = { new Noting("b", diary) { Start = 1.2f } } } } };
        var timeline = new Timeline { Tracks = { group, new() { Clips = { new Noting("a", diary) { Seconds = 1 } } } } };
        var player = stage.Add(new TimelinePlayer { Timeline = timeline });

        player.Time = 0.5;
        player.Evaluate();
        player.Play();
        // One frame past 0.5 leaves clip "a", which ends at 1, unfinished. The pause of 2 seconds
        // must not carry it over.
        stage.Step();
        player.Pause();
        stage.Wait(2);
        player.Play();
        // This single long frame passes the end of "a" and both ends of "b", which must be
        // reported in order all the same.
        stage.Step(2, seconds: 5);

        Assert.Equal("a seen, a cut, a played, a cut, a played, a done, b played, b done", string.Join(", ", diary));
        Assert.False(player.IsPlaying);
    });

    private sealed class Noting(string name, List<string> diary) : TimelineClip
    {
        public override ClipBehaviour CreateBehaviour(TimelinePlayer player) => new Notes(what => diary.Add($"{name} {what}"));

        private sealed class Notes(Action<string> note) : ClipBehaviour
        {
            public override void OnEnter(bool playing) => note(playing ? "played" : "seen");

            public override void OnLeave(bool finished) => note(finished ? "done" : "cut");
        }
    }
}
