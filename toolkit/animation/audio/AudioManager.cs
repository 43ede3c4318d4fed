using System.Reflection;
using Quarnel.Programming.Patterns;

namespace Quarnel.Audio;

/// <summary>
/// Plays sound events by name on pooled sources. In a scene without a manager every static operation does nothing.
/// </summary>
public sealed partial class AudioManager : SingletonComponent<AudioManager>
{
    public const float TIME_TO_FADE_IN = 0;
    public const float TIME_TO_FADE_OUT = 0.25f;
    public const float DELAY = 0;
    public const string MAIN_AUDIO_MIXER_VOLUME = "MainVolume";
    public const string AMBIENCE_AUDIO_MIXER_VOLUME = "AmbienceVolume";
    public const string NONE_SOUND_ENUM = "None";
    public const float PRESET_AUDIO_SOURCE_MAX_DISTANCE = 25;

    private const string SamplesAssembly = "Quarnel.Samples";

    public required AudioEventsData m_AudioEventFile;
    public int m_InitialSourceCount = 4;
    public MixerGroup m_MainAudioMixer = new(MAIN_AUDIO_MIXER_VOLUME);
    public MixerGroup m_AmbienceAudioMixer;
    public MixerGroup m_SoundEffectAudioMixer;

    private readonly Lazy<Type?> m_MainAudioEnumType = new(FindAudioEnumType);
    private readonly Queue<AudioSource> m_AvailableSources = [];
    private readonly Dictionary<string, List<SoundData>> m_BeingPlayedSourcesData = [];
    private readonly Dictionary<SceneObject, Queue<AudioSource>> m_BeingPlayedTransformSourcesData = [];
    private readonly Dictionary<string, AutoPitchData> m_AutoPitchInfo = [];
    private bool m_AudioActive = true;
    private bool m_AudioPaused;
    private float m_SavedMainMixerVolume;
    private float m_SavedAmbienceMixerVolume;

    public AudioManager()
    {
        m_AmbienceAudioMixer = new(AMBIENCE_AUDIO_MIXER_VOLUME, m_MainAudioMixer);
        m_SoundEffectAudioMixer = new("SoundEffects", m_MainAudioMixer);
    }

    internal static AudioManager? Current => Instance;

    protected override void OnCreated()
    {
        for (int i = 0; i < m_InitialSourceCount; i++)
            AddNew2DAudioSourceComponent();
        m_SavedMainMixerVolume = m_MainAudioMixer.Decibels;
        m_SavedAmbienceMixerVolume = m_AmbienceAudioMixer.Decibels;
        foreach (var clip in m_AudioEventFile.Events.Values.SelectMany(data => data.Clips ?? []))
            clip?.Prepare();
    }

    protected override void OnPause(bool paused) => PauseAllSounds(paused);

    /// <summary>The event of that number, named or not; null when the program has no enumeration of events.</summary>
    public static Enum? IntToMainEnum(int i) =>
        Current?.m_MainAudioEnumType.Value is { } type ? (Enum)Enum.ToObject(type, i) : null;

    /// <summary>The marked enumeration of the program's own code, or else that of the demos.</summary>
    public static Type? FindAudioEnumType()
    {
        Assembly?[] candidates =
        [
            App.Definition.Scenes.FirstOrDefault()?.Build.Method.Module.Assembly,
            App.Assemblies.FirstOrDefault(assembly => assembly.GetName().Name == SamplesAssembly),
        ];
        return candidates.OfType<Assembly>().Select(FindAudioEnumTypeInAssembly).FirstOrDefault(type => type is not null);
    }

    private static Type? FindAudioEnumTypeInAssembly(Assembly assembly) =>
        assembly.GetTypes().FirstOrDefault(type => type.IsEnum && type.IsDefined(typeof(AudioEnumAttribute), inherit: false));

    /// <summary>One playing instance of an event.</summary>
    /// <param name="Carrier">The object that it sounds from; null for a sound of the 2D pool.</param>
    private sealed record SoundData(AudioSource Source, SceneObject? Carrier)
    {
        public Routine? Routine { get; set; }
    }

    private readonly record struct AutoPitchData(float CurrentPitch, float Timestamp);
}
