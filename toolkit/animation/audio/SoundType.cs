namespace Quarnel.Audio;

/// <summary>Chooses the mixer group that an event plays through.</summary>
public enum SoundType { SoundEffect, Ambience }
