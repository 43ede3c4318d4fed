namespace Engine;

/// <summary>
/// The run's randomness. The host seeds it, so one seed and one input give one run. Effects and sounds draw from the shared
/// stream every frame; what decides play draws from a <see cref="Stream"/> of its own, so that a frame more or less of some
/// effect does not move where crystals lie or what a prize is.
/// </summary>
public static class Rng
{
    private static int seed = Environment.TickCount;
    private static RandomStream shared = new(seed);
    private static readonly Dictionary<string, RandomStream> streams = [];

    /// <summary>A value in 0..1, 1 excluded.</summary>
    public static float Value => shared.Value;

    public static Vector3 InsideUnitSphere => shared.InsideUnitSphere;

    public static Vector2 InsideUnitCircle => shared.InsideUnitCircle;

    public static float Range(float min, float max) => shared.Range(min, max);

    /// <summary>A whole number below <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => shared.Pick(items);

    /// <summary>The stream kept for a purpose: the same seed and purpose give the same draws, and a new seed starts them again.</summary>
    public static RandomStream Stream(string purpose)
    {
        lock (streams)
        {
            if (!streams.TryGetValue(purpose, out var stream))
                streams[purpose] = stream = new(seed ^ (int)Fnv(purpose));
            return stream;
        }
    }

    // String hashes change from one process to the next.
    private static uint Fnv(string text)
    {
        uint hash = 2166136261;
        foreach (char letter in text)
            hash = (hash ^ letter) * 16777619;
        return hash;
    }

    internal static void Seed(int value)
    {
        shared = new(seed = value);
        lock (streams)
            streams.Clear();
    }
}
