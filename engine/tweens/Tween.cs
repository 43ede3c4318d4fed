namespace Engine;

/// <summary>
/// A change over time. It plays by itself from the next tween step on, reads its start values when its delay ends, and dies
/// with its target.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Sums of frame times fall a hair short of round durations.
    private const double Tolerance = 1e-6;

    private Func<float, float> pace = static t => Ease.OutQuad.At(t);
    private float delay;
    private int passes = 1;
    private LoopMode loopMode;
    private bool unscaled;
    private Action? started, completed, killed;
    private double elapsed;
    private long pass;
    private bool hasStarted;

    private protected Tween(object target, float seconds)
    {
        (Target, Seconds) = (target, MathF.Max(seconds, 0));
        running.Add(this);
    }

    public object Target { get; }

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; private protected set; }

    public bool IsPaused { get; set; }
    public bool IsComplete { get; private set; }

    /// <summary>Neither completed nor killed, and its target still exists.</summary>
    public bool IsAlive
    {
        get => field && Target is not (SceneObject { IsAlive: false } or Component { IsAlive: false });
        private set;
    } = true;

    public bool IsPlaying => IsAlive && !IsPaused;

    internal double TotalSeconds => delay + (passes == Forever ? double.PositiveInfinity : (double)Seconds * passes);

    public Tween Eased(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = Easing.DefaultPeriod)
    {
        pace = t => ease.At(t, amplitude, period);
        return this;
    }

    /// <summary>Paces the tween by the whole of a curve. It ends on the curve's last value, which need not be 1.</summary>
    public Tween Eased(Curve curve)
    {
        float length = curve.Keys[^1].Time;
        pace = t => curve.Evaluate(t * length);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (passes, loopMode) = (count < 0 ? Forever : Math.Max(count, 1), mode);
        return this;
    }

    /// <summary>Takes no notice of <see cref="Time.Scale"/>.</summary>
    public Tween Unscaled(bool value = true)
    {
        unscaled = value;
        return this;
    }

    /// <summary>Calls when the delay ends, before the start values are read.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Calls when the tween is killed or has completed, unless its target is gone.</summary>
    public Tween OnKill(Action action)
    {
        killed += action;
        return this;
    }

    /// <summary>Ends the tween where it stands.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        killed?.Invoke();
    }

    /// <summary>Jumps to the end. An endless loop has none and goes on.</summary>
    public void Complete()
    {
        if (passes != Forever)
            Advance(TotalSeconds);
    }

    /// <summary>
    /// Shows the tween as it is <paramref name="time"/> after its creation, on top of a sequence's incremental passes.
    /// </summary>
    internal void Seek(double time, long outerLaps = 0)
    {
        time += Tolerance;
        if (!IsAlive || !hasStarted && time < delay || IsComplete && time >= TotalSeconds)
            return;
        if (!hasStarted)
        {
            hasStarted = true;
            started?.Invoke();
            if (!IsAlive)
                return;
            Begin();
        }

        IsComplete = time >= TotalSeconds;
        ShowAt(Math.Max(time - Tolerance - delay, 0), outerLaps);
        if (IsComplete && IsAlive)
            completed?.Invoke();
    }

    /// <summary>Takes back what the tween has done, for a sequence that has gone back to before it.</summary>
    internal void Rewind(long outerLaps)
    {
        if (!hasStarted || !IsAlive)
            return;
        IsComplete = false;
        ShowAt(0, outerLaps);
    }

    private protected virtual void Begin() { }

    /// <summary>
    /// Shows the moment <paramref name="t"/>, in 0..1, of a pass that builds on <paramref name="laps"/> whole ones.
    /// </summary>
    private protected abstract void Show(float t, long laps);

    private protected float Paced(float t) => pace(t);

    /// <summary>A pass has ended and the next one begins at the start again.</summary>
    private protected virtual void Wrap(long laps) { }

    private void Advance(double seconds)
    {
        Seek(elapsed += seconds);
        if (IsComplete)
            Kill();
    }

    private void ShowAt(double time, long outerLaps)
    {
        double position = Seconds > 0 ? time / Seconds : 0;
        long now = IsComplete ? passes - 1 : (long)position;
        float t = IsComplete || Seconds == 0 ? 1 : (float)(position - now);
        bool adds = loopMode == LoopMode.Incremental;
        if (now > pass && loopMode != LoopMode.Yoyo)
            Wrap(outerLaps + (adds ? pass : 0));
        pass = now;
        Show(loopMode == LoopMode.Yoyo && now % 2 == 1 ? 1 - t : t, outerLaps + (adds ? now : 0));
    }
}
