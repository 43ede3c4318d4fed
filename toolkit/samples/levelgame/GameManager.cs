using Quarnel.Audio;
using Quarnel.Controls;
using Quarnel.DebugTools;
using Quarnel.Dravik.Analytics;
using Quarnel.SaveSystem;

namespace Quarnel.GameTemplate.Snippets;

/// <summary>The reference wiring of a level game's manager. It must come after whatever listens for the first state.</summary>
public class GameManager : LevelBasedGameManager<GameManager, Data>
{
    public State m_StartingState;

    private readonly SimpleGameControls m_GameControls = new();

    protected override void OnCreated()
    {
        LinkGameType(InterfaceManager.Instance);
        data = Save.Load<Data>();
        ControlManager.Instance.SetExclusiveControllable(m_GameControls);
        AudioManager.AudioEnabled(data.sounds);
    }

    // Not a state entry: no flag changes and no event is sent.
    protected override void OnFirstFrame() => ChangeState(m_StartingState);

    protected override void OnFrame() => ControlManager.Instance.ManualUpdate();

    protected override void OnDestroyed() => m_GameControls.StopControls();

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

    /// <summary>The analytics and the win screen still see the level just played.</summary>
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

    /// <param name="level">Counted from 1, as the player sees it.</param>
    [SelectionCheat("Set current level", stepValue: 1, defaultValue: 1, minValue: 1, maxValue: int.MaxValue)]
    public static void SetCurrentLevel(int level)
    {
        if (!IsCreated(search: true))
            return;
        Instance.data.level = Math.Max(level, 1) - 1;
        Instance.InMenu();
    }

    public virtual void OnBeforeSerialize() { }

    /// <summary>Takes up the current record, for a manager that was restored instead of created.</summary>
    public virtual void OnAfterDeserialize() => data = BaseData.GetInstance<Data>() ?? data;
}
