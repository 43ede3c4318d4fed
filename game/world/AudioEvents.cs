namespace Tressik.VRZ;

/// <summary>The game's sound events. The names are the keys of the sound-events asset; widgets refer to them by number.</summary>
[AudioEnum]
public enum AudioEvents
{
    None,
    ScrapDirtContinuous,
    Poping,
    EtoilePickUp,
    StoreScrap,
    BGM,
    Upgrade,
    OpenMenuSound,
    LevelUp,
    TutorialSoundPop,
    Firework,
    Loterie,
    StopScrap,
    storeScrapInBag,
    BonusAppear,
    GoldShovelMusic,
    MissionCompleteSound,
    SpaceSound,
    PookieStar,
    ShopOpen,
    ShopClose,
    SelectSkin,
    PetUnlockedSound,
    MysteryBoxSound,
    Explosion,
    Falling,
    NPC_Voice_Intro,
    Intro_Player_Voice,
}
