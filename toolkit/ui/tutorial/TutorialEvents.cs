namespace Quarnel.Tutorial;

/// <summary>The event name of each step index.</summary>
public sealed class TutorialEvents : DataAsset
{
    public List<string> m_Events = [];

    public List<string> Events => m_Events;

    public string GetEvent(int index) => index < Events.Count ? Events[index] : TutorialManager.ENUM_NONE_VALUE;
}
