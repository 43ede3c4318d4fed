using Quarnel.Programming.Serialization;

namespace Quarnel.Audio;

/// <summary>Sound events by name.</summary>
public sealed class StringAudioDataDictionary : SerializableDictionary<string, AudioData>;
