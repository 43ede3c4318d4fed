namespace Engine.Desktop;

/// <summary>Turns real time into fixed steps, so that the game runs alike on any monitor.</summary>
public sealed class StepClock
{
    public const int MostStepsAtOnce = 5;

    // In steps.
    private double owed;

    /// <summary>How long until <see cref="Advance"/> would give a step.</summary>
    public double SecondsToNextStep => Math.Max(0, 0.5 - owed) * Host.StepSeconds;

    /// <summary>How many steps to take now that <paramref name="seconds"/> more have passed.</summary>
    public int Advance(double seconds)
    {
        owed = Math.Min(owed + seconds / Host.StepSeconds, MostStepsAtOnce);

        // A step may come half a step early: otherwise the jitter of a 60 Hz monitor would make frames of none and of two.
        int steps = owed < 0.5 ? 0 : Math.Max(1, (int)owed);
        owed -= steps;
        return steps;
    }
}
