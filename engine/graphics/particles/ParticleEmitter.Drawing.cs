/*
 * Rebuilds the emitter's particles as one world-space mesh each time a camera asks. MeshFor
 * refills the single cloud mesh, through AddSprite for camera-facing quads or AddCopy when Mesh is
 * set, so a returned mesh holds its content only until the next call.
 */
using SkiaSharp;

namespace Engine;

public sealed partial class ParticleEmitter
{
    private static readonly Material lit = new() { Name = "Particles", CastsShadows = false };

    private readonly Mesh cloud = new("Particles");

    public Sprite? Sprite { get; set; }

    /// <summary>Makes each particle a tumbling copy of this mesh, lit and opaque unless another material is given.</summary>
    public Mesh? Mesh
    {
        get;
        init
        {
            field = value;
            // A material set earlier in the same initializer is kept; only the default gives way
            // to the lit one.
            if (value is not null && Material == SpriteRenderer.Flat)
                Material = lit;
        }
    }

    internal override bool IsInWorldSpace => true;
    internal override Texture? OwnTexture => Mesh is null ? (Sprite ?? Dot).Texture : null;

    /// <summary>
    /// Built on first use, then shared by emitters without a sprite. Radius 30 in 64 pixels leaves
    /// 2 clear on each side for the smoothed edge.
    /// </summary>
    private static Sprite Dot => field ??= new(Texture.Painted(64, 64, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(32, 32, 30, paint);
    }));

    internal override Mesh? MeshFor(Camera camera)
    {
        if (Count == 0)
            return null;

        cloud.Clear();
        var facing = camera.Owner.Rotation;
        // Only X of the object's scale counts, so a stretched object still scales its particles
        // evenly.
        float scale = IsLocal ? Owner.WorldScale.X : 1;
        foreach (var particle in particles)
        {
            var position = IsLocal ? Owner.ToWorldPoint(particle.Position) : particle.Position;
            float size = particle.Size * scale * (SizeOverLife?.Evaluate(particle.Life) ?? 1);
            var color = particle.Color * (ColorOverLife?.Evaluate(particle.Life) ?? Color.White);
            if (Mesh is null)
                AddSprite(Sprite ?? Dot, position, facing * Quaternion.AngleAxis(particle.Angle, Vector3.Forward), size, color);
            else
                AddCopy(Mesh, position, Quaternion.AngleAxis(particle.Angle, particle.Axis), size, color);
        }
        return cloud;
    }

    private void AddSprite(Sprite sprite, Vector3 position, Quaternion turn, float width, Color color)
    {
        // Keeps the sprite's proportions: 64 x 32 pixels at width 2 gives half extents (1, 0.5) *
        // 2 / 2 = (1, 0.5).
        var half = sprite.Size / sprite.Size.X * width / 2;
        cloud.AddQuad(position, turn * Vector3.Right * half.X, turn * Vector3.Up * half.Y, color, sprite.Uv);
    }

    private void AddCopy(Mesh model, Vector3 position, Quaternion turn, float scale, Color color)
    {
        // Must precede the vertices: VertexCount is still the index that this copy's first vertex
        // will get.
        cloud.AddIndices(cloud.VertexCount, model.Triangles);
        for (int i = 0; i < model.VertexCount; i++)
        {
            cloud.AddVertex(
                position + turn * model.Vertices[i] * scale,
                i < model.Normals.Length ? turn * model.Normals[i] : Vector3.Up,
                i < model.Colors.Length ? color * model.Colors[i] : color,
                i < model.Uvs.Length ? model.Uvs[i] : default);
        }
    }
}
