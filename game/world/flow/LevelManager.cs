namespace Tressik.VRZ;

/// <summary>Puts the current planet into the game scene, taking the level templates in turn.</summary>
public sealed class LevelManager : SingletonComponent<LevelManager>
{
    public required SceneObject m_Parent;

    protected override void OnFirstFrame()
    {
        var levels = Library.Instance.m_Levels;
        if (levels.Length == 0)
            Debug.LogErrorCat("[LEVEL MANAGER] There is no levels to load in LIBRARY");
        else
            levels[GameManager.Instance.data.level % levels.Length].Instantiate(Owner.Position, Quaternion.Identity, m_Parent);
    }
}
