/*
 * Sorts its keys by time once, then blends between the first key later than the asked time and the
 * one before it.
 */
namespace Engine;

/// <summary>Colours at times in 0..1, blended in between.</summary>
public sealed class Gradient(params IEnumerable<(float Time, Color Color)> keys)
{
    private readonly (float Time, Color Color)[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            // Before the first key, InverseLerp clamps to 0, so the first colour holds.
            if (time < keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        // A lone key skips the loop and gives its colour at any time.
        return keys.Length == 0 ? Color.White : keys[^1].Color;
    }
}
