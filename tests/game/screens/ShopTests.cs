using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class ShopTests
{
    [Fact]
    public void A_locked_entry_explains_itself_and_an_unlocked_one_is_equipped() => Game.Play(player =>
    {
        var record = GameManager.Instance.data;
        player.Choose("Shop");
        player.Choose("Outfit 4");
        Assert.Equal("Finish every mission on planet 3", player.Read("Message/Window/Text"));
        Assert.Equal(0, record.currentSkinID);

        player.Choose("Starter");
        player.Choose("Outfit 1");
        Assert.Same(SkinManager.Instance.m_Skins[1].m_Material, CharacterBehaviour.Instance.Equipment.m_Visual.Material);
        Assert.Equal("Outfit 1", Scene.Objects().Single(member => member.Name == "Equipped").Parent!.Name);

        player.Choose("Pets");
        player.Choose("Starter");
        player.Choose("Pet 1");
        Assert.IsType<PetAdsAccelerator>(Assert.Single(Scene.FindAll<IPet>()));
        Assert.Equal("宠物奖励 : Bonuses twice as often", player.Read("Bonus"));

        player.Choose("Close");
        Assert.True(Player.CanPlay);
        Assert.Equal((1, 1), (record.currentSkinID, record.currentPetID));
    });

    [Fact]
    public void Without_an_outfit_or_a_pet_the_character_stays_as_it_was_made_and_alone_and_the_choice_stays() => Game.Play(
        () => new Data { currentSkinID = -1, currentPetID = -1 }.Store(),
        player =>
        {
            player.Wait(0.5f);
            Assert.Empty(Scene.FindAll<IPet>());

            player.Choose("Shop");
            Assert.DoesNotContain(Scene.Objects(), member => member.Name == "Equipped");
            player.Choose("Close");
            var stored = Data.Load();
            Assert.Equal((-1, -1), (stored.currentSkinID, stored.currentPetID));
        });

    [Fact]
    public void Every_outfit_and_pet_can_be_unlocked_and_worn_in_place_of_the_one_before() => Game.Play(player =>
    {
        var wearer = CharacterBehaviour.Instance.Equipment;
        foreach (var outfit in SkinManager.Instance.m_Skins)
        {
            InterfaceManager.Instance.UnlockSkin(outfit.m_ID);
            player.Choose("Equip");
            Assert.Equal(
                (1, outfit.m_Glasses is null ? 0 : 1), (wearer.m_HatPlace.Children.Count, wearer.m_GlassesPlace.Children.Count));
        }

        var powers = new HashSet<Type>();
        foreach (var pet in PetManager.Instance.m_Pets)
        {
            InterfaceManager.Instance.UnlockPet(pet.m_ID);
            player.Stage.ExpectLabelsToFit();
            player.Choose("Equip");
            powers.Add(Assert.Single(Scene.FindAll<IPet>()).GetType());
        }

        Assert.Equal(8, powers.Count);
        var stored = Data.Load();
        Assert.Equal((14, 8), (stored.skinUnlocked.Count, stored.petUnlocked.Count));
    });
}
