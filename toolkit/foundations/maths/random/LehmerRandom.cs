namespace Quarnel.Programming.Math;

/// <summary>A small generator whose seed fixes its whole sequence.</summary>
public sealed class LehmerRandom
{
    private const uint RNG_NP1 = 279470273;
    private const uint RNG_NP2 = 4294967291;

    public LehmerRandom() => SetSeedFromTime();

    public LehmerRandom(uint seed) => SetSeed(seed);

    public static LehmerRandom GlobalInstance => field ??= new();

    public uint Seed { get; private set; }
    public uint Current { get; private set; }

    /// <summary>The next draw, in 0..1; the largest states round to 1.</summary>
    public float Value => (Current = GetRandomUInt()) * (1f / (1L << 32));

    public void SetSeed(uint seed) => Seed = Current = seed;

    public void SetSeedFromTime() => SetSeed((uint)Clock.Now.Ticks);

    public void SetCurrent(uint current) => Current = current;

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="max"/>.</summary>
    public int Range(int min, int max)
    {
        long drawn = min + (long)MathF.Floor(Value * ((long)max - min));
        return (int)(max > min ? long.Min(drawn, max - 1) : drawn);
    }

    public float Range(float min, float max) => (max - min) * Value + min;

    // The product wraps at 32 bits before it is reduced. Seeded sequences depend on that.
    private uint GetRandomUInt() => unchecked(Current * RNG_NP1) % RNG_NP2;
}
