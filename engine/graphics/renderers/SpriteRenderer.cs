/*
 * Shows a sprite as a quad that QuadOf builds on first use; the weak table shares it between
 * renderers of that sprite without keeping the sprite alive.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Draws a sprite in its object's upright plane.</summary>
public sealed class SpriteRenderer() : Renderer(Flat)
{
    private static readonly ConditionalWeakTable<Sprite, Mesh> quads = [];

    public Sprite? Sprite { get; set; }

    /// <summary>Unlit, see-through and seen from both sides.</summary>
    internal static Material Flat { get; } = new(MaterialKind.Unlit) { Name = "Flat", Transparent = true, TwoSided = true };

    internal override Texture? OwnTexture => Sprite?.Texture;

    internal override Mesh? MeshFor(Camera camera) => Sprite is null ? null : quads.GetValue(Sprite, QuadOf);

    private static Mesh QuadOf(Sprite sprite)
    {
        var size = sprite.Size / sprite.PixelsPerUnit;
        var quad = new Mesh(sprite.Name);
        // Puts the pivot on the object's origin: pivot (0.5, 0) with size (1, 2) gives middle (0,
        // 1), so the sprite stands on it.
        var middle = (new Vector2(0.5f) - sprite.Pivot) * size;
        quad.AddQuad(middle.XY0, Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2, Color.White, sprite.Uv);
        return quad;
    }
}
