namespace Engine;

/// <summary>Frame time in seconds. It advances only with the host's steps; the date is <see cref="Clock"/>'s.</summary>
public static class Time
{
    public const float PhysicsDelta = 1f / 60;

    // Six frames of 1/60 s must count as 0.1 s, whichever way the sum rounds.
    private const double Tolerance = 1e-6;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static int Frame { get; private set; }

    /// <summary>Game time since start-up.</summary>
    public static float Now => (float)Exact;

    /// <summary>Time since start-up that takes no notice of <see cref="Scale"/>.</summary>
    public static float UnscaledNow => (float)ExactUnscaled;

    internal static double Exact { get; private set; }
    internal static double ExactUnscaled { get; private set; }

    internal static bool HasReached(double time) => Exact >= time - Tolerance;

    internal static bool HasReachedUnscaled(double time) => ExactUnscaled >= time - Tolerance;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        ExactUnscaled += UnscaledDelta;
        Exact += Delta;
    }
}
