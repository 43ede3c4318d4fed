/*
 * Pairs each source with its copy twice: the weak table finds the copy without keeping the source
 * alive, and the list lets Sweep reach and free a copy whose source has been collected. Both must
 * change together.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>Makes copies on the graphics card on demand, and frees those that go unused or lose their source.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) where TSource : class where TCopy : GpuResource
{
    private const int IdleSweepsAllowed = 3;

    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> entries = [];

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out var copy))
            {
                copies.Add(source, copy = create(source));
                entries.Add((new(source), copy));
            }
            copy.IdleSweeps = 0;
            return copy;
        }
    }

    public void Sweep()
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (reference, copy) = entries[i];
            if (reference.TryGetTarget(out var source))
            {
                // Each request resets the count, so a copy goes at the fourth sweep in a row
                // without one.
                if (copy.IsIrreplaceable || ++copy.IdleSweeps <= IdleSweepsAllowed)
                    continue;
                // Otherwise the next request would be handed the disposed copy.
                copies.Remove(source);
            }
            copy.Dispose();
            entries.RemoveAt(i);
        }
    }
}
