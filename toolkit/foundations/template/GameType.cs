namespace Quarnel.GameTemplate;

/// <summary>Names a kind of game, and links its state manager with its interface while it runs.</summary>
public sealed class GameType : DataAsset
{
    public string m_name = "";
    public StateTemplate[] availableState = [];
    public StateManager? m_StateManager;
    public IUILoader? m_InterfaceManager;

    public void Init(StateManager stateManager, IUILoader interfaceManager) =>
        (m_StateManager, m_InterfaceManager) = (stateManager, interfaceManager);
}

/// <summary>Pairs a state with the object that shows it.</summary>
public sealed class StateTemplate : DataAsset
{
    public State state;
    public Template? template;
}
