namespace Engine.UI;

/// <summary>A component that belongs on a <see cref="UIElement"/>.</summary>
public abstract class UIComponent : Component
{
    public UIElement Element => Owner as UIElement ?? throw new InvalidOperationException($"{this} must be on a UIElement.");
}
