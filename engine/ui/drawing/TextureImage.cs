namespace Engine.UI;

/// <summary>A whole texture stretched over the rectangle: typically what a camera renders.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Paint(DrawList list) => list.AddQuad(Texture, Element.Rect, new(0, 0, 1, 1), Color);
}
