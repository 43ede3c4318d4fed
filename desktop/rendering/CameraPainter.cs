namespace Engine.Desktop;

/// <summary>
/// Draws what one camera sees: shadows, solids, silhouettes of what they hide, the figures that have them, sky, see-through
/// things, canvases, screen pass.
/// </summary>
internal sealed unsafe class CameraPainter(Gpu gpu, CanvasPainter canvases)
{
    private readonly DrawQueue casters = new(gpu), solids = new(gpu), blended = new(gpu);
    private readonly DrawQueue silhouettes = new(gpu), figures = new(gpu), trinkets = new(gpu);

    // Smaller than this across, a solid neither hides a figure nor has it show through: paid icons, crystals, flowers.
    private const float TrinketSize = 1;

    // A figure's silhouette is drawn only when something solid stands between it and the eye.
    private readonly List<(Batch Batch, Instance Instance)> shapes = [];
    private readonly List<Bounds> blockers = [];
    private Bounds? figure;
    private readonly ShadowMap shadows = new(gpu.IsSoftware ? 1024 : 2048);
    private readonly ScreenPainter screen = new();

    public void Draw(Camera camera, Framebuffer target)
    {
        var light = Lighting.Current;
        bool isMain = camera == Camera.Main;
        var sky = camera.Sky ?? (isMain ? light.Sky : null);
        var eye = camera.Orthographic ? new Vector4(-camera.Owner.Forward, 0) : new Vector4(camera.Owner.Position, 1);
        var shadowing = isMain && light.ShadowDistance > 0 ? shadows : null;
        var view = new View(camera.ViewProjection, eye, shadowing, ThinnestOutline(camera, target));
        view.Shadows?.Aim(camera, light);
        Gather(camera, view);
        KeepSilhouettesIfHidden(camera.Owner.Position);

        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        view.Shadows?.Draw(casters);
        Clear(target, sky is null ? camera.ClearColor : null);
        // Trinkets go first, which spares the shading of what they stand on, unless a silhouette must not show through them.
        if (silhouettes.IsEmpty)
            trinkets.Flush(view);
        solids.Flush(view);
        DrawSilhouettes(view);
        trinkets.Flush(view);

        Gl.DepthMask(0);
        if (sky is not null)
            screen.DrawSky(sky, camera);
        Gl.Enable(Gl.Blend);
        blended.Flush(view);
        canvases.DrawWorld(camera, target.Whole);
        if (camera.ScreenPass is { } pass)
            screen.DrawTransition(pass, camera);
    }

    /// <summary>
    /// Before its figure is drawn, the depth holds only what stands round it; where the figure is behind that, its flat shape is
    /// drawn, and the figure then covers the shape wherever it is seen itself.
    /// </summary>
    private void DrawSilhouettes(in View view)
    {
        if (!silhouettes.IsEmpty)
        {
            Gl.DepthMask(0);
            Gl.DepthFunc(Gl.Greater);
            Gl.Enable(Gl.Blend);
            silhouettes.Flush(view);
            Gl.Disable(Gl.Blend);
            Gl.DepthFunc(Gl.LessOrEqual);
            Gl.DepthMask(1);
        }
        figures.Flush(view);
    }

    private void KeepSilhouettesIfHidden(Vector3 eye)
    {
        if (figure is { } body && blockers.Exists(box => Hides(box, eye, body)))
        {
            foreach (var (batch, instance) in shapes)
                silhouettes.Add(KeyOf(batch), batch, instance);
        }
        shapes.Clear();
        blockers.Clear();
        figure = null;
    }

    /// <summary>Whether the box stands in the way of the middle, the top or the bottom of the body; not whether it holds them.</summary>
    private static bool Hides(Bounds box, Vector3 eye, Bounds body)
    {
        ReadOnlySpan<Vector3> points = [body.Center, body.Center with { Y = body.Max.Y }, body.Center with { Y = body.Min.Y + 0.5f }];
        foreach (var point in points)
        {
            if (!Holds(box, point) && Crosses(box, eye, point))
                return true;
        }
        return false;
    }

