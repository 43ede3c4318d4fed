namespace Engine.UI;

/// <summary>Fades or switches off everything on and under its element at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls in the group answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the group to what lies behind it.</summary>
    public bool CatchesPointer { get; set; } = true;
}
