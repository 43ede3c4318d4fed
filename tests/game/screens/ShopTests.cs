/*
 * Covers what the player wears and which pet follows, from the stored record through the shop and
 * the unlock panel to the figures on show. The tests either choose entries by name in the shop or
 * call UnlockSkin and UnlockPet and answer the panel with Equip or Later. They then compare the
 * record's current ids with the pieces, material and pets found in the scene. The character, the
 * shop and the unlock panel have a CharacterEquipment each, so the same outfit is checked on more
 * than one figure.
 */
using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class ShopTests
{
    [Fact]
    public void A_locked_entry_explains_itself_and_an_unlocked_one_is_equipped() => Game.Play(player =>
    {
        // Taken once and read again after the choices, so the checks rely on the shop writing to
        // this same object.
        var record = GameManager.Instance.data;
        player.Choose("Shop");
        player.Choose("Outfit 4");
        Assert.Equal("Finish every mission on planet 3", player.Read("Message/Window/Text"));
        Assert.Equal(0, record.currentSkinID);

        player.Choose("Starter");
        player.Choose("Outfit 1");
        // Choosing an unlocked entry puts it on at once, with no further button. The "Equipped"
        // marker must exist exactly once, beneath the chosen entry.
        Assert.Same(SkinManager.Instance.m_Skins[1].m_Material, CharacterBehaviour.Instance.Equipment.m_Visual.Material);
        Assert.Equal("Outfit 1", Scene.Objects().Single(member => member.Name == "Equipped").Parent!.Name);

        player.Choose("Pets");
        player.Choose("Starter");
        player.Choose("Pet 1");
        // Assert.Single also fails if a second pet is in the scene.
        Assert.IsType<PetAdsAccelerator>(Assert.Single(Scene.FindAll<IPet>()));
        Assert.Equal("宠物奖励 : Bonuses turn up twice as often", player.Read("Bonus"));

        // A locked pet's explanation leaves the bonus line readable.
        player.Choose("Rescued");
        player.Choose("Pet 2");
        player.Wait(0.3f);
        // Two rectangles overlap when each one's Min lies below the other's Max on both axes. A
        // message spanning 100 to 200 in height and a bonus line spanning 300 to 360 fail the
        // second test, as 300 is not below 200, so they are apart.
        var (message, bonus) = (Rect("Message/Window"), Rect("Bonus"));
        Assert.False(Vector2.LessThanAll(message.Min, bonus.Max) && Vector2.LessThanAll(bonus.Min, message.Max), $"{message} covers {bonus}");

        player.Choose("Close");
        Assert.True(Player.CanPlay);
        Assert.Equal((1, 1), (record.currentSkinID, record.currentPetID));
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    [InlineData(-1, -1)]
    public void The_digger_is_dressed_in_the_chosen_outfit_before_it_is_seen_and_without_a_choice_stays_bare(int outfit, int pet)
    {
        using var device = new Device();
        device.Launch(
            () =>
            {
                var game = PlanetPeelGame.Definition();
                // Combined delegates run in order, so this record is stored after the game's own
                // set-up has run. An id of -1 stands for no choice.
                return game with { SetUp = game.SetUp + (() => new Data { currentSkinID = outfit, currentPetID = pet }.Store()) };
            },
            stage =>
            {
                var skins = SkinManager.Instance.m_Skins;
                // The numbers are hats, glasses, bags, gloves and shoes, then whether the material
                // belongs to an outfit. Glasses depend on the outfit, while gloves and shoes come
                // in pairs, hence the 2s.
                object Expected() => outfit < 0
                    ? (0, 0, 0, 0, 0, false)
                    : (1, skins[outfit].m_Glasses is null ? 0 : 1, 1, 2, 2, true);
                object Worn(CharacterEquipment wearer)
                {
                    // Pieces that are no longer alive are left out, even if their place still
                    // lists them.
                    int Count(params SceneObject[] places) => places.Sum(place => place.Children.Count(piece => piece.IsAlive));
                    bool outfitColour = skins.Any(skin => skin.m_Material == wearer.m_Visual.Material);
                    // The flag above accepts the material of whichever outfit matches, so the
                    // exact one is checked here.
                    if (outfit >= 0)
                        Assert.Same(skins[outfit].m_Material, wearer.m_Visual.Material);
                    return (Count(wearer.m_HatPlace), Count(wearer.m_GlassesPlace), Count(wearer.m_BagPlace),
                        Count(wearer.m_GlovesPlace_L, wearer.m_GlovesPlace_R), Count(wearer.m_ShoesPlace_L, wearer.m_ShoesPlace_R),
                        outfitColour);
                }

                // Dressed a fifth of a second after the start, and out of sight until then.
                var digger = CharacterBehaviour.Instance.Equipment;
                stage.Wait(0.15f);
                Assert.Equal(Vector3.Zero, digger.m_Visual.Owner.WorldScale);
                if (outfit >= 0)
                    Assert.Empty(digger.m_HatPlace.Children);
                // Stops at the first step that shows the figure, so the next check would catch it
                // appearing half dressed.
                stage.WaitUntil(() => digger.m_Visual.Owner.WorldScale != Vector3.Zero);
                Assert.Equal(Expected(), Worn(digger));

                var player = new Player(stage);
                player.AwaitControl();
                // Looks again once the player has control, as a second dressing in the meantime
                // would double the counts.
                Assert.Equal(Expected(), Worn(CharacterBehaviour.Instance.Equipment));
                Assert.Equal(pet < 0 ? 0 : 1, Scene.FindAll<IPet>().Count);

                player.Choose("Shop");
                Assert.Equal(Expected(), Worn(Scene.Find<SkinCanvas>()!.m_CharacterEquipment));
                if (outfit < 0)
                    Assert.DoesNotContain(Scene.Objects(), member => member.Name == "Equipped");
                player.Choose("Close");
                var stored = Data.Load();
                // Opening and closing the shop must not turn -1 into a real choice in the save.
                Assert.Equal((outfit, pet), (stored.currentSkinID, stored.currentPetID));
            },
            SceneIndex.Game);
    }

    [Fact]
    public void Every_outfit_and_pet_can_be_unlocked_and_worn_in_place_of_the_one_before() => Game.Play(player =>
    {
        var wearer = CharacterBehaviour.Instance.Equipment;
        foreach (var outfit in SkinManager.Instance.m_Skins)
        {
            InterfaceManager.Instance.UnlockSkin(outfit.m_ID);
            player.Choose("Equip");
            // Counts all the children, so the previous outfit's hat and glasses must have left
            // their places by the time Choose has finished waiting.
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

        // The set holds types, so two pets sharing one behaviour would bring the count below 8.
        Assert.Equal(8, powers.Count);
        var stored = Data.Load();
        Assert.Equal((14, 8), (stored.skinUnlocked.Count, stored.petUnlocked.Count));
    });

    /// <summary>
    /// A new outfit or pet comes over the screen that earned it, the mission screen or the lottery's panel. A tap meant for
    /// that screen's main button, just as it arrives, meets none of its buttons: it neither throws the reward away nor puts it on.
    /// </summary>
    [Fact]
    public void A_tap_meant_for_the_screen_below_leaves_the_new_reward_on_offer() =>
        Game.Play(() => Game.Store(builds: 1, diamonds: 5000), player =>
    {
        var screens = InterfaceManager.Instance;
        var mainButtons = new List<Rect>();
        // Waits until the button can be touched, then keeps its area, which is needed after its
        // screen has gone.
        void Note(string button)
        {
            player.Stage.WaitUntil(() => Player.Reachable(button) is not null);
            mainButtons.Add(Player.Reachable(button)!.ScreenRect);
        }

        player.RaiseObjective();
        Note("Continue");
        player.Tap("Continue");
        player.AwaitControl();
        var lottery = player.Open<LoterieBehaviour>();
        Note("Free spin");
        // Without a free spin the panel offers "Spin" instead, whose area is noted too.
        lottery.FreeSpin = 0;
        Note("Spin");
        screens.HideLoterieUpgrade();
        player.Wait(1);

        // Noted before the unlocks, so a tap that puts the reward on shows up as a changed id.
        var worn = (GameManager.Instance.data.currentSkinID, GameManager.Instance.data.currentPetID);
        foreach (var unlock in new Action[] { () => screens.UnlockSkin(3), () => screens.UnlockPet(3) })
        {
            unlock();
            foreach (var area in mainButtons)
            {
                // Pulls the edges in by 4, so that the corner taps land within the button: one
                // reaching from 100 to 300 is tapped at 104 and 296.
                var inside = area.Grown(-4);
                foreach (var point in new[] { area.Center, inside.Min, inside.Max, new(inside.Min.X, inside.Max.Y), new(inside.Max.X, inside.Min.Y) })
                {
                    player.Stage.Tap(point);
                    player.Stage.Step();
                    Assert.True(screens.m_CNV_UpgradePanel.Active, $"A tap at {point} put the new reward away.");
                    Assert.Equal(worn, (GameManager.Instance.data.currentSkinID, GameManager.Instance.data.currentPetID));
                }
            }
            // Puts the panel away without equipping, so the pet's turn starts with the same things
            // worn.
            player.Choose("Later");
        }
    });

    [Fact]
    public void The_unlock_mannequin_shows_only_the_pieces_of_the_new_outfit() => Game.Play(player =>
    {
        var skins = SkinManager.Instance.m_Skins;
        var (withGlasses, without) = (skins.First(skin => skin.m_Glasses is not null), skins.First(skin => skin.m_Glasses is null));
        // The panel is still hidden at this point, so the search has to include inactive objects.
        var mannequin = Scene.Find<UnlockPanel>(includeInactive: true)!.m_Character;
        int Glasses(CharacterEquipment wearer) => wearer.m_GlassesPlace.Children.Count(piece => piece.IsAlive);

        // The outfit with glasses must come first, as the test is about what it leaves behind on
        // the mannequin.
        InterfaceManager.Instance.UnlockSkin(withGlasses.m_ID);
        player.Choose("Equip");
        InterfaceManager.Instance.UnlockSkin(without.m_ID);
        // The last outfit's glasses would show it wearing what it does not give.
        Assert.Equal(0, Glasses(mannequin));
        Assert.Same(without.m_Material, mannequin.m_Visual.Material);
        player.Choose("Equip");
        Assert.Equal(0, Glasses(CharacterBehaviour.Instance.Equipment));

        player.Choose("Shop");
        Assert.Equal(0, Glasses(Scene.Find<SkinCanvas>()!.m_CharacterEquipment));
    });

    [Fact]
    public void An_entry_for_an_outfit_and_a_pet_equips_both_and_one_for_neither_is_left_as_it_is() => Game.Play(player =>
    {
        var record = GameManager.Instance.data;
        player.Choose("Shop");
        player.Choose("Starter");
        var entries = Scene.FindAll<ShopSkinButton>();
        var both = entries.First(entry => entry.m_SkinID == 1);
        // Gives an outfit's entry a pet as well, so that one click has to equip both. The handler
        // is called directly, without a touch.
        both.m_PetID = 1;
        both.OnButtonClicked();
        Assert.Equal((1, 1), (record.currentSkinID, record.currentPetID));
        Assert.IsType<PetAdsAccelerator>(Assert.Single(Scene.FindAll<IPet>()));
        Assert.Equal("宠物奖励 : Bonuses turn up twice as often", Scene.Find<SkinCanvas>()!.m_PetDescription.Text);

        var neither = entries.First(entry => entry.m_SkinID == 0);
        Assert.Equal((false, true), (neither.PNL_LockedButton.Active, neither.PNL_UnlockedButton.Active));
        neither.m_SkinID = -1;
        // Switching the component off and on gives it the chance to refresh itself with the new
        // id; its two panels must still stand as they did.
        neither.Enabled = false;
        neither.Enabled = true;
        neither.OnButtonClicked();
        Assert.Equal((false, true), (neither.PNL_LockedButton.Active, neither.PNL_UnlockedButton.Active));
        Assert.Equal((1, 1), (record.currentSkinID, record.currentPetID));
    });

    /// <summary>
    /// Single throws if no path or more than one ends like this, and the cast requires the match to
    /// be a UI element.
    /// </summary>
    private static Rect Rect(string path) => ((UIElement)Scene.Objects().Single(member => member.Path.EndsWith(path))).ScreenRect;
}
