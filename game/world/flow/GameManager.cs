using Quarnel.Dravik.LocalNotification;

namespace Tressik.VRZ;

/// <summary>Owns the save record, the planet number and the gate that lets the player act.</summary>
public sealed class GameManager : LevelBasedGameManager<GameManager, Data>
{
    private const int NotificationCount = 4;

    public int m_PlanetID;

    private readonly SimpleGameControls m_GameControls = new();
    private readonly HashSet<SceneObject> m_StoppedBy = [];
    private ColorPaletteManager? m_ColorPalette;

    /// <summary>Every reward, price and capacity grows tenfold with each planet.</summary>
    public double PlanetFactor => Amounts.Capped(Math.Pow(10, m_PlanetID));

    /// <summary>The planet as preference keys and analytics events write it.</summary>
    public string PlanetTag => Amounts.FourDigits(data.level);

    protected override void OnCreated()
    {
        LinkGameType(InterfaceManager.Instance);
        data = Data.Load();
        m_PlanetID = data.level;
        m_GameControls.StartControls();
        canPlay = true;

        if (data.maxPlanetReached == -1)
            data.maxPlanetReached = m_PlanetID;
        if (data.skinUnlocked.Count == 0)
            data.skinUnlocked.Add(0);
        Ensure(data.skinUnlocked, 1);
        Ensure(data.petUnlocked, 0, 1);
        UpdateSkinUnlockedList();
    }

    protected override void OnFirstFrame()
    {
        m_ColorPalette = Scene.Find<ColorPaletteManager>();
        if (m_ColorPalette is { m_ColorPaletteData.Count: > 0 and var palettes })
            m_ColorPalette.LoadColorPalette(data.level % palettes);
        AudioManager.AudioEnabled(data.sounds);
        for (int id = 0; id < NotificationCount; id++)
            LocalNotificationManager.SendNotification(id);
    }

    protected override void OnFrame() => ControlManager.Instance.ManualUpdate();

    protected override void OnDestroyed() => m_GameControls.StopControls();

    /// <param name="level">Counted from 1, as the player sees it.</param>
    [SelectionCheat("Set current level", stepValue: 1, defaultValue: 1, minValue: 1, maxValue: int.MaxValue)]
    public static void SetCurrentLevel(int level)
    {
        if (!IsCreated(search: true))
            return;
        Instance.data.level = Math.Max(level - 1, 0);
        Instance.InMenu();
    }

    public override void InMenu()
    {
        hasWin = false;
        ChangeState(State.MENU);
    }

    public override void InGame()
    {
        YentAnalytics.LogLevelStarted(data.level);
        ChangeState(State.INGAME);
    }

    public override void InWin() => ChangeState(State.WIN);

    public override void InLose() => ChangeState(State.LOSE);

    public override void InSettings() => ChangeState(State.SETTINGS);

    /// <summary>The analytics and the win screen still see the planet just played.</summary>
    public override void Win()
    {
        base.Win();
        MoveOnAfterWin();
    }

    public override void Lose()
    {
        base.Lose();
        StopAfterLoss();
    }

    /// <summary>
    /// Screens and flights can overlap, so play resumes only when each one that names itself as a stopper has let go.
    /// A caller that names no one sets the gate outright.
    /// </summary>
    public void SetCanPlay(bool value, SceneObject? by = null)
    {
        if (by is null)
        {
            canPlay = value;
            return;
        }
        if (value)
            m_StoppedBy.Remove(by);
        else
            m_StoppedBy.Add(by);
        canPlay = m_StoppedBy.Count == 0;
    }

    public void UpdateMysteryBoxProgression(float progression) => data.mysteryBoxProgression = progression;

    private static void Ensure(List<int> unlocked, params IEnumerable<int> ids) => unlocked.AddRange([.. ids.Except(unlocked)]);

    /// <summary>Hands out the mystery-box outfits of the planets already passed.</summary>
    private void UpdateSkinUnlockedList() => Ensure(data.skinUnlocked, data.maxPlanetReached switch
    {
        >= 3 and var reached => Enumerable.Range(2, Math.Min(reached, 6)),
        2 => [2],
        _ => [],
    });
}
