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
        opened.Store(true);

        int pet = game.m_PlanetID + FirstPet;
        if (pet >= PetManager.Instance.m_Pets.Length || game.data.petUnlocked.Contains(pet))
            return;

        // The flag says that the pet has been given, so the record that holds it must not stay behind.
        game.data.petUnlocked.Add(pet);
        game.data.Store();
        InterfaceManager.Instance.UnlockPet(pet);
    }
}
