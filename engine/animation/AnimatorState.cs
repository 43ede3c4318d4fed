namespace Engine;

/// <summary>A named clip of an <see cref="Animator"/>, with the rule for going there.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public string Name => name;
    public AnimationClip Clip { get; set; } = clip;

    /// <summary>While this holds, and for no earlier state, the animator goes here.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>A trigger that starts this state from its beginning, whatever is playing.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows one pass of the clip. Until then only a trigger interrupts it.</summary>
    public string? Then { get; init; }

    /// <summary>How fast the clip plays; 1 without it.</summary>
    public Func<Animator, float>? Speed { get; init; }

    /// <summary>Seconds that the cross-fade into this state takes.</summary>
    public float Fade { get; init; } = 0.15f;

    public StateBehaviour[] Behaviours { get; init; } = [];

    internal double Time { get; set; }
    internal float Weight { get; set; }
}
