namespace Engine.UI;

/// <summary>Draws its element's graphic a second time underneath, shifted and tinted.</summary>
public sealed class DropShadow : Component
{
    public Color Color { get; set; } = Color.Black with { A = 0.5f };
    public Vector2 Offset { get; set; } = new(0, -8);
}
