/*
 * Keeps delayed calls in one list: Add appends, Cancel only marks, and RunDue alone removes, after
 * its loop, so the called methods may add or cancel.
 */
namespace Engine;

/// <summary>The methods that components and objects have asked to have called later.</summary>
internal static class TimedCalls
{
    private static readonly List<Call> calls = [];

    public static void Add(object owner, Action method, float delay, float? period = null) =>
        calls.Add(new Call(owner, method, period) { Due = Time.Exact + delay, Frame = Time.Frame });

    public static void Cancel(object owner, Action? method)
    {
        foreach (var call in calls)
            call.Ended |= call.Owner == owner && (method is null || call.Method == method);
    }

    public static void RunDue()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            // A call added this frame waits for a later one, even with no delay.
            if (calls[i] is { IsPending: true } call && call.Frame < Time.Frame && Time.HasReached(call.Due))
            {
                // Set before the method runs, so that a repeating call can cancel itself.
                call.Ended = call.Period is null;
                // Counted from the old due time, so lateness does not add up: due at 1.0, period
                // 0.5, run at 1.2, next due at 1.5.
                call.Due += call.Period ?? 0;
                Log.Guard(call.Method, call.Owner);
            }
        }
        calls.RemoveAll(static call => !call.IsPending);
    }

    private sealed record Call(object Owner, Action Method, float? Period)
    {
        public double Due { get; set; }
        public int Frame { get; init; }
        public bool Ended { get; set; }
        public bool IsPending => !Ended && Owner is Component { IsAlive: true } or SceneObject { IsAlive: true };
    }
}
