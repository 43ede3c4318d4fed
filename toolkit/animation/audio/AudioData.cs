namespace Quarnel.Audio;

/// <summary>The clips of one sound event and how to play them.</summary>
public record struct AudioData()
{
    /// <summary>Deprecated in favour of <see cref="Clips"/>.</summary>
    public AudioClip? Clip;

    /// <summary>Each play takes one at random.</summary>
    public List<AudioClip?>? Clips;

    public float Volume = 1;

    /// <summary>Carries a source whose spatial settings are copied for plays in space.</summary>
    public SceneObject? Preset3D;

    public SoundType SoundType;

    /// <summary>How many may play at once; 0 for no limit.</summary>
    public int MaxSoundCount;

    /// <summary>Plays that follow each other within <see cref="PitchResetDelay"/> seconds rise in pitch.</summary>
    public bool AutoPitchEnabled;

    public float PitchBase = 1;
    public float PitchIncrement = 1;
    public float PitchResetDelay = 2;
    public float MaxPitch = 3;

    public AudioData(AudioClip? clip, List<AudioClip?>? clips) : this() => (Clip, Clips) = (clip, clips);

    public AudioData(List<AudioClip?>? clips, float volume, SceneObject? preset3D) : this() =>
        (Clips, Volume, Preset3D) = (clips, volume, preset3D);
}
