/*
 * Writes a blend of two colours into one named property of a material, and uses the tween base for
 * its curve and for the optional switching of an element when the timeline starts.
 */
namespace Quarnel.UI.TimelineAnimations;

/// <summary>Blends a colour of a material. It needs no element.</summary>
public sealed class MaterialColor : UTATweenClip<MaterialColor.MaterialColorBehaviour>
{
    public Material? m_TargetMaterial;
    public string m_ShaderPropertyName = "_Color";
    public Color m_StartColor;
    public Color m_EndColor;

    protected override void PrepareReferences(MaterialColorBehaviour clone, TimelinePlayer resolver)
    {
        base.PrepareReferences(clone, resolver);
        (clone.m_TargetMaterial, clone.m_ShaderPropertyName) = (m_TargetMaterial, m_ShaderPropertyName);
        (clone.m_StartColor, clone.m_EndColor) = (m_StartColor, m_EndColor);
    }

    public sealed class MaterialColorBehaviour : UTATweenPlayableBehaviour
    {
        public Material? m_TargetMaterial;
        public string m_ShaderPropertyName = "_Color";
        public Color m_StartColor;
        public Color m_EndColor;

        /// <summary>
        /// Replaces the base check instead of adding to it, so an unbound or dead element doesn't
        /// stop the blend; a missing material does.
        /// </summary>
        protected override bool HasReferences => m_TargetMaterial is not null;

        protected override void Progress(float progress) =>
            m_TargetMaterial!.SetColor(m_ShaderPropertyName, Color.Lerp(m_StartColor, m_EndColor, progress));
    }
}
