/*
 * Gives Dictionary tables concrete class names, and matches pairs by key alone when one is used as
 * a collection of pairs. The base class names ICollection again, so its own Contains, Remove and
 * CopyTo answer calls through that interface instead of those of Dictionary. The text, bool, int
 * and float tables carry an attribute that hands them to the two-list converter.
 */
namespace Quarnel.Programming.Serialization;

/// <summary>A name-keyed table in an asset. A pair is known by its key alone.</summary>
public abstract class SerializableDictionary<K, V> : Dictionary<K, V>, ICollection<KeyValuePair<K, V>> where K : notnull
{
    public Dictionary<K, V> AsDictionary => this;

    public static T New<T>() where T : SerializableDictionary<K, V>, new() => new();

    public bool Contains(KeyValuePair<K, V> pair) => ContainsKey(pair.Key);

    /// <summary>
    /// With a=1 stored, removing the pair a=2 removes the entry.
    /// </summary>
    public bool Remove(KeyValuePair<K, V> pair) => Remove(pair.Key);

    /// <summary>Not offered: copy the pairs by enumerating them.</summary>
    public void CopyTo(KeyValuePair<K, V>[] array, int index) => throw new NotImplementedException();

    void ICollection<KeyValuePair<K, V>>.CopyTo(KeyValuePair<K, V>[] array, int index) => CopyTo(array, index);
}

[KeysAndValues<string>]
public class StringStringDictionary : SerializableDictionary<string, string>;

public class StringSpriteDictionary : SerializableDictionary<string, Sprite>;

public class StringGradientDictionary : SerializableDictionary<string, Gradient>;

public class StringAudioDictionary : SerializableDictionary<string, AudioClip>;

[KeysAndValues<bool>]
public class StringBoolDictionary : SerializableDictionary<string, bool>;

[KeysAndValues<int>]
public class StringIntDictionary : SerializableDictionary<string, int>;

[KeysAndValues<float>]
public class StringFloatDictionary : SerializableDictionary<string, float>;
