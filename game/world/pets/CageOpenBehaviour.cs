namespace Tressik.VRZ;

/// <summary>The opened cage, which gives the planet's pet the first time it appears.</summary>
public sealed class CageOpenBehaviour : Component
{
    /// <summary>The pet of the first planet; each of the next planets has the next one.</summary>
    public const int FirstPet = 2;

    protected override void OnFirstFrame()
    {
        var game = GameManager.Instance;
        var opened = new BoolPrefsField("CageOpen_" + Amounts.Plain(game.m_PlanetID), false);
        if (opened.GetValue())
            return;

        // The unlock stores the record, which reaches the disk in the same flush as this flag.
        opened.Store(true);
        int pet = game.m_PlanetID + FirstPet;
        if (pet < PetManager.Instance.m_Pets.Length && !game.data.petUnlocked.Contains(pet))
            InterfaceManager.Instance.UnlockPet(pet);
    }
}
