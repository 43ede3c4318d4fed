namespace Engine;

/// <summary>Plays one of its states, the first to begin with, and cross-fades to others as its parameters change.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private Pose? pose;

    public IReadOnlyList<AnimatorState> States => states;
    public AnimatorState Current { get; private set; } = states[0];

    /// <summary>A parameter joins the list when it is first set; list it beforehand to give it a default other than 0.</summary>
    public List<AnimatorParameter> Parameters { get; } = [];

    public AnimatorState this[string name] =>
        Array.Find(states, state => state.Name == name) ?? throw new ArgumentException($"There is no state \"{name}\".");

    public float GetFloat(string name) => FindParameter(name)?.Value ?? 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>The trigger stays set until a state takes it.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);

    protected override void OnEnabled()
    {
        foreach (var state in states)
            state.Weight = 0;
        Enter(states[0]);
        Current.Weight = 1;
    }

    protected override void OnLateFrame()
    {
        if (ChooseState() is { } next)
        {
            foreach (var behaviour in Current.Behaviours)
                behaviour.OnExit(this);
            Enter(next);
        }
        CrossFade();

        pose ??= new Pose(this);
        foreach (var state in states)
        {
            if (state.Weight > 0 || state == Current)
                Play(state, pose);
        }
        pose.Apply();
    }

    private AnimatorState? ChooseState()
    {
        foreach (var state in states)
        {
            if (state.Trigger is { } name && FindParameter(name) is { Value: not 0 } trigger)
            {
                trigger.Value = 0;
                return state;
            }
        }
        if (Current.Then is { } following)
            return Current.Time >= Current.Clip.Seconds ? this[following] : null;
        foreach (var state in states)
        {
            if (state.When?.Invoke(this) == true)
                return state == Current ? null : state;
        }
        return null;
    }

    private void Enter(AnimatorState state)
    {
        // A loop that is still fading out carries on, or the limbs would jump.
        if (state.Weight == 0 || state.Trigger is not null || !state.Clip.Loops)
            state.Time = 0;
        Current = state;
        foreach (var behaviour in state.Behaviours)
            behaviour.OnEnter(this);
    }

    /// <summary>The current state gains weight and the others give it up in proportion, so the sum stays 1.</summary>
    private void CrossFade()
    {
        if (Current.Weight >= 1)
            return;
        float weight = Current.Fade > 0 ? MathF.Min(Current.Weight + Time.Delta / Current.Fade, 1) : 1;
        float kept = (1 - weight) / (1 - Current.Weight);
        foreach (var state in states)
            state.Weight = state == Current ? weight : state.Weight * kept;
    }

    private void Play(AnimatorState state, Pose into)
    {
        double before = state.Time;
        state.Time += Time.Delta * MathF.Max(state.Speed?.Invoke(this) ?? 1, 0);
        state.Clip.Show(into, state.Time, state.Weight);
        if (state == Current)
            state.Clip.RaiseEvents(before, state.Time);
    }

    private void Set(string name, AnimatorParameterType type, float value)
    {
        if (FindParameter(name) is not { } parameter)
            Parameters.Add(parameter = new AnimatorParameter(name, type));
        parameter.Value = value;
    }

    private AnimatorParameter? FindParameter(string name)
    {
        foreach (var parameter in Parameters)
        {
            if (parameter.Name == name)
                return parameter;
        }
        return null;
    }
}
