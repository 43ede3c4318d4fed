namespace Engine;

/// <summary>A fader that several sources, or further groups, play through.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null)
{
    /// <summary>The level at and below which a group is silent.</summary>
    public const float Silence = -80;

    private float ownGain = 1;

    public string Name => name;

    public float Decibels
    {
        get;
        set => (field, ownGain) = (value, value <= Silence ? 0 : MathF.Pow(10, value / 20));
    }

    /// <summary>The factor on the amplitude, with the groups above this one.</summary>
    public float Gain => ownGain * (parent?.Gain ?? 1);
}
