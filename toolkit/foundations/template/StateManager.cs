using Quarnel.Programming.Patterns;

namespace Quarnel.GameTemplate;

/// <summary>Holds the game's state and tells of every change, one to the same state included.</summary>
public sealed class StateManager : SingletonComponent<StateManager>
{
    public State currentState;
    public State previousState;
    public Action<State>? UpdateStateChange;

    public State GetState() => currentState;

    public void ChangeState(State state)
    {
        (previousState, currentState) = (currentState, state);
        UpdateStateChange?.Invoke(state);
    }
}
