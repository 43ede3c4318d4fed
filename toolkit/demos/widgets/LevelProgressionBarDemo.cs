using Quarnel.LevelProgression;

namespace Quarnel.Demos;

/// <summary>Moves a level bar on, one level at a time.</summary>
public sealed class LevelProgressionBarDemo : Component
{
    public int m_CurrentLevel = 1;
    public required LevelProgressionManager m_Manager;

    protected override void OnFirstFrame() => m_Manager.Initialize(m_CurrentLevel);

    public void NextLevel() => m_Manager.Initialize(++m_CurrentLevel);
}
