/*
 * Steps iterators by hand across frames. Start runs the first step at once and enters the routine
 * in a shared list, which ResumeAll walks to advance those whose wait is over. A routine ends by
 * Stop, by its iterator finishing or throwing, or by its owner's generation moving on.
 */
namespace Engine;

/// <summary>An iterator that a component runs over several frames.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private int lastFrame;
    private bool ended;

    private Routine(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps, generation) = (owner, steps.GetEnumerator(), owner.RoutineGeneration);

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsAlive && owner.Owner.ActiveInScene)
        {
            running.Add(routine);
            // No wait to check yet: Current means nothing before the first MoveNext.
            routine.Advance(checkWait: false);
        }
        else
        {
            routine.Stop();
            Log.Warning($"A routine cannot start on {owner}, which is not active.");
        }
        return routine;
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        // The count is taken beforehand, so routines started during this pass are not visited in
        // it.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            // One started in frame 10 has its next ordinary turn in frame 11, but an end-of-frame
            // wait can finish within frame 10.
            bool hasTurn = endOfFrame || routine.lastFrame < Time.Frame;
            if (routine.IsRunning && hasTurn && routine.steps.Current.IsEndOfFrame == endOfFrame)
                routine.Advance(checkWait: true);
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(bool checkWait)
    {
        try
        {
            lastFrame = Time.Frame;
            if ((!checkWait || steps.Current.IsOver) && !steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }
}
