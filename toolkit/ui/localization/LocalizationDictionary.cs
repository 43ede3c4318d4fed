using Quarnel.Programming.Serialization;

namespace Quarnel.Localization;

/// <summary>Texts by id.</summary>
[KeysAndValues<string>]
public sealed class LocalizationDictionary : SerializableDictionary<string, string>;
