/*
 * Checks how AudioManager hands out, limits, fades, pauses and refuses sounds. Each test passes a
 * script to Run, which stages a new manager with a small table of events; the script then plays
 * sounds through the static methods and moves time on with the stage. Expected volumes and pitches
 * follow from the settings in that table and the time waited, so changing either changes the
 * numbers.
 */
using Quarnel.Audio;

namespace PlanetPeel.Tests;

public class AudioManagerTests
{
    /// <summary>
    /// The names are the keys of the table in Run; None and Unlisted have no entry there, which the
    /// refusal test relies on.
    /// </summary>
    private enum Sound { None, Blip, Capped, Rising, Music, Legacy, Unlisted }

    [Fact]
    public void Sources_are_pooled_and_a_cap_refuses_plays_until_one_has_ended() => Run((stage, manager) =>
    {
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => AudioManager.Play(Sound.Capped) is not null));
        for (int i = 0; i < 3; i++)
            AudioManager.Play(Sound.Blip);
        Assert.Single(stage.Warnings, warning => warning.Contains("Not enough sources"));

        stage.Wait(1.1f);
        Assert.NotNull(AudioManager.Play(Sound.Capped));
        // Two capped and three plain sounds played at once, which takes five sources; the later
        // play reused one of them.
        Assert.Equal(5, manager.Owner.FindAll<AudioSource>().Count);
    });

    [Fact]
    public void A_play_waits_for_its_delay_fades_in_and_is_replaced_when_it_loops_again() => Run((stage, manager) =>
    {
        var first = AudioManager.Play(Sound.Music, loop: true, customVolume: 0.8f, timeToFadeIn: 0.5f, delay: 1)!;
        stage.Wait(0.9f);
        Assert.False(first.IsPlaying);
        stage.Wait(0.35f);
        // 1.25 seconds in, the delay of 1 is over and half of the 0.5 second fade has passed: half
        // of 0.8 is 0.4.
        Assert.Equal(0.4f, first.Volume, 0.03f);
        stage.Wait(3);

        var second = AudioManager.Play(Sound.Music, loop: true)!;
        stage.Wait(0.125f);
        // The replaced sound is halfway down from 0.8 after 0.125 seconds, and must be silent by
        // 0.325.
        Assert.Equal(0.4f, first.Volume, 0.06f);
        stage.Wait(0.2f);
        Assert.Equal((false, true), (first.IsPlaying, second.IsPlaying));
        Assert.Same(manager.m_AmbienceAudioMixer, second.Group);
    });

    [Fact]
    public void Repeated_plays_rise_to_the_ceiling_and_start_over_after_a_rest() => Run((stage, _) =>
    {
        float[] rests = [0, 1, 1, 1, 2.1f];
        // The steps of 0.25 give 1, 1.25 and then 1.5, which the ceiling cuts to 1.4. Select is
        // lazy, so each rest is waited out just before its own play.
        Assert.Equal([1, 1.25f, 1.4f, 1.4f, 1], rests.Select(rest =>
        {
            stage.Wait(rest);
            return AudioManager.Play(Sound.Rising)!.Pitch;
        }));
    });

    [Fact]
    public void Sounds_in_space_reuse_their_objects_sources_and_go_with_it() => Run((stage, manager) =>
    {
        var rock = Scene.Spawn(new SceneObject("Rock"));
        var (first, second) = (AudioManager.Play(Sound.Capped, rock)!, AudioManager.Play(Sound.Capped, rock)!);
        // Naming the wrong sound leaves the source playing; only the second call, whose name
        // matches, stops anything.
        AudioManager.Stop(Sound.Blip, first, 0);
        AudioManager.Stop(Sound.Capped, second, 0);
        Assert.Equal((true, false), (first.IsPlaying, second.IsPlaying));
        Assert.Same(second, AudioManager.Play(Sound.Capped, rock, loop: true));

        // One is fading and one is looping when their object goes.
        AudioManager.Stop(Sound.Capped, first);
        rock.Destroy();
        stage.Wait(0.3f);
        // The cap is two, so both plays succeed only if the destroyed object's sounds have given
        // up their places.
        Assert.All([AudioManager.Play(Sound.Capped), AudioManager.Play(Sound.Capped)],
            source => Assert.Same(manager.Owner, source?.Owner));
    });

    [Fact]
    public void Losing_focus_holds_sounds_and_switching_off_ends_them() => Run((stage, _) =>
    {
        var blip = AudioManager.Play(Sound.Blip)!;
        stage.Step();
        stage.Host.SetPaused(true);
        // Unpausing a single sound must not override the pause of the whole host.
        AudioManager.Unpause(Sound.Blip);
        stage.Wait(2);
        Assert.True(blip.IsPaused);
        Assert.Null(AudioManager.Play(Sound.Blip));
        stage.Host.SetPaused(false);
        Assert.Equal((true, false), (blip.IsPlaying, blip.IsPaused));

        AudioManager.AudioEnabled(false);
        stage.Wait(0.3f);
        Assert.Null(AudioManager.Play(Sound.Blip));
        AudioManager.AudioEnabled(true);
        // Switching audio back on does not revive a sound that was ended by switching it off.
        Assert.False(blip.IsPlaying);
        Assert.NotNull(AudioManager.Play(Sound.Blip));
    });

    [Fact]
    public void Muting_remembers_the_volume() => Run((_, manager) =>
    {
        AudioManager.SetVolume(0.5f);
        AudioManager.VolumeOff();
        Assert.Equal(0, manager.m_SoundEffectAudioMixer.Gain);
        AudioManager.VolumeOn();
        AudioManager.AudioManagerStopMusic(false);
        // The -30 decibels belong to the volume of 0.5 set before muting, so unmuting brought it
        // back. Stopping the music silences the ambience mixer alone.
        Assert.Equal((-30, 0), (manager.m_MainAudioMixer.Decibels, manager.m_AmbienceAudioMixer.Gain));
    });

    [Fact]
    public void Odd_requests_are_refused_or_reported() => Run((stage, manager) =>
    {
        // Each play after a ?? runs only if the one before gave null, so a null result means that
        // all three were refused.
        Assert.Null(AudioManager.Play(Sound.None) ?? AudioManager.Play(null) ?? AudioManager.Play(Sound.Unlisted));
        stage.ExpectError("unknown audio event with name Unlisted");
        Assert.Null(AudioManager.Play(Sound.Blip, sourcePos: null));
        stage.ExpectError("null transform");
        Assert.Null(AudioManager.Play(Sound.Blip, new SceneObject { Active = false }));

        Assert.True(AudioManager.Play(Sound.Legacy)!.IsPlaying);
        // The event holds its clip outside the list, and playing it must work without filling the
        // list.
        Assert.Empty(manager.m_AudioEventFile.GetEvent("Legacy").Clips!);
    });

    private static void Run(Action<Stage, AudioManager> script) => Stage.Run(stage =>
    {
        // The copies made using with share this one clip and differ only in the settings named.
        var plain = new AudioData { Clips = [AudioTests.Hum()] };
        var events = new AudioEventsData
        {
            Events =
            {
                ["Blip"] = plain,
                ["Capped"] = plain with { MaxSoundCount = 2 },
                ["Rising"] = plain with { AutoPitchEnabled = true, PitchIncrement = 0.25f, MaxPitch = 1.4f },
                ["Music"] = plain with { SoundType = SoundType.Ambience },
                ["Legacy"] = new(AudioTests.Hum(), []),
            },
        };
        script(stage, stage.Add(new AudioManager { m_AudioEventFile = events }));
    });
}
