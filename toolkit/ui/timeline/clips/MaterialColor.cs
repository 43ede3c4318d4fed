namespace Quarnel.UI.TimelineAnimations;

/// <summary>Blends a colour of a material. It needs no element.</summary>
public sealed class MaterialColor : UTATweenClip
{
    public Material? m_TargetMaterial;
    public string m_ShaderPropertyName = "_Color";
    public Color m_StartColor;
    public Color m_EndColor;

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) => new MaterialColorBehaviour(this);

    private sealed class MaterialColorBehaviour(MaterialColor clip) : UTATweenPlayableBehaviour(clip)
    {
        private readonly MaterialColor settings = clip;

        protected override void Progress(float progress) =>
            settings.m_TargetMaterial?.SetColor(
                settings.m_ShaderPropertyName, Color.Lerp(settings.m_StartColor, settings.m_EndColor, progress));
    }
}
