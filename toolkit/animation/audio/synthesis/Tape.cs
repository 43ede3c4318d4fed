namespace Quarnel.Audio.Synthesis;

/// <summary>
/// A clip in the making, on which sounds are laid. On a looping tape, what runs past the end comes round to the start.
/// </summary>
public sealed class Tape(float[] samples, bool loops)
{
    private const float Peak = 0.9f;

    public static AudioClip Once(string name, float seconds, Action<Tape> record) => Clip(name, seconds, loops: false, record);

    public static AudioClip Loop(string name, float seconds, Action<Tape> record) => Clip(name, seconds, loops: true, record);

    public Tape Add(float[] sound, float at = 0, float gain = 1)
    {
        for (int i = 0, to = Waves.Samples(at); i < sound.Length && (loops || to < samples.Length); i++, to++)
            samples[to % samples.Length] += sound[i] * gain;
        return this;
    }

    /// <summary>Plays a phrase such as <c>"C5 . E5 - G5"</c>: one word a step, a dash holds the note and a dot rests.</summary>
    /// <param name="swing">The share of a step by which every second one comes late.</param>
    public Tape Play(Instrument instrument, string phrase, float step, float at = 0, float gain = 1, float swing = 0)
    {
        string[] words = phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            Add(instrument.Note(words[i], steps * step), at + (i + i % 2 * swing) * step, gain);
        }
        return this;
    }

    /// <summary>Repeats all that is on the tape twice, ever fainter.</summary>
    public Tape Echo(float seconds, float gain)
    {
        float[] dry = [.. samples];
        return Add(dry, seconds, gain).Add(dry, 2 * seconds, gain * gain);
    }

    // Every clip has the same peak, so that the volumes of the events can be compared.
    private static AudioClip Clip(string name, float seconds, bool loops, Action<Tape> record) => new(name, seconds, samples =>
    {
        record(new Tape(samples, loops));
        if (!loops)
            samples.Faded(0, seconds / 6);
        float gain = Peak / MathF.Max(samples.Max(), -samples.Min());
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    });
}
