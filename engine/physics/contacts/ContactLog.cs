/*
 * Add gathers a step's contacts in current, once from each side, and Report compares them with
 * previous to send Enter, Stay or Exit before the two change places. Report has to run every step,
 * even when nothing was added, or contacts that ended would get no Exit.
 */
namespace Engine;

/// <summary>Compares a step's contacts with those of the step before and tells both objects of each what became of it.</summary>
internal sealed class ContactLog<TContact>
{
    private Dictionary<(Component Own, Component Other), TContact> current = [], previous = [];

    public void Add(Component first, Component second, TContact toFirst, TContact toSecond)
    {
        // TryAdd keeps the first contact when a step finds the same pair twice.
        current.TryAdd((first, second), toFirst);
        current.TryAdd((second, first), toSecond);
    }

    public void Report()
    {
        foreach (var (pair, contact) in previous)
        {
            if (!current.ContainsKey(pair))
                Tell(pair.Own.Owner, ContactPhase.Exit, contact);
        }
        foreach (var (pair, contact) in current)
            Tell(pair.Own.Owner, previous.ContainsKey(pair) ? ContactPhase.Stay : ContactPhase.Enter, contact);
        (previous, current) = (current, previous);
        current.Clear();
    }

    private static void Tell(SceneObject target, ContactPhase phase, TContact contact)
    {
        // Indexing, unlike foreach, does not throw if a listener adds or removes components.
        for (int i = 0; i < target.components.Count; i++)
        {
            if (target.components[i] is not ({ IsRunning: true } and IContactListener<TContact> listener))
                continue;
            try
            {
                listener.OnContact(phase, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }
}
