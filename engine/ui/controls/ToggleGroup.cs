namespace Engine.UI;

/// <summary>Toggles of which at most one is on. The player changes the choice but cannot clear it.</summary>
public sealed class ToggleGroup : Component
{
    public IReadOnlyList<Toggle> Toggles => Members;

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var toggle in Members.FindAll(toggle => toggle != chosen))
        {
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetSilently(false);
        }
    }
}
