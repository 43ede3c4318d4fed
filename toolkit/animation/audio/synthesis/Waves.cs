namespace Quarnel.Audio.Synthesis;

/// <summary>
/// Raw sounds. Each starts and ends in silence. A function of progress is given 0 at the start and 1 at the end.
/// </summary>
public static class Waves
{
    private const float Rate = AudioClip.SampleRate;
    private const float SoftAttack = 0.004f;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>
    /// Sines at multiples of a pitch, each dying away by itself: the sound of something struck, plucked or blown.
    /// </summary>
    public static float[] Ring(float hertz, float seconds, params ReadOnlySpan<(float Ratio, float Gain, float Decay)> partials)
    {
        float[] sound = new float[Samples(seconds)];
        foreach (var (ratio, gain, decay) in partials)
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            Complex phasor = gain;
            for (int i = 0; i < sound.Length; i++, phasor *= turn)
                sound[i] += (float)phasor.Imaginary;
        }
        return sound.Faded(SoftAttack, seconds / 4);
    }

    /// <summary>A tone whose pitch is a function of progress, with harmonics of the given strengths.</summary>
    public static float[] Glide(float seconds, Func<float, float> hertz, params ReadOnlySpan<float> harmonics)
    {
        float[] sound = new float[Samples(seconds)];
        float phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            phase = (phase + MathF.Tau * hertz((float)i / sound.Length) / Rate) % MathF.Tau;
            for (int h = 0; h < harmonics.Length; h++)
                sound[i] += harmonics[h] * MathF.Sin(phase * (h + 1));
        }
        return sound.Faded(SoftAttack, seconds / 4);
    }

    /// <summary>A band of noise, about as loud as a full sine, whose middle is a function of progress.</summary>
    /// <param name="focus">1 is a wide rush; 10 nearly whistles.</param>
    public static float[] Noise(float seconds, Func<float, float> hertz, float focus = 1)
    {
        float[] sound = new float[Samples(seconds)];

        // Not the run's randomness: clips are made on other threads, and must come out the same every time.
        var random = new Random(sound.Length);
        float low = 0, band = 0;
        Span<float> muffler = [0, 0, 0, 0];
        for (int i = 0; i < sound.Length; i++)
        {
            float tuning = 2 * MathF.Sin(MathF.PI * hertz((float)i / sound.Length) / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - band / focus);

            // The band's upper skirt would hiss.
            float sample = band;
            foreach (ref float stage in muffler)
                sample = stage += (sample - stage) * MathF.Min(0.5f, 3 * tuning);
            sound[i] = 1.4f * sample / MathF.Sqrt(tuning * focus);
        }
        return sound.Faded(SoftAttack, SoftAttack);
    }

    /// <summary>A pitch that moves evenly, to the ear, from one frequency to another.</summary>
    public static Func<float, float> Slide(float from, float to) => progress => from * MathF.Pow(to / from, progress);

    extension(float[] sound)
    {
        public float[] Shaped(Func<float, float> loudness)
        {
            for (int i = 0; i < sound.Length; i++)
                sound[i] *= loudness((float)i / sound.Length);
            return sound;
        }

        public float[] Dying(float speed = 4) => sound.Shaped(progress => MathF.Exp(-speed * progress) * (1 - progress));

        public float[] Swelling() => sound.Shaped(progress => MathF.Sin(MathF.PI * progress) * MathF.Sin(MathF.PI * progress));

        /// <summary>Fades at constant power, so that noise which overlaps itself by a fade keeps its loudness.</summary>
        public float[] Faded(float inSeconds, float outSeconds)
        {
            for (int i = 0, length = Math.Min(Samples(inSeconds), sound.Length); i < length; i++)
                sound[i] *= MathF.Sin(MathF.PI / 2 * i / length);
            for (int i = 0, length = Math.Min(Samples(outSeconds), sound.Length); i < length; i++)
                sound[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / length);
            return sound;
        }
    }
}
