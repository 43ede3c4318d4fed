/*
 * Listens to the game's sounds and checks them by their samples. One test examines the clips
 * themselves, two record at least a minute and pass it to ExpectClean, and the rest check that
 * music and intro obey the sound switch and the golden shovel. A Recording is made before the
 * sounds it should hear and gathers samples as the stage's time passes. RecordMinute stages a
 * crowded mix without the game, while the bot supplies real play.
 */
using Quarnel.Audio;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

public class SoundTests
{
    /// <summary>
    /// These are held to the rule for seams instead of the one for soft ends, and RecordMinute
    /// starts them itself, so they are kept out of its queue.
    /// </summary>
    private static readonly AudioEvents[] Loops = [AudioEvents.BGM, AudioEvents.GoldShovelMusic, AudioEvents.ScrapDirtContinuous];

    /// <summary>
    /// Enum.GetValues sorts by value, so Skip(1) leaves out the lowest member.
    /// </summary>
    private static IEnumerable<AudioEvents> All => Enum.GetValues<AudioEvents>().Skip(1);

    [Fact]
    public void Every_event_has_a_clip_that_begins_and_ends_softly_or_loops_without_a_seam() => Stage.Run(_ =>
    {
        var events = GameSounds.Manager().Get<AudioManager>().m_AudioEventFile;
        var clips = All.Select(sound => (events.GetEvent($"{sound}").Clips![0]!, Loops.Contains(sound)));
        // The scrape's clip belongs to a source and not to an event, so it is added by hand, as a
        // loop.
        foreach (var (clip, loops) in clips.Append((GameSounds.ScrapeSource().Clip!, true)))
        {
            float[] samples = [.. clip.Samples];
            Assert.InRange(Recording.Peak(samples), 0.5f, 0.95f);
            Assert.True(MathF.Abs(samples.Average()) < 0.01f, $"{clip} has an offset");
            if (!loops)
            {
                // The first and last four samples must be nearly silent, since a sound that starts
                // or stops at a higher level is heard as a click.
                Assert.True(Recording.Peak([.. samples[..4], .. samples[^4..]]) < 0.05f, $"{clip} starts or ends abruptly");
                continue;
            }
            float[] tail = samples[^400..];
            // The largest step between neighbours in the last 400 samples is the measure for the
            // seam. If it is 0.01, the jump from the last sample back to the first may be 0.012.
            float usualStep = Recording.Peak(tail.Zip(tail.Skip(1), (a, b) => a - b));
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= 1.2f * usualStep, $"{clip} jumps at its seam");
            // A loop that fades out would pass the check of the step, but leave an audible gap.
            Assert.True(Recording.Peak(tail) > 0.02f, $"{clip} falls silent at its seam");
        }
    });

    [Fact]
    public void A_minute_crowded_with_every_sound_neither_clips_nor_clicks() =>
        Stage.Run(stage => ExpectClean(stage, RecordMinute(stage)));

    [Fact]
    public void A_minute_of_real_play_neither_clips_nor_clicks() => Game.Play(player =>
    {
        var ears = new Recording(player.Stage);
        var bot = new Bot(player);
        // The length is checked between missions, so the recording can run past a minute.
        while (ears.Seconds < 60)
            bot.FinishMission();
        ExpectClean(player.Stage, ears);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_intro_obeys_the_stored_sound_switch(bool sounds) => Stage.Run(
        PlanetPeelGame.Definition,
        stage =>
        {
            new Data { sounds = sounds }.Store();
            stage.WaitUntil(() => Scene.Index == SceneIndex.Intro);
            // With the switch off the peak has to be exactly zero, not merely low.
            Assert.Equal(sounds, Recording.Peak(new Recording(stage).Listen(2)) > 0);
        });

    [Fact]
    public void The_music_hurries_under_the_golden_shovel_and_follows_the_sound_switch() => Game.Play(player =>
    {
        var clip = AudioManager.Instance.m_AudioEventFile.GetEvent("BGM").Clips![0];
        // Returns one pitch for each source that is playing the music, so comparing it with a
        // single value also shows that the music plays just once. The changes below build on one
        // another and must stay in this order.
        float[] PitchesAfter(Action change)
        {
            change();
            player.Wait(0.5f);
            return [.. Scene.FindAll<AudioSource>().Where(s => s.IsPlaying && s.Clip == clip).Select(s => s.Pitch)];
        }

        Assert.Equal([1.25f], PitchesAfter(CharacterBehaviour.Instance.ActivateShovelBonus));
        Assert.Equal([1], PitchesAfter(CharacterBehaviour.Instance.ResetShovelBonus));
        Assert.Empty(PitchesAfter(() => GameManager.Instance.data.sounds = false));
        Assert.Equal([1], PitchesAfter(() => GameManager.Instance.data.sounds = true));
    });

    private static void ExpectClean(Stage stage, Recording recording)
    {
        string path = Path.Combine(stage.Device.DataFolder, "minute.wav");
        recording.Save(path);

        // The checks run on the file read back from disk, so they judge what was saved.
        float[] heard = Recording.Load(path);
        Assert.InRange(Recording.Peak(heard), 0.4f, 0.95f);
        Assert.InRange(Recording.Sharpest(heard), 0, 0.03f);
        // No stretch may be silent. The last chunk can be shorter than the others, so it is left
        // out.
        Assert.All(
            heard.Chunk(AudioOutput.SampleRate).SkipLast(1), halfSecond => Assert.True(Recording.Peak(halfSecond) > 0.02f));
        Assert.DoesNotContain(stage.Warnings, warning => warning.StartsWith("[AudioManager]"));
    }

    /// <summary>
    /// Ten strokes, each with its payout and a burst of crystals, over the music and among all the other sounds.
    /// </summary>
    private static Recording RecordMinute(Stage stage)
    {
        // The recording starts before any sound, and the manager must be in the scene before
        // AudioManager.Play is called.
        var ears = new Recording(stage);
        Scene.Spawn(GameSounds.Manager());
        var scrape = stage.Add(GameSounds.ScrapeSource());
        var music = AudioManager.Play(AudioEvents.BGM, loop: true)!;
        var others = new Queue<AudioEvents>(All.Except(Loops));
        for (int stroke = 0; stroke < 10; stroke++)
        {
            // The seventh stroke plays as if under the golden shovel: the music runs a quarter
            // faster and the shovel's own music joins in.
            music.Pitch = stroke == 6 ? 1.25f : 1;
            if (stroke == 6)
                AudioManager.Play(AudioEvents.GoldShovelMusic, loop: true);
            AudioManager.Play(AudioEvents.ScrapDirtContinuous, loop: true);
            scrape.Play();
            // A stroke lasts 30 × 0.1 + 60 / 60 + 2 = 6 seconds, so ten make the minute. Changing
            // these counts changes the length.
            for (int i = 0; i < 30; i++)
            {
                scrape.Pitch = 1 + i / 15f;
                // Three other sounds are taken per stroke, at i = 0, 10 and 20, so at most 30 get
                // a turn; an empty queue is simply passed over.
                if (i % 10 == 0 && others.TryDequeue(out var sound))
                    AudioManager.Play(sound);
                ears.Listen(0.1f);
            }
            scrape.Stop();
            AudioManager.Stop(AudioEvents.ScrapDirtContinuous);
            AudioManager.Play(AudioEvents.StopScrap, pitch: scrape.Pitch);
            for (int i = 0; i < 60; i++)
            {
                // Sixty sounds start within a second, one per frame, with the pitch climbing from
                // 1 to almost 2. Many overlap, which puts the mix under its greatest load.
                AudioManager.Play(stroke % 2 == 0 ? AudioEvents.EtoilePickUp : AudioEvents.StoreScrap, pitch: 1 + i / 60f);
                ears.Listen(1 / 60f);
            }
            AudioManager.Play(AudioEvents.storeScrapInBag, pitch: Rng.Range(1f, 2f));
            ears.Listen(2);
            AudioManager.Stop(AudioEvents.GoldShovelMusic);
        }
        return ears;
    }
}
