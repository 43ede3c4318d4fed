namespace Tressik.VRZ;

/// <summary>The catalogue of pets. It sends the chosen one after the character.</summary>
public sealed class PetManager : SingletonComponent<PetManager>
{
    public required Pets[] m_Pets;

    private SceneObject? m_CurrentPet;

    protected override void OnFirstFrame()
    {
        var record = GameManager.Instance.data;
        // A negative number is a choice: no pet.
        if (record.currentPetID >= m_Pets.Length)
            record.Reset(ref record.currentPetID, 0, nameof(record.currentPetID));
        CallAfter(0.2f, Initialize);
    }

    public void Initialize()
    {
        m_CurrentPet?.Destroy();
        var pet = m_Pets.ElementAtOrDefault(GameManager.Instance.data.currentPetID);
        m_CurrentPet = pet?.m_PetPrefab.Instantiate(Owner.Position, Owner.Rotation);
        m_CurrentPet?.Get<SmoothFollow>().SetTarget(CharacterBehaviour.Instance.PetTarget);
    }

    public void Choose(int petID)
    {
        GameManager.Instance.data.currentPetID = petID;
        Initialize();
    }
}
