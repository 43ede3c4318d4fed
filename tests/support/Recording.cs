using System.Runtime.InteropServices;

namespace PlanetPeel.Tests;

/// <summary>Takes down the mix of every frame from its creation on.</summary>
public sealed class Recording : Component
{
    private readonly AudioOutput output = new(waitsForClips: true);
    private readonly List<float> samples = [];
    private readonly Stage stage;

    public Recording(Stage stage)
    {
        this.stage = stage;
        stage.Add(this).StartRoutine(Record());
    }

    public float Seconds => (float)samples.Count / (AudioOutput.SampleRate * AudioOutput.Channels);

    /// <summary>Runs for some seconds and gives what was heard meanwhile, left and right in turn.</summary>
    public float[] Listen(float seconds)
    {
        int start = samples.Count;
        stage.Wait(seconds);
        return [.. samples[start..]];
    }

    public static float Peak(IEnumerable<float> sound) => sound.Max(MathF.Abs);

    /// <summary>
    /// The height of the greatest jump in either channel. A sixth difference all but cancels tones, and leaves the jumps.
    /// </summary>
    public static float Sharpest(float[] stereo)
    {
        const float OfUnitJump = 10;
        for (int order = 0; order < 6; order++)
            stereo = [.. stereo.Zip(stereo.Skip(AudioOutput.Channels), (earlier, later) => later - earlier)];
        return Peak(stereo) / OfUnitJump;
    }

    /// <summary>Writes all that was heard as a WAV file of 16 bits.</summary>
    public void Save(string path)
    {
        short[] levels = [.. samples.Select(sample => checked((short)(sample * short.MaxValue)))];
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + 2 * levels.Length);
        file.Write("WAVEfmt "u8);
        int[] format = [16, 1 | AudioOutput.Channels << 16, AudioOutput.SampleRate, 4 * AudioOutput.SampleRate, 4 | 16 << 16];
        file.Write(MemoryMarshal.AsBytes(format.AsSpan()));
        file.Write("data"u8);
        file.Write(2 * levels.Length);
        file.Write(MemoryMarshal.AsBytes(levels.AsSpan()));
    }

    public static float[] Load(string path) => Array.ConvertAll(
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(44)).ToArray(), level => (float)level / short.MaxValue);

    private IEnumerable<Wait> Record()
    {
        float[] frame = new float[AudioOutput.SampleRate / 60 * AudioOutput.Channels];
        while (true)
        {
            yield return Wait.EndOfFrame;
            output.Read(frame);
            samples.AddRange(frame);
        }
    }
}