    private static bool Holds(Bounds box, Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, box.Min) && Vector3.LessThanOrEqualAll(point, box.Max);

    /// <summary>Whether the segment passes through the box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var way = to - from;
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = way[axis], low = box.Min[axis], high = box.Max[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            float a = (low - start) / step, b = (high - start) / step;
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    /// <summary>
    /// In world units at a depth of 1: a pixel and a half where there is one sample to a pixel, since a thinner outline there
    /// breaks into dashes; where samples soften it, any width.
    /// </summary>
    private static float ThinnestOutline(Camera camera, Framebuffer target)
    {
        if (target.Samples > 1)
            return 0;
        float halfHeight = camera.Orthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        return 1.5f * 2 * halfHeight / target.Height;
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
        var light = Lighting.Current;
        foreach (var renderer in Renderer.running)
        {
            if (!camera.CullingMask.Contains(renderer.Owner.Layer) || renderer.MeshFor(camera) is not { VertexCount: > 0 } mesh)
                continue;
            var pose = renderer.IsInWorldSpace ? Matrix4x4.Identity : renderer.Owner.LocalToWorld;
            var box = mesh.Bounds.Transformed(pose);
            bool seen = inView.Touches(box);
            bool casts = view.Shadows is not null && renderer.CastsShadows && inSun.Touches(box)
                && inView.Touches(box, ShadowFall(box, light));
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
        var opaque = solids;
        if (sight.Renderer.Silhouette is { } shade && !blends)
        {
            opaque = figures;
            shapes.Add((bare with { Shading = Shading.Silhouette, TwoSided = false }, new Instance(sight.Pose, shade, default)));
            figure = figure is { } known ? known.Including(sight.Box.Min).Including(sight.Box.Max) : sight.Box;
        }
        else if (!blends && MathF.Max(sight.Box.Size.X, MathF.Max(sight.Box.Size.Y, sight.Box.Size.Z)) < TrinketSize)
            opaque = trinkets;
        else if (!blends)
            blockers.Add(sight.Box);
        if (blends)
            blended.Add(((long)sight.Renderer.SortOrder << 40) - (long)(sight.Depth * 1024), surface, instance);
        else
            opaque.Add(SizeRank(sight.Box) << 56 | KeyOf(surface), surface, instance);

        if (outlined)
        {
            var hull = bare with { Shading = Shading.Outline, TwoSided = false };
            var ink = new Instance(sight.Pose, material.OutlineColor, new(material.OutlineWidth));
            opaque.Add(SizeRank(sight.Box) << 56 | KeyOf(hull), hull, ink);
        }
    }

    /// <summary>
    /// How far along the light a shadow reaches from the box down to the lowest height sure to take one. A caster whose shadow
    /// stays outside the view darkens nothing seen, and a software renderer pays for every one that it draws.
    /// </summary>
    private static Vector3 ShadowFall(Bounds box, Lighting light)
    {
        var way = light.SunDirection.Normalized;
        if (way.Y > -0.05f)
            return way * 1000;
        return way * (MathF.Max(0, box.Max.Y - light.ShadowHeights.Lowest) / -way.Y);
    }

    // Small things stand on larger ones. Drawn first, they spare the shading of the ground that they hide.
    private static long SizeRank(Bounds box) => (long)MathF.Log2(1 + (box.Size.X + box.Size.Z) / 6);

    private static long KeyOf(in Batch batch) =>
        (long)batch.Shading << 48 | (long)batch.Mesh.Serial << 10 | (long)batch.Submesh << 1 | (batch.Mirrored ? 1L : 0);

    /// <param name="Depth">How far in front of the camera its middle is.</param>
    private readonly record struct Sight(Renderer Renderer, Mesh Mesh, Matrix4x4 Pose, Bounds Box, float Depth);
}
