/*
 * Synthesises each effect from layered noise, glides and notes on a tape, either once through or
 * as a loop. The clips are static properties, so the class makes them together when it is
 * initialised and later reads cost nothing. The first argument after the name is the clip's length
 * in seconds, which the layers and their tails are timed to fit. The private helpers at the end
 * supply the recurring gestures: bubbles, whooshes, booms, scattered grains and cartoon speech.
 */
using Quarnel.Audio.Synthesis;
using static Quarnel.Audio.Synthesis.Instrument;
using static Quarnel.Audio.Synthesis.Tape;
using static Quarnel.Audio.Synthesis.Waves;

namespace Tressik.VRZ.Content;

/// <summary>The sound effects.</summary>
internal static class Clips
{
    // Digging. The two loops differ in length, so that together they do not audibly repeat.

    public static AudioClip Dirt { get; } = Loop("Dirt", 2.4f, tape =>
    {
        // Each hiss outlasts the 2.4 second loop by exactly its own fade, 2.6 with 0.2 and 2.7
        // with 0.3, so change length and fade together. The grains on top vary with size: a small
        // one is short and near 2000 hertz, a large one twice as long and near 800.
        tape.Add(Noise(2.6f, _ => 380, 0.9f).Faded(0.2f, 0.2f)).Add(Noise(2.7f, _ => 1300).Faded(0.3f, 0.3f), 1, 0.3f);
        foreach (var (at, size) in Scatter(46, 2.4f))
            tape.Add(Noise(0.03f + 0.03f * size, _ => 2000 - 1200 * size, 3).Dying(3), at, 1.1f);
    });

    /// <summary>The ribbon's purr, which the digger raises to three times its pitch as the roll grows.</summary>
    public static AudioClip Peel { get; } = Loop("Peel", 2, tape =>
    {
        tape.Add(Noise(2.2f, _ => Hertz("G4"), 9).Faded(0.2f, 0.2f), gain: 0.5f);
        float[] curl = Ring(Hertz("C4"), 0.11f, (1, 1, 0.03f), (2, 0.5f, 0.02f), (3, 0.3f, 0.012f));
        // 28 clicks at 14 a second fill the 2 seconds exactly. The count is even, so the change
        // between loud and soft carries on over the seam: the last click is soft and the first is
        // loud.
        for (int i = 0; i < 28; i++)
            tape.Add(curl, i / 14f, i % 2 == 0 ? 1 : 0.7f);
    });

    public static AudioClip Snap { get; } = Once("Snap", 0.2f, tape => tape
        .Add(Glide(0.18f, Slide(220, 520), 1, 0.3f).Dying())
        .Add(Noise(0.05f, Slide(1400, 700), 2).Dying(), gain: 0.5f));

    public static AudioClip Bag { get; } = Once("Bag", 0.26f, tape => tape
        .Add(Glide(0.2f, Slide(300, 120), 1, 0.4f, 0.15f).Dying(3))
        .Add(Noise(0.12f, Slide(900, 400)).Dying(), gain: 0.3f)
        .Play(Pluck, "G4", 0.08f, at: 0.06f, gain: 0.4f));

    // Pick-ups come in quick runs of rising pitch: one short, plain note each.

    public static AudioClip Crystal { get; } = Once("Crystal", 0.22f, tape =>
        tape.Add(Ring(Hertz("C6"), 0.22f, (1, 1, 0.06f), (1.5f, 0.25f, 0.05f), (2, 0.25f, 0.04f), (3, 0.06f, 0.02f))));

    public static AudioClip Roll { get; } = Once("Roll", 0.16f, tape =>
        tape.Add(Ring(Hertz("G4"), 0.16f, (1, 1, 0.045f), (2, 0.3f, 0.03f), (4, 0.2f, 0.012f))));

    public static AudioClip Pop { get; } = Once("Pop", 0.1f, tape => tape.Add(Bubble(330, 0.1f)));

    public static AudioClip Twinkle { get; } = Once("Twinkle", 0.5f, tape => tape.Play(Bell, "G6 E6 C7", 0.05f));

    public static AudioClip Bonus { get; } = Once("Bonus", 1, tape => tape
        .Add(Glide(0.25f, Slide(300, 900), 1).Swelling(), gain: 0.5f)
        .Play(Bell, "G5 A5 D6 G6", 0.07f, at: 0.12f));

    // The interface.

    public static AudioClip Appear { get; } = Once("Appear", 0.6f, tape => tape
        .Add(Bubble(200, 0.16f))
        .Play(Marimba, ". G5 C6", 0.06f, gain: 0.6f));

