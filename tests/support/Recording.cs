using System.Runtime.InteropServices;

namespace PlanetPeel.Tests;

/// <summary>Listens to the mix while it steps a stage.</summary>
public sealed class Recording(Stage stage)
{
    private readonly AudioOutput output = new(waitsForClips: true);
    private readonly List<float> samples = [];

    /// <summary>Runs for some seconds and gives what was heard meanwhile, left and right in turn.</summary>
    public float[] Listen(float seconds)
    {
        int start = samples.Count;
        float[] frame = new float[AudioOutput.SampleRate / 60 * AudioOutput.Channels];
        for (int left = (int)MathF.Round(seconds * 60); left > 0; left--)
        {
            stage.Step();
            output.Read(frame);
            samples.AddRange(frame);
        }
        return [.. samples[start..]];
    }

    public static float Peak(IEnumerable<float> sound) => sound.Max(MathF.Abs);

    /// <summary>The height of the greatest jump in either channel. A sixth difference all but cancels tones, and leaves the jumps.</summary>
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

    public static float[] Load(string path) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(44)).ToArray().Select(level => (float)level / short.MaxValue)];
}
