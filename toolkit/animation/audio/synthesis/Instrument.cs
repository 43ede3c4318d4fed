using static Quarnel.Audio.Synthesis.Waves;

namespace Quarnel.Audio.Synthesis;

/// <summary>
/// Makes the sound of a note from its frequency and how long it is held. Each instance keeps the notes it has made.
/// </summary>
public sealed class Instrument(Func<float, float, float[]> sound)
{
    private const string Letters = "C D EF G A B";

    private readonly Dictionary<(string, float), float[]> made = [];

    public static Instrument Marimba =>
        new((hertz, held) => Ring(hertz, held + 0.3f, (1, 1, 0.26f), (2, 0.2f, 0.14f), (4, 0.25f, 0.04f)));

    public static Instrument Bell => new((hertz, held) =>
        Ring(hertz, held + 0.7f, (1, 1, 0.36f), (2, 0.3f, 0.24f), (3, 0.1f, 0.12f), (4.2f, 0.05f, 0.05f)));

    public static Instrument Pluck => new((hertz, held) =>
        Ring(hertz, held + 0.1f, (1, 1, 0.16f), (2, 0.5f, 0.1f), (3, 0.25f, 0.07f), (4, 0.12f, 0.04f)));

    // Strong overtones, so that small speakers still carry the line.
    public static Instrument Bass =>
        new((hertz, held) => Ring(hertz, held, (1, 1, 0.6f), (2, 0.6f, 0.3f), (3, 0.25f, 0.16f), (4, 0.1f, 0.1f)));

    public static Instrument Pad => new((hertz, held) =>
        Ring(hertz, held + 0.4f, (0.998f, 0.6f, 6), (1.002f, 0.4f, 6), (2.003f, 0.2f, 3), (3, 0.06f, 2)).Faded(0.35f, 0.5f));

    public static Instrument Flute => new((hertz, held) =>
        Glide(held + 0.06f, t => hertz * (1 + 0.005f * t * MathF.Sin(MathF.Tau * 5.5f * held * t)), 1, 0.22f, 0.08f)
            .Faded(0.04f, 0.08f));

    public static Instrument Horn => new((hertz, held) =>
        Ring(hertz, held + 0.08f, (1, 1, 1.2f), (2, 0.7f, 0.8f), (3, 0.45f, 0.5f), (4, 0.25f, 0.3f), (5, 0.12f, 0.2f))
            .Faded(0.02f, 0));

    /// <param name="name">A letter of the C major scale and an octave, such as "A4".</param>
    public static float Hertz(string name) => 440 * MathF.Pow(2, (Letters.IndexOf(name[0]) - 9) / 12f + (name[1] - '4'));

    public float[] Note(string name, float held)
    {
        if (!made.TryGetValue((name, held), out float[]? note))
            made[(name, held)] = note = sound(Hertz(name), held);
        return note;
    }

    /// <summary>The same instrument with every frequency multiplied.</summary>
    public Instrument Tuned(float factor) => new((hertz, held) => sound(hertz * factor, held));
}
