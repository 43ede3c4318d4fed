namespace Tressik.VRZ;

/// <summary>What outfits and pets have in common: an entry in the shop. Its number is its place in its catalogue.</summary>
public abstract class Collectible : DataAsset
{
    public int m_ID;

    /// <summary>Shown when the entry is tapped while it is locked.</summary>
    public required string m_UnlockExplanation;
    public required Sprite m_Sprite;
    public Color m_BackgroundColor, m_FadeColor;
}
