namespace Engine;

/// <summary>One playback inside the mix. The main thread sets its targets; the mixing thread glides towards them.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds)
{
    // Per sample: any change of level, a stop included, is spread over some milliseconds so that it cannot click.
    private const float Glide = 1 / (0.004f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    // Slower than this a clip is only a drifting offset, so it fades out instead.
    private const float SlowestPitch = 0.1f;

    private double position = (double)startSeconds * AudioClip.SampleRate;
    private Vector2 level;
    private volatile bool released;

    public AudioClip Clip => clip;
    public Vector2 Gains { get; set; }
    public float Pitch { get; set; }
    public bool Loop { get; set; }
    public bool Paused { get; set; }

    public void Release() => released = true;

    /// <summary>Adds the next stretch to <paramref name="mix"/> and tells whether more is to come.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        var (pitch, loop, halting) = (Pitch, Loop, released || Paused);
        if (halting && level.X + level.Y < Inaudible)
            return !released;

        var samples = clip.Samples;
        var target = halting ? Vector2.Zero : Gains * MathF.Min(1, pitch / SlowestPitch);
        foreach (ref var frame in mix)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                    return false;
                position %= samples.Length;
            }
            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            level += (target - level) * Glide;
            frame += level * float.Lerp(samples[index], next, (float)(position - index));
            position += pitch;
        }

        // Left to shrink for ever, the level would reach the denormal numbers, which are very slow.
        if (Vector2.Distance(level, target) < Inaudible)
            level = target;
        return true;
    }
}
