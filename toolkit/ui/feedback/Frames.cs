namespace Quarnel.UI.Widgets;

/// <summary>The clock of a routine that draws something every frame.</summary>
internal static class Frames
{
    /// <summary>The share of the duration gone, from 0 up to but not at 1; take one a frame. None for a duration of 0.</summary>
    public static IEnumerable<float> Over(float duration)
    {
        for (float clock = 0; clock < duration; clock += Time.Delta)
            yield return clock / duration;
    }

    /// <summary>
    /// The share of the duration gone, from 0 up to 1 at the last frame that the clock has not passed the duration, so that
    /// the end pose is drawn too; take one a frame. A duration of 0 gives that end share alone.
    /// </summary>
    public static IEnumerable<float> Through(float duration)
    {
        for (float clock = 0; clock <= duration; clock += Time.Delta)
            yield return duration > 0 ? Math.Clamp(clock / duration, 0, 1) : 1;
    }
}
