namespace Quarnel.Programming.Serialization;

/// <summary>A name-keyed table in an asset.</summary>
public abstract class SerializableDictionary<K, V> : Dictionary<K, V> where K : notnull
{
    public Dictionary<K, V> AsDictionary => this;

    public static T New<T>() where T : SerializableDictionary<K, V>, new() => new();
}

public class StringStringDictionary : SerializableDictionary<string, string>;

public class StringSpriteDictionary : SerializableDictionary<string, Sprite>;

public class StringGradientDictionary : SerializableDictionary<string, Gradient>;

public class StringAudioDictionary : SerializableDictionary<string, AudioClip>;

public class StringBoolDictionary : SerializableDictionary<string, bool>;

public class StringIntDictionary : SerializableDictionary<string, int>;

public class StringFloatDictionary : SerializableDictionary<string, float>;
