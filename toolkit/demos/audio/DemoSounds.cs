/*
 * Composes the demo sounds from strings of note names and pairs them with playback settings in one
 * static table keyed by event. Small helpers build single notes and looping phrases on a tape.
 * Manager turns the table into the name-keyed file that a new AudioManager reads, so each scene
 * that calls it gets its own manager over the same events.
 */
using Quarnel.Audio;
using Quarnel.Audio.Synthesis;
using static Quarnel.Audio.Synthesis.Instrument;
using static Quarnel.Audio.Synthesis.Tape;

namespace Quarnel.Demos;

/// <summary>The clips behind <see cref="DEMO_AudioEvents"/>. All are in C major, so that any of them go together.</summary>
public static class DemoSounds
{
    /// <summary>
    /// The length of one slot in a phrase. Eight slots give a loop of 8 * 0.25 = 2, and the
    /// ambience runs for 32 * 0.25 = 8.
    /// </summary>
    private const float Step = 0.25f;

    private static readonly Dictionary<DEMO_AudioEvents, AudioData> Events = new()
    {
        [DEMO_AudioEvents.Solo_OneShot] = Event(0.4f, Once("Chime", 1.2f, tape => tape.Play(Bell, "C5 E5 G5 C6", 0.08f))),
        [DEMO_AudioEvents.Solo_Loop] = Event(0.35f, Phrase(Marimba, "C5 G4 E5 G4 D5 G4 E5 G5")),
        [DEMO_AudioEvents.Multi_OneShot] = Event(0.4f, Note("C5"), Note("D5"), Note("E5"), Note("G5"), Note("A5")),
        [DEMO_AudioEvents.Multi_Loop] = Event(0.4f, Phrase(Bass, "C3 - . C3 G2 - A2 ."), Phrase(Bass, "C3 . E3 . G3 - E3 D3")),
        [DEMO_AudioEvents.AmbienceMusic] =
            Event(0.3f, Loop("Ambience", 32 * Step, Lullaby)) with { SoundType = SoundType.Ambience },
        [DEMO_AudioEvents.Coin] = Event(0.2f, Once("Coin", 0.3f, tape => tape.Play(Pluck, "G5 C6", 0.05f))) with
        {
            MaxSoundCount = 6,
            AutoPitchEnabled = true,
            PitchIncrement = 0.04f,
            PitchResetDelay = 0.6f,
            MaxPitch = 2,
        },
    };

    /// <summary>The audio manager, for each scene that makes a sound.</summary>
    public static SceneObject Manager()
    {
        var file = new AudioEventsData { Name = "DemoSounds" };
        // The enum member's name becomes the key, so renaming a member changes the key too. None
        // has no entry.
        foreach (var (sound, data) in Events)
            file.Events[sound.ToString()] = data;
        var manager = new AudioManager { m_AudioEventFile = file, m_InitialSourceCount = 12 };
        return new SceneObject("AudioManager") { Components = { manager } };
    }

    private static AudioData Event(float volume, params List<AudioClip?> clips) =>
        new() { Clips = clips, Volume = volume, SoundType = SoundType.SoundEffect };

    private static AudioClip Note(string name) => Once(name, 0.5f, tape => tape.Play(Marimba, name, 0.15f));

    /// <summary>
    /// The bar needs eight slots parted by spaces to fill the loop exactly. Its text doubles as the
    /// clip's name.
    /// </summary>
    private static AudioClip Phrase(Instrument instrument, string bar) =>
        Loop(bar, 8 * Step, tape => tape.Play(instrument, bar, Step));

    /// <summary>
    /// Each voice fills the same 32 steps: four pad notes of 8 steps, or sixteen flute slots of 2.
    /// Read downwards, the pad lines form chords, the first being C3, G3 and E4.
    /// </summary>
    private static void Lullaby(Tape tape) => tape
        .Play(Pad, "C3 A2 F3 G3", 8 * Step, gain: 0.6f)
        .Play(Pad, "G3 E3 A3 B3", 8 * Step, gain: 0.4f)
        .Play(Pad, "E4 C4 C4 D4", 8 * Step, gain: 0.4f)
        .Play(Flute, "E5 - G5 . | A5 G5 E5 . | C5 D5 F5 E5 | D5 - - .", 2 * Step, gain: 0.5f)
        .Echo(3 * Step, 0.25f);
}
