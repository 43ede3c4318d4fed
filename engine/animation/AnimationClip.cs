namespace Engine;

/// <summary>An animation written in code: a function that poses objects for a moment of the clip.</summary>
public sealed class AnimationClip(float seconds, Action<Pose> show)
{
    /// <summary>Leaves everything at rest.</summary>
    public static AnimationClip Still { get; } = new(1, static _ => { });

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>A clip that does not loop holds its last moment.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Calls made as the clip passes these times, in seconds.</summary>
    public (float Time, Action Call)[] Events { get; init; } = [];

    internal void Show(Pose pose, double time, float weight)
    {
        pose.Moment((float)(Loops ? time % Seconds : Math.Min(time, Seconds)), Seconds, weight);
        show(pose);
    }

    /// <summary>Raises the events from the one time up to, but not at, the other.</summary>
    internal void RaiseEvents(double from, double to)
    {
        foreach (var (time, call) in Events)
        {
            double due = Loops ? time + Math.Ceiling((from - time) / Seconds) * Seconds : time;
            if (from <= due && due < to)
                call();
        }
    }
}
