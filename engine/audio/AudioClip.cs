namespace Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made when somebody first needs to hear them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private bool queued;

    /// <param name="synthesise">Fills a silent buffer with values in -1..1. It may run on any thread.</param>
    public AudioClip(string name, double seconds, Action<float[]> synthesise)
    {
        int length = Math.Max(1, (int)Math.Round(seconds * SampleRate));
        (Name, Seconds) = (name, (float)length / SampleRate);
        samples = new(() =>
        {
            float[] buffer = new float[length];
            Log.Guard(() => synthesise(buffer), $"clip {name}");
            return buffer;
        });
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Waits for the synthesis if it has not ended.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Starts the synthesis in the background, unless nobody listens.</summary>
    public void Prepare()
    {
        if (queued || AudioOutput.Current is null)
            return;
        queued = true;
        Task.Run(() => samples.Value);
    }

    public override string ToString() => Name;
}
