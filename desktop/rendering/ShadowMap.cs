namespace Engine.Desktop;

/// <summary>The scene's depth as the sun sees it, over the part of the world that a camera looks at.</summary>
internal sealed unsafe class ShadowMap
{
    public const int TextureUnit = 1;

    private readonly GpuTexture depths;
    private readonly Framebuffer target;

    public ShadowMap(int side)
    {
        Gl.ActiveTexture(Gl.Texture0 + TextureUnit);
        depths = new GpuTexture(side, side, Gl.Depth32F);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.ActiveTexture(Gl.Texture0);
        target = new Framebuffer(depths, Gl.DepthAttachment);
    }

    /// <summary>From the world to the sun's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; private set; }

    public void Aim(Camera camera, Lighting light)
    {
        var sun = Quaternion.Looking(light.SunDirection, camera.Owner.Up);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        Span<Vector3> corners = stackalloc Vector3[8];
        FindShadedSpace(camera, light, corners);
        foreach (ref var corner in corners)
            corner = Vector3.Transform(corner, toSunSpace);

        // Whole steps of size and position keep the shadows' edges from crawling as the camera moves.
        var box = Bounds.Of(corners);
        var size = Vector3.Round(box.Size / 2 + new Vector3(1.01f)) * 2;
        var texel = size / depths.Width;
        var center = Vector3.Round(box.Center / texel) * texel;
        Projection = toSunSpace * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2) / size);
        TexelSize = MathF.Max(texel.X, texel.Y);
    }

    public void Draw(DrawQueue casters)
    {
        target.Bind();
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.DepthClamp);
        casters.Flush(new View(Projection));
        Gl.Disable(Gl.DepthClamp);
    }

    /// <summary>The corners of the camera's view, cut down to the heights that take shadows when it looks down on them.</summary>
    private static void FindShadedSpace(Camera camera, Lighting light, Span<Vector3> corners)
    {
        bool looksDown = true;
        for (int i = 0; i < 4; i++)
        {
            var pixel = new Vector2(i & 1, i >> 1) * Screen.Size;
            corners[i] = camera.ScreenToWorld(new(pixel, camera.Near));
            corners[i + 4] = camera.ScreenToWorld(new(pixel, light.ShadowDistance));
            looksDown &= corners[i + 4].Y < corners[i].Y;
        }
        for (int i = 0; i < 4 && looksDown; i++)
        {
            var (near, far) = (corners[i], corners[i + 4]);
            corners[i] = near.LerpTo(far, Maths.InverseLerp(near.Y, far.Y, light.ShadowHeights.Highest));
            corners[i + 4] = near.LerpTo(far, Maths.InverseLerp(near.Y, far.Y, light.ShadowHeights.Lowest));
        }
    }
}
