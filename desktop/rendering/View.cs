namespace Engine.Desktop;

/// <summary>What all the surfaces of one pass have in common.</summary>
/// <param name="Eye">The viewer's position with w = 1, or the direction to a distant viewer with w = 0.</param>
/// <param name="ThinnestOutline">The narrowest that an outline is drawn, in world units at a depth of 1.</param>
internal readonly record struct View(
    Matrix4x4 ViewProjection, Vector4 Eye = default, ShadowMap? Shadows = null, float ThinnestOutline = 0)
{
    public void Apply(Shader shader)
    {
        var light = Lighting.Current;
        shader.Set("viewProjection", ViewProjection);
        shader.Set("eye", Eye);
        shader.Set("thinnest", new Vector4(ThinnestOutline, 0, 0, 0));
        shader.Set("toSun", new Vector4(-light.SunDirection.Normalized, Shadows?.TexelSize ?? 0));
        shader.Set("sunColor", light.SunColor);
        shader.Set("shadeColor", light.ShadeColor);
        if (Shadows is null)
            return;
        shader.Set("sunProjection", Shadows.Projection);
        shader.SetTextureUnit("shadowMap", ShadowMap.TextureUnit);
    }
}
