using Quarnel.Programming.Patterns;

namespace Quarnel.GameTemplate.Snippets;

/// <summary>Builds the current level afresh whenever the menu is entered, unless from the settings. The list repeats.</summary>
public sealed class LevelManager : SingletonComponent<LevelManager>
{
    public required SceneObject m_Parent;

    protected override void OnCreated() => StateManager.Instance.UpdateStateChange += LoadLevel;

    public void LoadLevel(State state)
    {
        if (state != State.MENU || StateManager.Instance.previousState == State.SETTINGS)
            return;
        CleanLevel();
        CreateLevel();
    }

    // A level destroyed earlier in this frame is still among the children.
    public void CleanLevel() => m_Parent.Children.FirstOrDefault(level => level.IsAlive)?.Destroy();

    public void CreateLevel()
    {
        var levels = Library.Instance.m_Levels;
        if (levels.Length == 0)
            Debug.LogError("[LEVEL MANAGER] There is no levels to load in LIBRARY");
        else
            levels[GameManager.Instance.data.level % levels.Length].Instantiate(Owner.Position, Quaternion.Identity, m_Parent);
    }
}
