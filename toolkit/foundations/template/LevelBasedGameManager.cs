using Quarnel.Dravik.Analytics;
using Quarnel.SaveSystem;

namespace Quarnel.GameTemplate;

/// <summary>The manager of a game of levels: its record, its states, and the gate that lets the player act.</summary>
public abstract class LevelBasedGameManager<T1, T2> : BaseGameManager<T1, T2> where T1 : Component where T2 : LevelBasedData
{
    /// <summary>Loaded by the game's own manager when it is created.</summary>
    public T2 data = null!;
    public SceneObject? UI_Parent;
    public GameType? gameType;
    public bool hasWin;
    public bool canPlay;
    public int m_CoinPerWin = 100;
    public Action? onWin, onLose;

    public GameType? GetGameType() => gameType;

    public State GetState() => gameType?.m_StateManager?.currentState ?? State.MENU;

    public void CanPlay(bool canPlay) => this.canPlay = canPlay;

    public bool GetCanPlay() => canPlay;

    public bool HasWin() => hasWin;

    public void SetHasWin(bool hasWin) => this.hasWin = hasWin;

    public virtual void InMenu()
    {
        hasWin = false;
        Enter(State.MENU);
    }

    public virtual void InGame()
    {
        YentAnalytics.LogLevelStarted(data.level);
        Enter(State.INGAME);
    }

    public virtual void InWin() => Enter(State.WIN);

    public virtual void InLose() => Enter(State.LOSE);

    public virtual void InSettings() => Enter(State.SETTINGS);

    /// <summary>The analytics and the win screen still see the level just played.</summary>
    public virtual void Win()
    {
        YentAnalytics.LogLevelSuccess(data.level);
        hasWin = true;
        InWin();
        data.level++;
        onWin?.Invoke();
        canPlay = false;
    }

    public virtual void Lose()
    {
        YentAnalytics.LogLevelFailed(data.level);
        hasWin = false;
        InLose();
        canPlay = false;
    }

    /// <summary>Ties the game type to the scene. Without one the game runs on, but its state never changes.</summary>
    protected void LinkGameType(IUILoader interfaceManager)
    {
        if (gameType is null)
            Debug.LogError("No gameType is defined in GameManager ! ");
        else
            gameType.Init(StateManager.Instance, interfaceManager);
    }

    private void Enter(State state) => gameType?.m_StateManager?.ChangeState(state);
}
