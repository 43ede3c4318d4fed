namespace Engine;

/// <summary>
/// Plays a timeline in game time. It moves on in the late frame, so a play shows in the frame that asked for it.
/// </summary>
public sealed class TimelinePlayer : Component
{
    // Sums of frame times fall a hair short of round durations.
    private const double Tolerance = 1e-6;

    private Slot[]? slots;
    private float seconds;
    private double shownTime;
    private bool isUnderWay;
    private bool holdsTime;

    // Goes up whenever the play is interrupted, which a clip may do while the clips are being walked.
    private int interruptions;

    public Timeline? Timeline { get; init; }

    /// <summary>What the names in the clips' bindings stand for.</summary>
    public Dictionary<string, object?> Bindings { get; } = [];

    public double Time { get; set; }
    public bool IsPlaying { get; private set; }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        Time += holdsTime ? 0 : Engine.Time.Delta;
        holdsTime = false;
        if (Show(playing: true) && Time + Tolerance >= seconds)
            Stop();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Starts, or goes on after a pause. A player on an inactive object does not play.</summary>
    public void Play()
    {
        if (IsPlaying || !IsAlive || !Enabled || !Owner.ActiveInScene)
            return;

        // Clips that an evaluation has entered must now be entered in earnest.
        LeaveClips();
        (IsPlaying, holdsTime) = (true, true);
        Begin();
    }

    public void Pause()
    {
        IsPlaying = false;
        LeaveClips();
    }

    /// <summary>Goes back to the start. The next play has fresh behaviours.</summary>
    public void Stop()
    {
        Pause();
        (Time, shownTime, isUnderWay, slots) = (0, 0, false, null);
    }

    /// <summary>Shows the timeline at <see cref="Time"/> without playing.</summary>
    public void Evaluate()
    {
        Begin();
        Show(playing: false);
    }

    private void Begin()
    {
        if (isUnderWay)
            return;
        isUnderWay = true;
        seconds = Timeline?.Seconds ?? 0;
        slots = [.. Timeline?.Clips.OrderBy(clip => clip.Start).Select(clip => new Slot(clip, clip.CreateBehaviour(this))) ?? []];
        foreach (var slot in slots)
            Log.Guard(slot.Behaviour.OnTimelineStart, this);
    }

    /// <summary>Whether it got through all clips. One that a long frame has jumped over is still entered and left.</summary>
    private bool Show(bool playing)
    {
        int before = interruptions;
        double since = shownTime;
        shownTime = Time;
        foreach (var slot in slots ?? [])
        {
            try
            {
                slot.Show(since + Tolerance, Time + Tolerance, playing);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
            if (interruptions != before)
                return false;
        }
        return true;
    }

    private void LeaveClips()
    {
        interruptions++;
        foreach (var slot in slots ?? [])
            Log.Guard(() => slot.Leave(finished: false), this);
    }

    private sealed class Slot(TimelineClip clip, ClipBehaviour behaviour)
    {
        private readonly float start = clip.Start, end = clip.End;
        private bool isInside, isPassed;

        public ClipBehaviour Behaviour => behaviour;

        public void Show(double since, double time, bool playing)
        {
            isPassed &= time >= end;
            if (time < start || isPassed)
            {
                Leave(finished: false);
                return;
            }
            if (!isInside && (time < end || since <= end + Tolerance))
            {
                isInside = true;
                behaviour.OnEnter(playing);
            }

            isPassed = time >= end;
            if (isPassed)
                Leave(finished: true);
            else if (isInside)
                behaviour.OnProgress((float)(Math.Max(time - Tolerance - start, 0) / (end - start)));
        }

        public void Leave(bool finished)
        {
            if (!isInside)
                return;
            isInside = false;
            behaviour.OnLeave(finished);
        }
    }
}
