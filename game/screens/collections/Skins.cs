namespace Tressik.VRZ;

/// <summary>An outfit: accessories and a colour for the body.</summary>
public sealed class Skins : Collectible
{
    public required string m_SkinName;
    public required string m_SkinDescription;
    public Template? m_Hat, m_Glasses, m_Shoes, m_Bag, m_Gloves;
    public Material? m_Material;

    /// <summary>Puts the outfit on the character or on a mannequin, in place of whatever that wore.</summary>
    public void Dress(CharacterEquipment wearer)
    {
        Attach(m_Hat, wearer.m_HatPlace);
        Attach(m_Bag, wearer.m_BagPlace);
        Attach(m_Glasses, wearer.m_GlassesPlace);
        Attach(m_Gloves, wearer.m_GlovesPlace_L);
        Attach(m_Gloves, wearer.m_GlovesPlace_R);
        Attach(m_Shoes, wearer.m_ShoesPlace_L);
        Attach(m_Shoes, wearer.m_ShoesPlace_R);
        if (m_Material is not null)
            wearer.m_Visual.Material = m_Material;
    }

    private static void Attach(Template? piece, SceneObject place)
    {
        place.Children.FirstOrDefault(worn => worn.IsAlive)?.Destroy();
        piece?.Instantiate(place);
    }
}
