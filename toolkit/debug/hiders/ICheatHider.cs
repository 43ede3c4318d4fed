namespace Quarnel.DebugTools;

/// <summary>Shows or hides one part of a marked object.</summary>
public interface ICheatHider
{
    void Toggle(bool enable);
}
