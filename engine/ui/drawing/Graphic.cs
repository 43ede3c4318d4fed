namespace Engine.UI;

/// <summary>Something that is drawn in its element's rectangle.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether a pointer stops at the rectangle, or passes through to what lies behind it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Adds the graphic's shapes, in its object's own space.</summary>
    protected internal abstract void Paint(DrawList list);
}
