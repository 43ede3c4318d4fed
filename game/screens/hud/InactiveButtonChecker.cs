/*
 * Reads the button's Interactable each frame and repaints its image, shadow and effects to match,
 * so code that enables or disables the button need not notify it.
 */
namespace Tressik.VRZ;

/// <summary>Colours a button, and switches its glitter, by whether it can be pressed.</summary>
public class InactiveButtonChecker : Component
{
    public Color m_DefaultButtonColor, m_DefaultShadowColor, m_InactiveButtonColor, m_InactiveShadowColor;
    public required Image m_Sprite;
    public required DropShadow m_Shadow;
    public required SceneObject m_SparkleEffect, m_ShinyEffect;

    private Button m_Button = null!;

    protected override void OnFirstFrame() => m_Button = Owner.Get<Button>();

    /// <summary>
    /// An override that copies the shadow's colour must call this first, as the colour is set here.
    /// </summary>
    protected override void OnFrame()
    {
        bool usable = m_Button.Interactable;
        m_Sprite.Color = usable ? m_DefaultButtonColor : m_InactiveButtonColor;
        m_Shadow.Color = usable ? m_DefaultShadowColor : m_InactiveShadowColor;
        m_SparkleEffect.Active = m_ShinyEffect.Active = usable;
    }
}
