/*
 * Checks playback, levels and smoothness of sound with one known tone, made by Hum. A Recording
 * takes down what the stage would play, as samples for left and right in turn, and the tests
 * measure its peaks and jumps. Only the first test makes no Recording, to show that playback keeps
 * time without a listener.
 */
namespace PlanetPeel.Tests;

public class AudioTests
{
    /// <summary>A cosine of 100 Hz. It starts at its full height, so an unsoftened start would click.</summary>
    internal static AudioClip Hum(float seconds = 1) => new("Hum", seconds, samples =>
    {
        // The height of 0.5 is the base of the levels expected below.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * (float)Math.Cos(Math.Tau * 100 * i / AudioClip.SampleRate);
    });

    [Fact]
    public void Playback_follows_the_frames_and_synthesises_nothing_while_nobody_listens() => Stage.Run(stage =>
    {
        // At pitch 2 the one-second clip lasts 0.5 seconds. Without the pause, 0.25 + 0.2 = 0.45
        // is still inside it and 0.55 is past its end.
        var source = stage.Add(new AudioSource { Clip = Hum(), Pitch = 2, PlayOnEnable = true });
        stage.Wait(0.25f);
        source.Pause();
        stage.Wait(5);
        source.Resume();
        stage.Wait(0.2f);
        Assert.True(source.IsPlaying);
        stage.Wait(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsReady);
    });

    [Fact]
    public void Pitch_groups_and_distance_are_heard() => Stage.Run(stage =>
    {
        var ears = new Recording(stage);
        // Decibels add up along the groups: -14 and -6 make -20, a factor of 0.1, so the tone's
        // 0.5 is heard at 0.05.
        var group = new MixerGroup("Effects", new MixerGroup("Main") { Decibels = -6 }) { Decibels = -14 };
        var source =
            stage.Add(new AudioSource { Clip = Hum(0.1f), Loop = true, Pitch = 1.5f, Group = group, PlayOnEnable = true });
        float[] heard = ears.Listen(1);
        Assert.Equal(0.05f, Recording.Peak(heard), 0.001f);
        // A pair two samples apart belongs to one channel. Rising zero crossings are counted in
        // both channels, hence the halving, and 100 Hz at pitch 1.5 gives 150.
        Assert.InRange(heard.Zip(heard.Skip(2)).Count(pair => pair.First < 0 && pair.Second >= 0) / 2, 149, 151);

        stage.Add(new AudioListener());
        (source.Group, source.SpatialBlend, source.Owner.Position) = (null, 1, new Vector3(20, 0, 0));
        // The first tenth of a second is thrown away, as it holds the glide from the old settings.
        ears.Listen(0.1f);
        heard = ears.Listen(0.1f);
        Assert.Equal(0, Recording.Peak(heard.Where((_, i) => i % 2 == 0)), 0.001f);
        Assert.Equal(0.1f, Recording.Peak(heard.Where((_, i) => i % 2 == 1)), 0.001f);
    });

    [Fact]
    public void No_abrupt_change_clicks_and_a_stop_ends_in_silence() => Stage.Run(stage =>
    {
        var ears = new Recording(stage);
        var source = stage.Add(new AudioSource { Clip = Hum(), Loop = true });
        Action[] changes =
        [
            source.Stop, source.Play, () =>
                source.Volume = 0.1f, () => source.Volume = 1, source.Pause, source.Resume, source.Play,
            () => source.Pitch = 0, () => source.Pitch = 1, source.Owner.Destroy,
        ];
        // Each change starts from the state the one before it left. The recordings are joined end
        // to end, so a jump at the very moment of a change is measured too.
        float[] heard = [.. changes.SelectMany(change =>
        {
            change();
            return ears.Listen(0.1f);
        })];
        Assert.InRange(Recording.Sharpest(heard), 0, 0.01f);
        Assert.Equal(0, Recording.Peak(ears.Listen(0.1f)));
    });

    [Fact]
    public void A_mix_far_too_loud_is_turned_down_without_clipping() => Stage.Run(stage =>
    {
        var ears = new Recording(stage);
        // Twelve equal tones in step would add up to a peak of 6. The first stretch may only stay
        // below full scale; the second must have settled lower.
        for (int i = 0; i < 12; i++)
            stage.Add(new AudioSource { Clip = Hum(), PlayOnEnable = true });
        Assert.InRange(Recording.Peak(ears.Listen(0.2f)), 0.6f, 0.98f);
        Assert.InRange(Recording.Peak(ears.Listen(0.2f)), 0.6f, 0.75f);
    });
}
