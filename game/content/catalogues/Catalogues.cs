/*
 * Builds the SkinManager and PetManager from the look tables and joins each pet's look to its
 * power. A look's position in its table is its id, which also picks the portrait, the pet's power
 * and the planet in the unlock text, so reordering a table changes what an id means. The id ranges
 * tell apart the ways of earning an entry. EquipmentOf stands on its own and passes a model's
 * attachment places to CharacterEquipment.
 */
namespace Tressik.VRZ.Content;

/// <summary>The game's outfits and pets: their models, how each is earned, and what each pet does.</summary>
public static class Catalogues
{
    // In the order of PetLooks.All.
    private static readonly (string Bonus, Func<PetModel, Component> Power)[] PetPowers =
    [
        ("Good company", _ => new PetDefault()),
        ("Bonuses turn up twice as often", _ => new PetAdsAccelerator()),
        ("+50% <sprite index=1> from digging", pet => new PetDoubleRolls
        {
            m_Renderer = pet.Renderer, m_DefaultMaterial = pet.Renderer.Material, m_PowerMaterial = Finishes.Gold,
            m_Particle = Prizes.RollBurst,
        }),
        ("Double <sprite index=0> from crystals", pet => new PetDoubleStars
        {
            m_Renderer = pet.Renderer, m_DefaultMaterial = pet.Renderer.Material, m_PowerMaterial = Finishes.Gold,
            m_Particle = Glint, m_Particle_Multiple = Prizes.DiamondBurst, m_Particle_Burst = Glint,
        }),
        ("+30% from every machine", pet => new PetEarnMore
        {
            m_Renderer = pet.Renderer, m_DefaultMaterial = pet.Renderer.Material, m_PowerMaterial = Finishes.Gold,
            m_Particle_Roll = Prizes.RollBurst, m_Particle_Crystal = Prizes.DiamondBurst,
        }),
        ("Better luck at the lottery", _ => new PetLotteryChance()),
        ("Extra <sprite index=0> and <sprite index=1> from bonuses", pet => new PetMultiplicateBonus
        {
            m_ParticleCrystal = pet.Root.Emit(Effects.DiamondBurst()), m_ParticleRoll = pet.Root.Emit(Effects.RollBurst()),
        }),
        ("Walks faster", _ => new PetSpeedBonus()),
    ];

    /// <summary>The outfits, and the pets, that every player begins with.</summary>
    public static IEnumerable<int> Starters => [0, 1];
    /// <summary>
    /// One id per planet, matching the sum in Outfit: FirstOutfit itself belongs to planet 1.
    /// </summary>
    public static IEnumerable<int> MissionOutfits =>
        Enumerable.Range(MissionSliderBehaviour.FirstOutfit, MissionSliderBehaviour.PlanetsWithBox);
    public static IEnumerable<int> LotteryOutfits =>
        Enumerable.Range(LoterieBehaviour.FirstOutfit, LoterieBehaviour.PlanetsWithOutfit);
    /// <summary>
    /// Counts PetPowers, not PetLooks.All: a look without a power would be missing here, and Pet
    /// would throw on its index.
    /// </summary>
    public static IEnumerable<int> CagedPets => Enumerable.Range(0, PetPowers.Length).Skip(CageOpenBehaviour.FirstPet);

    /// <summary>
    /// Made when a power first asks for it, then kept and shared.
    /// </summary>
    private static Template Glint => field ??= Prizes.OneOff(Effects.Sparkle);

    public static SkinManager Skins() => new() { m_Skins = [.. OutfitLooks.All.Select(Outfit)] };

    public static PetManager Pets() => new() { m_Pets = [.. PetLooks.All.Select(Pet)] };

    public static CharacterEquipment EquipmentOf(CharacterModel model) => new()
    {
        m_Visual = model.Visual,
        m_HatPlace = model.HatPlace,
        m_GlassesPlace = model.GlassesPlace,
        m_BagPlace = model.BagPlace,
        m_GlovesPlace_L = model.GlovePlaceLeft,
        m_GlovesPlace_R = model.GlovePlaceRight,
        m_ShoesPlace_L = model.ShoePlaceLeft,
        m_ShoesPlace_R = model.ShoePlaceRight,
    };

    /// <summary>
    /// Lottery ids must lie above the mission ids, because a single comparison picks the
    /// explanation. Planets count from 1: the third lottery outfit gives 2 + 1 = 3.
    /// </summary>
    private static Skins Outfit(OutfitLook look, int id) => new()
    {
        m_ID = id,
        m_SkinName = look.Name,
        m_SkinDescription = look.Description,
        m_UnlockExplanation = id >= LoterieBehaviour.FirstOutfit
            ? $"Win the lottery's top prize on planet {id - LoterieBehaviour.FirstOutfit + 1}"
            : $"Finish every mission on planet {id - MissionSliderBehaviour.FirstOutfit + 1}",
        m_Sprite = Portraits.Outfit(id),
        m_Hat = look.Hat,
        m_Glasses = look.Glasses,
        m_Gloves = look.Gloves,
        m_Shoes = look.Shoes,
        m_Bag = look.Bag,
        m_Material = look.Material,
        m_BackgroundColor = look.Backdrop,
        m_FadeColor = look.Backdrop.Lighter(0.8f),
    };

    /// <summary>
    /// Bonus is read at once, but Power has to wait for a built pet, whose parts it uses.
    /// </summary>
    private static Pets Pet(PetLook look, int id) => new()
    {
        m_ID = id,
        m_PetName = look.Name,
        m_Description = PetPowers[id].Bonus,
        m_UnlockExplanation = $"Open the cage on planet {id - CageOpenBehaviour.FirstPet + 1}",
        m_Sprite = Portraits.Pet(id),
        m_Visual = new(() => look.Build().Root),
        m_PetPrefab = new(() =>
        {
            var pet = look.Build();
            pet.Root.Add(new SmoothFollow { smoothPosition = 0.06f });
            // The power must get this same pet: some powers keep its renderer and present
            // material, or put emitters on its root, and would otherwise act on another model.
            pet.Root.Add(PetPowers[id].Power(pet));
            return pet.Root;
        }),
        m_BackgroundColor = look.Backdrop,
        m_FadeColor = look.Backdrop.Lighter(0.8f),
    };
}
