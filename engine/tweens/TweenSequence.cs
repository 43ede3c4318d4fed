/*
 * Lays steps end to end by start time and seeks each from the sequence's own clock. Steps stay
 * alive once complete, so that loops can rewind and replay them.
 */
namespace Engine;

/// <summary>Tweens, pauses and calls played one after another, as one tween. Set a tween up before adding it.</summary>
public sealed class TweenSequence(object target) : Tween(target, 0)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private int reached;

    public TweenSequence Then(Tween tween)
    {
        // The length is read here once, so a later change to the tween would not move the steps
        // after it.
        if (double.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.IsNested = true;
        steps.Add((Seconds, tween));
        return ThenWait((float)tween.TotalSeconds);
    }

    public TweenSequence Then(Action call) => Then(Shaped(Target, 0, static () => static _ => { }).OnComplete(call));

    public TweenSequence ThenWait(float seconds)
    {
        Seconds += MathF.Max(seconds, 0);
        return this;
    }

    private protected override void Show(float t, long laps)
    {
        float time = t * Seconds;
        // Going back undoes the latest step first, so earlier steps have the last word on shared
        // properties.
        while (reached > 0 && steps[reached - 1].Start > time)
            steps[--reached].Tween.Rewind(laps);
        for (int i = 0; i < steps.Count && steps[i].Start <= time && IsAlive; i++)
        {
            reached = i + 1;
            // At the end each step gets its full length, whatever rounding did to the start times.
            steps[i].Tween.Seek(t >= 1 ? steps[i].Tween.TotalSeconds : time - steps[i].Start, laps);
        }
    }

    private protected override void Wrap(long laps)
    {
        // Finishes steps that a long frame skipped, callbacks included, before rewinding.
        Show(1, laps);
        while (reached > 0 && IsAlive)
            steps[--reached].Tween.Rewind(laps);
    }
}
