namespace Engine;

/// <summary>Writes on a thread of its own, so that no frame waits for the disk.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    // A run of payments flushes thirty times a second; the disk need not hear of each.
    private const int RestMilliseconds = 100;

    private readonly PreferenceFile file;
    private readonly Dictionary<string, string> stored;
    private readonly Dictionary<string, string?> pending = [];
    private readonly AutoResetEvent work = new(false);
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread thread;

    // Batches handed over, and those on the disk: both only grow.
    private long submitted, written;

    public PreferenceWriter(PreferenceFile file, Dictionary<string, string> stored)
    {
        (this.file, this.stored) = (file, stored);
        thread = new Thread(Run) { IsBackground = true, Name = "Preferences" };
        thread.Start();
    }

    public bool IsFailing => file.IsFailing;

    public bool IsUnguarded => file.IsUnguarded;

    /// <param name="changes">New values by key; null for a key that was removed.</param>
    public void Submit(Dictionary<string, string?> changes)
    {
        lock (pending)
        {
            foreach (var (key, value) in changes)
                pending[key] = value;
            submitted++;
        }
        work.Set();
    }

    /// <summary>Waits until what was submitted so far is on the disk, as a kill right after would find it.</summary>
    /// <returns>Whether that happened within the time.</returns>
    public bool TrySettle(TimeSpan patience)
    {
        long target;
        lock (pending)
            target = submitted;
        return SpinWait.SpinUntil(() => Interlocked.Read(ref written) >= target, patience);
    }

    public void Dispose() => TryClose(Timeout.InfiniteTimeSpan);

    /// <summary>Any thread may call it, and more than once.</summary>
    /// <returns>Whether all that was submitted is on the disk within that time.</returns>
    public bool TryClose(TimeSpan patience)
    {
        closing.Set();
        work.Set();
        if (!thread.Join(patience))
            return false;
        lock (thread)
            file.Dispose();
        return !file.IsFailing;
    }

    private void Run()
    {
        for (bool last = false, unwritten = false; !last; closing.Wait(RestMilliseconds))
        {
            work.WaitOne();
            last = closing.IsSet;
            if (TakePending(out long taken) || unwritten)
                unwritten = !file.TrySave(stored);
            if (!unwritten)
                Interlocked.Exchange(ref written, taken);
        }
    }

    private bool TakePending(out long taken)
    {
        lock (pending)
        {
            taken = submitted;
            foreach (var (key, value) in pending)
            {
                if (value is null)
                    stored.Remove(key);
                else
                    stored[key] = value;
            }
            bool any = pending.Count > 0;
            pending.Clear();
            return any;
        }
    }
}