    public static AudioClip MenuOpen { get; } = Once("MenuOpen", 0.3f, tape => tape
        .Add(Whoosh(0.16f, 600, 1800), gain: 0.2f)
        .Play(Pluck, "G4 D5", 0.06f));

    public static AudioClip ShopOpen { get; } = Once("ShopOpen", 0.5f, tape => tape
        .Add(Whoosh(0.2f, 500, 2200), gain: 0.25f)
        .Play(Marimba, "C5 E5 A5", 0.06f));

    public static AudioClip ShopClose { get; } = Once("ShopClose", 0.45f, tape => tape
        .Add(Whoosh(0.2f, 1800, 400), gain: 0.25f)
        .Play(Marimba, "G5 C5", 0.07f));

    public static AudioClip Select { get; } = Once("Select", 0.5f, tape => tape
        .Add(Bubble(400, 0.08f))
        .Play(Bell, ". E6", 0.05f, gain: 0.5f));

    // Rewards, from small to great.

    public static AudioClip Upgrade { get; } = Once("Upgrade", 0.6f, tape => tape
        .Play(Pluck, "C5 G5", 0.07f)
        .Play(Bell, ". . C6", 0.07f, gain: 0.8f));

    /// <summary>
    /// Both parts count in steps of 0.07 seconds. The bell's three dots bring it in at 0.21,
    /// together with the marimba's top note.
    /// </summary>
    public static AudioClip LevelUp { get; } = Once("LevelUp", 1, tape => tape
        .Play(Marimba, "C5 E5 G5 C6 -", 0.07f)
        .Play(Bell, ". . . E6 G6", 0.07f, gain: 0.45f)
        .Echo(0.14f, 0.2f));

    public static AudioClip MysteryBox { get; } = Once("MysteryBox", 1.5f, tape => tape
        .Play(Bell, "C5 D5 E5 G5 A5 C6 D6 E6 . G6", 0.06f)
        .Add(Whoosh(0.7f, 800, 4000), gain: 0.25f)
        .Echo(0.18f, 0.25f));

    public static AudioClip PetFreed { get; } = Once("PetFreed", 1.5f, tape => tape
        .Play(Flute, "G5 E5 G5 . A5 C6 - - -", 0.1f, gain: 0.7f)
        .Play(Marimba, "C4 . G4 . F4 C5 - - -", 0.1f, gain: 0.7f)
        .Add(Bubble(900, 0.09f), 0.98f, 0.6f)
        .Add(Bubble(1100, 0.12f), 1.1f, 0.6f));

    /// <summary>
    /// The three parts have 14 steps each and must stay equally long to keep together. The top note
    /// falls on step 7, at 0.77 seconds, and the bells run up from 0.8, just behind it. The steps
    /// end at 1.54, which leaves the rest of the clip to the echo.
    /// </summary>
    public static AudioClip Fanfare { get; } = Once("Fanfare", 2.2f, tape => tape
        .Play(Horn, "G4 C5 E5 G5 - E5 G5 C6 - - - - - -", 0.11f)
        .Play(Horn, ".  .  .  E5 - C5 D5 E5 - - - - - -", 0.11f, gain: 0.6f)
        .Play(Bass, "C3 -  -  G2 - -  -  C3 - - - - - -", 0.11f)
        .Play(Bell, "C6 E6 G6 C7", 0.08f, at: 0.8f, gain: 0.5f)
        .Echo(0.16f, 0.2f));

    /// <summary>Reels that tick ever slower.</summary>
    public static AudioClip Lottery { get; } = Once("Lottery", 3.8f, tape =>
    {
        string[] notes = ["C5", "E5", "G5", "A5"];
        var pluck = Pluck;
        // The cubic term stretches the gaps from 0.06 seconds at the start to about 0.19 at the
        // end. The last tick comes at 1.86 + 1.37 = 3.23 seconds, inside the 3.8 of the clip; more
        // ticks would soon overrun it.
        for (int i = 0; i < 32; i++)
            tape.Add(pluck.Note(notes[i % notes.Length], 0.02f), 0.06f * i + 0.000046f * i * i * i);
    });

    public static AudioClip Firework { get; } = Once("Firework", 1.7f, tape =>
    {
        // The whistle lasts 0.35 seconds and the bang enters at 0.33, so no gap is heard between
        // them.
        tape.Add(Glide(0.35f, Slide(700, 1900), 1).Swelling(), gain: 0.2f).Add(Boom(0.7f, 1600), 0.33f);
        // Sparks start between 0.5 and 1.5 seconds and fade with lateness, from a gain of 0.66
        // down to 0.06.
        foreach (var (at, size) in Scatter(24, 1))
            tape.Add(Noise(0.02f + 0.02f * size, _ => 4200 - 1800 * size, 4).Dying(), 0.5f + at, 0.6f * (1.1f - at));
    });

