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
}
