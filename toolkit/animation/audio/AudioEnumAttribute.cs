namespace Quarnel.Audio;

/// <summary>Marks the one enumeration whose values name the sound events.</summary>
[AttributeUsage(AttributeTargets.Enum, Inherited = false)]
public sealed class AudioEnumAttribute : Attribute;
