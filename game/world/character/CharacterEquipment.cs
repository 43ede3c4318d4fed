namespace Tressik.VRZ;

/// <summary>The places of a character model where an outfit's pieces attach.</summary>
public sealed class CharacterEquipment : Component
{
    public required SceneObject m_HatPlace, m_GlassesPlace, m_BagPlace;
    public required SceneObject m_GlovesPlace_L, m_GlovesPlace_R;
    public required SceneObject m_ShoesPlace_L, m_ShoesPlace_R;

    /// <summary>The body, which outfits recolour.</summary>
    public required MeshRenderer m_Visual;
}
