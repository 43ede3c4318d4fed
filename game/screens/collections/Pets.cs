namespace Tressik.VRZ;

/// <summary>A pet: a companion with a passive bonus.</summary>
public sealed class Pets : Collectible
{
    public required string m_PetName;

    /// <summary>What its bonus is.</summary>
    public required string m_Description;

    /// <summary>Only the model, for cages and previews.</summary>
    public required Template m_Visual;

    /// <summary>The model with its bonus and a <see cref="SmoothFollow"/>.</summary>
    public required Template m_PetPrefab;
}
