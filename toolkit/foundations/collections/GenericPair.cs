namespace Quarnel.Programming.Collections;

/// <summary>Two values that belong together. Copies are shallow.</summary>
public class GenericPair<T, U>(T first, U second)
{
    public GenericPair() : this(default!, default!) { }

    public GenericPair(GenericPair<T, U> pair) : this(pair.First, pair.Second) { }

    public T First { get; set; } = first;
    public U Second { get; set; } = second;
}
