namespace Tressik.VRZ;

/// <summary>The opened cage, which gives the planet's pet the first time it appears.</summary>
public sealed class CageOpenBehaviour : Component
{
    /// <summary>The pet of the first planet; each of the next planets has the next one.</summary>
    public const int FirstPet = 2;

    /// <summary>The pet that a planet's cage gives, or null once the catalogue has run out of pets.</summary>
    public static int? PetOn(int planet) =>
        planet + FirstPet < PetManager.Instance.m_Pets.Length ? planet + FirstPet : null;

    protected override void OnFirstFrame()
    {
        var game = GameManager.Instance;
        var opened = new BoolPrefsField("CageOpen_" + Amounts.Plain(game.m_PlanetID), false);
        if (opened.GetValue())
            return;

        // The unlock stores the record, which reaches the disk in the same flush as this flag.
        opened.Store(true);
        if (PetOn(game.m_PlanetID) is { } pet && !game.data.petUnlocked.Contains(pet))
            InterfaceManager.Instance.UnlockPet(pet);
    }
}
