namespace Tressik.VRZ.Content;

/// <summary>The game's mix: which clip each event plays, how loud, and how many of it at once.</summary>
public static class GameSounds
{
    private static readonly MixerGroup Main = new(AudioManager.MAIN_AUDIO_MIXER_VOLUME);
    private static readonly MixerGroup Ambience = new(AudioManager.AMBIENCE_AUDIO_MIXER_VOLUME, Main);
    private static readonly MixerGroup Effects = new("SoundEffects", Main);

    // A loop has no cap: playing it again replaces it, which a cap would refuse.
    private static readonly (AudioEvents Event, AudioClip Clip, float Volume, int Cap)[] Mix =
    [
        (AudioEvents.BGM, Music.Theme, 0.3f, 0),
        (AudioEvents.GoldShovelMusic, Music.Golden, 0.14f, 0),
        (AudioEvents.ScrapDirtContinuous, Clips.Dirt, 0.26f, 0),
        (AudioEvents.StopScrap, Clips.Snap, 0.34f, 2),
        (AudioEvents.storeScrapInBag, Clips.Bag, 0.42f, 3),
        (AudioEvents.EtoilePickUp, Clips.Crystal, 0.2f, 8),
        (AudioEvents.StoreScrap, Clips.Roll, 0.28f, 6),
        (AudioEvents.Poping, Clips.Pop, 0.3f, 5),
        (AudioEvents.PookieStar, Clips.Twinkle, 0.16f, 2),
        (AudioEvents.BonusAppear, Clips.Bonus, 0.32f, 2),
        (AudioEvents.TutorialSoundPop, Clips.Appear, 0.4f, 3),
        (AudioEvents.OpenMenuSound, Clips.MenuOpen, 0.34f, 2),
        (AudioEvents.ShopOpen, Clips.ShopOpen, 0.32f, 1),
        (AudioEvents.ShopClose, Clips.ShopClose, 0.3f, 1),
        (AudioEvents.SelectSkin, Clips.Select, 0.34f, 2),
        (AudioEvents.Upgrade, Clips.Upgrade, 0.36f, 3),
        (AudioEvents.LevelUp, Clips.LevelUp, 0.42f, 3),
        (AudioEvents.MysteryBoxSound, Clips.MysteryBox, 0.4f, 1),
        (AudioEvents.PetUnlockedSound, Clips.PetFreed, 0.42f, 1),
        (AudioEvents.MissionCompleteSound, Clips.Fanfare, 0.58f, 1),
        (AudioEvents.Loterie, Clips.Lottery, 0.3f, 1),
        (AudioEvents.Firework, Clips.Firework, 0.55f, 2),
        (AudioEvents.SpaceSound, Clips.Space, 0.4f, 1),
        (AudioEvents.Explosion, Clips.Explosion, 0.7f, 2),
        (AudioEvents.Falling, Clips.Falling, 0.2f, 1),
        (AudioEvents.NPC_Voice_Intro, Clips.IslanderVoice, 0.6f, 1),
        (AudioEvents.Intro_Player_Voice, Clips.DiggerVoice, 0.6f, 1),
    ];

    /// <summary>The audio manager, for each scene that makes a sound.</summary>
    public static SceneObject Manager()
    {
        var events = new AudioEventsData { Name = "GameSounds" };
        foreach (var (sound, clip, volume, cap) in Mix)
        {
            var type = sound == AudioEvents.BGM ? SoundType.Ambience : SoundType.SoundEffect;
            events.Events[sound.ToString()] =
                new AudioData { Clips = [clip], Volume = volume, MaxSoundCount = cap, SoundType = type };
        }

        // The manager takes the levels it finds for the normal ones, and the last scene may have ended muted.
        Main.Decibels = Ambience.Decibels = 0;
        var manager = new AudioManager
        {
            m_AudioEventFile = events,
            m_InitialSourceCount = 32,
            m_MainAudioMixer = Main,
            m_AmbienceAudioMixer = Ambience,
            m_SoundEffectAudioMixer = Effects,
        };
        return new SceneObject("AudioManager") { Components = { manager, new SoundSetting() } };
    }

    /// <summary>The digger's own source, whose pitch climbs as the ribbon grows.</summary>
    public static AudioSource ScrapeSource()
    {
        Clips.Peel.Prepare();
        return new AudioSource { Clip = Clips.Peel, Loop = true, Volume = 0.21f, Group = Effects };
    }
}