    // The intro and the journeys.

    public static AudioClip Space { get; } = Once("Space", 8, tape => tape
        .Add(Noise(8, Slide(130, 200), 1.5f).Faded(0.7f, 1.5f))
        .Add(Whoosh(8, 500, 1100), gain: 0.25f)
        .Add(Pad.Note("C3", 7.5f), gain: 0.8f)
        .Add(Pad.Note("G3", 7.5f), gain: 0.6f)
        .Play(Bell, ". G5 . D6 . . E6 . A5 . . D6", 0.5f, gain: 0.4f));

    public static AudioClip Explosion { get; } = Once("Explosion", 1.6f, tape => tape
        .Add(Boom(1.5f, 1400))
        .Add(Glide(0.6f, Slide(120, 38), 1, 0.4f).Dying(3)));

    /// <summary>
    /// The sine bends the falling pitch by 2 percent either way, so 1400 hertz wavers between 1372
    /// and 1428.
    /// </summary>
    public static AudioClip Falling { get; } = Once("Falling", 1.8f, tape => tape
        .Add(Glide(1.8f, t => Slide(1400, 300)(t) * (1 + 0.02f * MathF.Sin(80 * t)), 1, 0.12f).Faded(0.15f, 0))
        .Add(Whoosh(1.8f, 1500, 500), gain: 0.35f));

    /// <summary>
    /// The intonation needs a factor for each vowel, and the clip room for them: six vowels start
    /// 0.15 seconds apart and the last lasts 0.24, so speech ends at 0.99 of 1.1 seconds.
    /// </summary>
    public static AudioClip IslanderVoice { get; } =
        Once("IslanderVoice", 1.1f, tape => Babble(tape, 190, "aoeaio", [1, 1.2f, 0.9f, 1.1f, 1.3f, 0.95f]));

    public static AudioClip DiggerVoice { get; } =
        Once("DiggerVoice", 0.8f, tape => Babble(tape, 340, "oaei", [1, 0.85f, 1.1f, 1.4f]));

    /// <summary>
    /// The pitch rises to 2.6 times its start, from 330 to 858 hertz for Pop.
    /// </summary>
    private static float[] Bubble(float hertz, float seconds) => Glide(seconds, Slide(hertz, 2.6f * hertz), 1, 0.15f).Dying(2);

    private static float[] Whoosh(float seconds, float from, float to) => Noise(seconds, Slide(from, to), 2).Swelling();

    private static float[] Boom(float seconds, float hertz) => Noise(seconds, Slide(hertz, 60), 0.8f).Dying(3);

    /// <summary>Moments spread unevenly over some seconds, each with a size in 0..1.</summary>
    private static IEnumerable<(float At, float Size)> Scatter(int count, float seconds)
    {
        // Seeding with the count gives the same moments on each run. Each moment stays in its own
        // slot, so they come in order: with 24 over one second, number 10 falls between 0.417 and
        // 0.458. The query draws its numbers as it is read, so a second pass would give others.
        var random = new Random(count);
        return Enumerable.Range(0, count).Select(i => ((i + random.NextSingle()) * seconds / count, random.NextSingle()));
    }

    /// <summary>Cartoon speech: a syllable for each vowel, its harmonics strongest near the vowel's two resonances.</summary>
    private static void Babble(Tape tape, float hertz, string vowels, float[] intonation)
    {
        foreach (var (i, vowel) in vowels.Index())
        {
            // The vowel o has no case of its own and takes the last pair, as would any other
            // letter.
            var (low, high) = vowel switch { 'a' => (850, 1300), 'e' => (550, 2000), 'i' => (350, 2500), _ => (500, 900) };
            float pitch = hertz * intonation[i];
            // Gives 1 at the resonance and a half at 160 hertz from it. For an a at 190 hertz, the
            // fourth harmonic is 760, 90 short of 850, and gets about 0.76.
            float Near(int harmonic, float resonance) => 1 / (1 + MathF.Pow((harmonic * pitch - resonance) / 160, 2));
            // The first term falls with the square of the harmonic's number and keeps some of the
            // low ones sounding even when no resonance is near.
            float[] harmonics = [.. Enumerable.Range(1, 14).Select(h => 0.3f / h / h + Near(h, low) + 0.5f * Near(h, high))];
            // Syllables start 0.15 seconds apart, so 0.13 leaves a short gap between them, and
            // only the last is drawn out.
            float seconds = i == vowels.Length - 1 ? 0.24f : 0.13f;
            tape.Add(Glide(seconds, Slide(0.94f * pitch, 1.08f * pitch), harmonics).Faded(0.025f, 0.04f), 0.15f * i);
        }
    }
}
