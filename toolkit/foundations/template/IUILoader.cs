using Quarnel.GameTemplate;

/// <summary>Shows the screens of a state.</summary>
public interface IUILoader
{
    void Load(State state);
}
