namespace Engine.Desktop;

/// <summary>Draws what one camera sees: shadows, solids, outlines, sky, see-through things, canvases, screen pass.</summary>
internal sealed unsafe class CameraPainter(Gpu gpu, CanvasPainter canvases)
{
    private readonly DrawQueue casters = new(gpu), solids = new(gpu), blended = new(gpu);
    private readonly ShadowMap shadows = new(gpu.IsSoftware ? 1024 : 2048);
    private readonly ScreenPainter screen = new();

    public void Draw(Camera camera, Framebuffer target)
    {
        var light = Lighting.Current;
        bool isMain = camera == Camera.Main;
        var sky = camera.Sky ?? (isMain ? light.Sky : null);
        var eye = camera.Orthographic ? new Vector4(-camera.Owner.Forward, 0) : new Vector4(camera.Owner.Position, 1);
        var view = new View(camera.ViewProjection, eye, isMain && light.ShadowDistance > 0 ? shadows : null);
        view.Shadows?.Aim(camera, light);
        Gather(camera, view);

        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        view.Shadows?.Draw(casters);
        Clear(target, sky is null ? camera.ClearColor : null);
        solids.Flush(view);

        Gl.DepthMask(0);
        if (sky is not null)
            screen.DrawSky(sky, camera);
        Gl.Enable(Gl.Blend);
        blended.Flush(view);
        canvases.DrawWorld(camera, target.Whole);
        if (camera.ScreenPass is { } pass)
            screen.DrawTransition(pass, camera);
    }

    private static void Clear(Framebuffer target, Color? color)
    {
        target.Bind();
        if (color is var (r, g, b, a))
            Gl.ClearColor(r * a, g * a, b * a, a);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    private void Gather(Camera camera, in View view)
    {
        var (inView, inSun) = (new Frustum(view.ViewProjection), new Frustum(shadows.Projection));
        var (eye, forward) = (camera.Owner.Position, camera.Owner.Forward);
        foreach (var renderer in Renderer.running)
        {
            if (!camera.CullingMask.Contains(renderer.Owner.Layer) || renderer.MeshFor(camera) is not { VertexCount: > 0 } mesh)
                continue;
            var pose = renderer.IsInWorldSpace ? Matrix4x4.Identity : renderer.Owner.LocalToWorld;
            var box = mesh.Bounds.Transformed(pose);
            bool seen = inView.Touches(box);
            bool casts = view.Shadows is not null && renderer.CastsShadows && inSun.Touches(box);
            if ((!seen && !casts) || box.Size == Vector3.Zero)
                continue;

            var sight = new Sight(renderer, mesh, pose, box, Vector3.Dot(box.Center - eye, forward));
            for (int i = 0; i < Math.Max(mesh.SubmeshCount, renderer.Materials.Length); i++)
            {
                var material = renderer.Materials[Math.Min(i, renderer.Materials.Length - 1)];
                Enqueue(sight, Math.Min(i, mesh.SubmeshCount - 1), material, seen, casts, view.Shadows is not null);
            }
        }
    }

    private void Enqueue(in Sight sight, int submesh, Material material, bool seen, bool casts, bool hasShadows)
    {
        var color = material.Color * sight.Renderer.Color;
        bool blends = material.IsBlended || color.A < 1;
        casts &= material.CastsShadows && !blends;
        if ((!seen && !casts) || color.A <= 0 || sight.Mesh.GetTriangles(submesh).IsEmpty)
            return;

        bool outlined = material.OutlineWidth > 0 && !blends;
        var mesh = gpu.Meshes[sight.Mesh];
        mesh.Update(sight.Mesh, outlined);
        var bare = new Batch(mesh, submesh, Shading.Depth, null, material.TwoSided, sight.Pose.GetDeterminant() < 0);
        var instance = new Instance(sight.Pose, color, material.Emission.ToVector() with { W = material.Additive ? 0 : 1 });
        if (casts)
            casters.Add(KeyOf(bare), bare, instance);
        if (!seen)
            return;

        var texture = sight.Renderer.OwnTexture ?? material.Texture;
        var shading = (texture is null ? 0 : Shading.Textured) | (blends ? Shading.Blended : 0);
        if (material.Kind == MaterialKind.Toon)
            shading |= hasShadows && material.ReceivesShadows ? Shading.Lit | Shading.Shadowed : Shading.Lit;
        var surface = bare with { Shading = shading, Texture = texture, DepthTested = material.DepthTest };
        if (blends)
            blended.Add(((long)sight.Renderer.SortOrder << 40) - (long)(sight.Depth * 1024), surface, instance);
        else
            solids.Add(SizeRank(sight.Box) << 56 | KeyOf(surface), surface, instance);

        if (outlined)
        {
            var hull = bare with { Shading = Shading.Outline, TwoSided = false };
            var ink = new Instance(sight.Pose, material.OutlineColor, new(material.OutlineWidth));
            solids.Add(SizeRank(sight.Box) << 56 | KeyOf(hull), hull, ink);
        }
    }

    // Small things stand on larger ones. Drawn first, they spare the shading of the ground that they hide.
    private static long SizeRank(Bounds box) => (long)MathF.Log2(1 + (box.Size.X + box.Size.Z) / 6);

    private static long KeyOf(in Batch batch) =>
        (long)batch.Shading << 48 | (long)batch.Mesh.Serial << 10 | (long)batch.Submesh << 1 | (batch.Mirrored ? 1L : 0);

    /// <param name="Depth">How far in front of the camera its middle is.</param>
    private readonly record struct Sight(Renderer Renderer, Mesh Mesh, Matrix4x4 Pose, Bounds Box, float Depth);
}
