namespace Engine;

/// <summary>Turns a loud mix down, and rounds off the peaks that come too fast for that, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.7f;
    private const float Ceiling = 0.97f;
    private const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    private const float Release = 1 / (0.2f * AudioClip.SampleRate);

    private float peak = Threshold;
    private float gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            float loudest = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(MathF.Max(loudest, Threshold), peak - peak * Release);
            gain += (Threshold / peak - gain) * Attack;
            frame = new(Soften(frame.X * gain), Soften(frame.Y * gain));
        }
    }

    private static float Soften(float sample)
    {
        const float room = Ceiling - Threshold;
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + room * MathF.Tanh(excess / room), sample);
    }
}
