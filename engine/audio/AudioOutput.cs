using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The mixed stream, for a device or a test to pull. While none is open, nothing is synthesised or mixed.</summary>
public sealed class AudioOutput : IDisposable
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;

    private readonly ConcurrentQueue<Voice> arrivals = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly bool waitsForClips;

    /// <param name="waitsForClips">
    /// Whether a read waits for the synthesis of a clip, as a recording should. A device must not: the sound starts late instead.
    /// </param>
    public AudioOutput(bool waitsForClips = false) => (this.waitsForClips, Current) = (waitsForClips, this);

    internal static AudioOutput? Current { get; private set; }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any one thread may be the reader.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        while (arrivals.TryDequeue(out var voice))
            voices.Add(voice);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if ((waitsForClips || voices[i].Clip.IsReady) && !voices[i].MixInto(mix))
                voices.RemoveAt(i);
        }
        limiter.Apply(mix);
    }

    public void Dispose()
    {
        if (Current == this)
            Current = null;
    }

    internal void Add(Voice voice)
    {
        voice.Clip.Prepare();
        arrivals.Enqueue(voice);
    }
}
