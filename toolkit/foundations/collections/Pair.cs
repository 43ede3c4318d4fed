/*
 * Holds two values of one type, which can be swapped either in a new pair holding the same
 * elements or within the pair itself.
 */
namespace Quarnel.Programming.Collections;

/// <summary>Two values of one type.</summary>
public class Pair<T>(T first, T second) : GenericPair<T, T>(first, second)
{
    public Pair(Pair<T> pair) : this(pair.First, pair.Second) { }

    public Pair<T> Reverse() => new(Second, First);

    public void ReverseInPlace() => (First, Second) = (Second, First);

    public override string ToString() => $"({First},{Second})";

    public string GetInstanciationString() => $"new Pair<{typeof(T).FullName}>({First},{Second})";
}
