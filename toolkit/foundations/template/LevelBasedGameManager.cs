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

    // The base enters no state and sets no flag: each game's manager does, in its own order.
    public virtual void InMenu() { }

    public virtual void InGame() { }

    public virtual void InWin() { }

    public virtual void InLose() { }

    public virtual void InSettings() { }

    /// <summary>Reports the level as it stands: a game's own win calls this before it moves the level on.</summary>
    public virtual void Win() => YentAnalytics.LogLevelSuccess(data.level);

    public virtual void Lose() => YentAnalytics.LogLevelFailed(data.level);

    /// <summary>What a level game does after reporting a win: the win screen, the next level, and no more play.</summary>
    protected void MoveOnAfterWin()
    {
        hasWin = true;
        InWin();
        data.level++;
        onWin?.Invoke();
        canPlay = false;
    }

    /// <summary>What a level game does after reporting a loss.</summary>
    protected void StopAfterLoss()
    {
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

    /// <summary>Every state change of a level game goes through its game type.</summary>
    protected void ChangeState(State state) => gameType?.m_StateManager?.ChangeState(state);
}
