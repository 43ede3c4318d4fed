namespace Tressik.VRZ;

/// <summary>A cage with the planet's pet inside. When the catalogue has run out of pets, there is no cage.</summary>
public sealed class CageCloseBehaviour : Component
{
    public required SceneObject m_PlaceToInstantiate;
    public int m_PetIndex;

    protected override void OnFirstFrame()
    {
        // The second round of the level templates has pets of its own.
        if (m_PetIndex <= 4 && GameManager.Instance.m_PlanetID >= 5)
            m_PetIndex += 5;

        if (PetManager.Instance.m_Pets.ElementAtOrDefault(m_PetIndex) is { } pet)
            pet.m_Visual.Instantiate(Owner.Position + Vector3.Up, Quaternion.Identity, m_PlaceToInstantiate);
        else
            Owner.Destroy();
    }
}
