namespace Engine;

/// <summary>The ears that sounds in space are heard from. Without one, such sounds play as if they were close by.</summary>
public sealed class AudioListener : Component
{
    internal static AudioListener? Current { get; private set; }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }
}
