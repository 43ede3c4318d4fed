using Engine.UI;
using Quarnel.Extensions;

namespace Quarnel.Colors;

/// <summary>Keeps its object's sprite, graphic or materials in the colours of the loaded palette.</summary>
public sealed class ColorPaletteLinker : Component
{
    public const string MATERIAL_INSTANCE_NAME = " (ColorPalette)";

    /// <summary>The colour of the sprite or graphic.</summary>
    public string? m_ColorID;
    public bool m_ChangeSpriteColor = true;
    public bool m_ChangeGraphicColor = true;
    public ColorPaletteBase.ColorPaletteBaseVariables m_ColorPaletteBaseVariables = new();

    /// <summary>A sprite's or graphic's bound materials are recoloured too; any other renderer's always are.</summary>
    public bool m_UseMaterial;

    public bool UseMaterial { get => m_UseMaterial; set => m_UseMaterial = value; }
    public SpriteRenderer? SpriteRenderer => Owner.Find<SpriteRenderer>();
    public Graphic? Graphic => Owner.Find<Graphic>();
    public Renderer? Renderer => Owner.Find<Renderer>();

    /// <summary>The bound materials; the renderer's, if the bindings name none.</summary>
    public List<Material?>? Materials => m_ColorPaletteBaseVariables.Materials ?? GetRendererMaterials();

    private static bool HasPalette => ColorPaletteManager.Instance is not null;

    protected override void OnEnabled()
    {
        ColorPaletteManager.OnColorsChanged += ChangeColors;
        ChangeColors(null);
    }

    protected override void OnDisabled() => ColorPaletteManager.OnColorsChanged -= ChangeColors;

    public void ChangeColors(ColorPaletteData? obj)
    {
        ChangeColorEditor();
        ChangeMaterialEditor();
    }

    public bool IsColorEditor() => SpriteRenderer is not null || Graphic is not null;

    public bool IsMaterialEditor() => (IsColorEditor() && UseMaterial) || (Renderer is not null && SpriteRenderer is null);

    public void ChangeColorEditor()
    {
        if (HasPalette && IsColorEditor())
            SetColors(ColorPaletteBase.GetTargetPaletteColorWithID(m_ColorID));
    }

    public void ChangeMaterialEditor()
    {
        if (HasPalette && IsMaterialEditor() && Materials is not null)
            m_ColorPaletteBaseVariables.Apply();
    }

    public void SetColors(Color color)
    {
        if (m_ChangeSpriteColor)
            SpriteRenderer?.Color = color;
        if (m_ChangeGraphicColor)
            Graphic?.Color = color;
    }

    public List<Material?>? GetRendererMaterials() =>
        Renderer is { } renderer ? m_ColorPaletteBaseVariables.Materials = [.. renderer.Materials] : null;

    /// <summary>An empty entry leaves its slot of the renderer as it is.</summary>
    public void SetRendererMaterials(List<Material?> materials)
    {
        if (Renderer is { Materials: var old } renderer)
            renderer.Materials = [.. materials.Select((material, slot) => material ?? old.ElementAtOrDefault(slot) ?? new())];
        m_ColorPaletteBaseVariables.Materials = materials;
    }

    /// <summary>Puts the base materials back. One whose base is gone keeps its slot, so that the others do not shift.</summary>
    public void ReplaceMaterialInstance()
    {
        if (GetRendererMaterials() is { } materials)
            SetRendererMaterials([.. materials.Select(own => own?.FindOriginalMaterial(MATERIAL_INSTANCE_NAME) ?? own)]);
    }
}
