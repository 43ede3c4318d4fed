using Quarnel.Dravik;

namespace Tressik.VRZ;

/// <summary>Reads the record at start-up and lets a returning player's record skip the intro.</summary>
public sealed class LoadSceneHelper : Component
{
    private Data? m_Data;

    protected override void OnFirstFrame()
    {
        m_Data = Data.Load();
        if (m_Data.launchNumber != 0)
            Dravik.Instance.SceneToLoad = SceneIndex.Game;
    }
}
