namespace Engine;

public enum AnimatorParameterType { Float, Int, Bool, Trigger }

/// <summary>A named value that steers an animator. Bools and triggers are 0 or 1.</summary>
public sealed class AnimatorParameter(string name, AnimatorParameterType type, float defaultValue = 0)
{
    public string Name => name;
    public AnimatorParameterType Type => type;
    public float Default { get; } = defaultValue;
    public float Value { get; set; } = defaultValue;
}
