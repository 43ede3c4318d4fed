/*
 * Plays the upgrade panels as a player would and checks prices, buttons, levels, wallet and
 * missions. Each test hands Game.Play two steps: the first prepares the stored game with
 * Game.Store, the second opens a station and presses buttons by their names. Results come from
 * what the panel shows and from the game's shared instances, so a panel has to be open before its
 * price or level is read.
 */
using Quarnel.UI.Widgets;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class UpgradePanelTests
{
    [Fact]
    public void The_first_shovel_upgrade_is_free_cannot_be_declined_and_moves_the_missions_on() =>
        Game.Play(() => Game.Store(builds: 2), player =>
    {
        player.Open<ShovelUpgradeBehaviour>();
        Assert.False(player.Sees("Close"));
        Assert.Equal("FREE", player.Read("Plate/Price"));

        // The panel offers no Close here, so nothing else is pressed: the wait and AwaitControl
        // below give it time to leave by itself.
        player.Stage.Tap("Upgrade");
        player.Wait(2.6f);

        // No diamonds were stored, so reaching level 2 with the wallet still at 0 shows that
        // nothing was charged.
        Assert.Equal((2, 0), (UpgradeManager.Instance.m_DigAmountLevel, Currency.Diamonds.Owned));
        Assert.True(MissionManager.Instance.Mission_2_A);
        player.AwaitControl();
        Assert.False(player.Sees("Shovel panel"));
    });

    [Fact]
    public void The_shovel_panel_can_be_left_once_the_free_upgrade_has_gone_to_a_machine() =>
        Game.Play(() => Game.Store(builds: 2), player =>
    {
        // Spends the free upgrade on the mill first. The shovel then has a price that the empty
        // wallet cannot meet, so pressing Upgrade there leaves it at level 1 and the mission
        // unmoved, and Close has to be there as the way out.
        player.Open<MillingMachineBehaviour>();
        player.Choose("Upgrade");
        player.Choose("Close");

        player.Open<ShovelUpgradeBehaviour>();
        player.Choose("Upgrade");
        player.Choose("Close");

        Assert.Equal(1, UpgradeManager.Instance.m_DigAmountLevel);
        Assert.False(MissionManager.Instance.Mission_2_A);
        Assert.True(Player.CanPlay);
    });

    [Fact]
    public void Before_the_first_paid_upgrade_the_panels_offer_it_as_they_were_made_and_the_drone_prices_it_at_nothing() =>
        Game.Play(() => { Game.Store(builds: 6); Game.Set("HasPay", false); }, player =>
    {
        (string Price, bool Badge, bool Interactable) Shown<T>() where T : UpgradePanel
        {
            // Reads the panel found in the scene, so the matching station must have been opened
            // before the call.
            var widgets = Scene.Find<T>()!.m_Widgets;
            return (player.Read("Plate/Price"), widgets.m_Notification.ActiveInScene, widgets.m_ButtonUpgrade.Interactable);
        }

        player.Open<MillingMachineBehaviour>();
        Assert.Equal(("FREE", false, true), Shown<MillingMachineUI>());
        player.Choose("Close");

        player.Open<DroneUpgradeBehaviour>();
        Assert.Equal(("0", true, true), Shown<DroneUpgradeUI>());
        // Taking the free upgrade here uses it up for the other machines too. The drone goes on to
        // its second price, 400, while the mill asks its first, also 400, and with no diamonds
        // both buttons are disabled.
        player.Choose("Upgrade");
        Assert.Equal(("400", false, false), Shown<DroneUpgradeUI>());
        player.Choose("Close");

        player.Open<MillingMachineBehaviour>();
        Assert.Equal(("400", false, false), Shown<MillingMachineUI>());
    });

    [Fact]
    public void Each_machine_sells_its_levels_at_doubling_prices_up_to_the_last() =>
        Game.Play(() => Game.Store(builds: 6, diamonds: 100_000), player =>
    {
        // The purse never limits these purchases: three machines at 12,400 each and the drone at
        // 12,600 come to 49,800 of the 100,000 diamonds. The drone starts at 200 and so has one
        // level more to sell.
        BuyAll<MillingMachineBehaviour>(400, 800, 1600, 3200, 6400);
        BuyAll<RollFactoryBehaviour>(400, 800, 1600, 3200, 6400);
        BuyAll<SupernovaBehaviour>(400, 800, 1600, 3200, 6400);
        BuyAll<DroneUpgradeBehaviour>(200, 400, 800, 1600, 3200, 6400);

        void BuyAll<T>(params double[] prices) where T : Component, IInteractable
        {
            player.Open<T>();
            // The appended 0 stands for one press more after the last level, which must take
            // nothing from the wallet.
            foreach (double price in prices.Append(0))
            {
                double before = Currency.Diamonds.Owned;
                player.Choose("Upgrade");
                Assert.Equal(price, before - Currency.Diamonds.Owned);
            }
            Assert.Equal(("MAX", "<size=80>MAX"), (player.Read("Plate/Price"), player.Read("Content/Level")));
            player.Choose("Close");
        }
    });

    /// <summary>
    /// Closing a machine's panel taps the hand lightly, with a plain buzz on a device that has no haptic engine, and does
    /// nothing while the player has turned vibrations off.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Light")]
    [InlineData(true, false, "Plain")]
    [InlineData(false, true, null)]
    [InlineData(false, false, null)]
    public void Closing_a_panel_vibrates_as_the_setting_and_the_device_allow(bool vibrations, bool haptic, string? felt) =>
        Game.Play(() => Game.Store(builds: 3), player =>
        {
            var hand = new StandInHand { IsSupported = haptic };
            Haptics.Device = hand;
            GameManager.Instance.data.vibrations = vibrations;
            string[] once = felt is null ? [] : [felt];

            // Asks for the vibration directly first, so that a failure in the setting or the
            // device can be told from one in the panel.
            InterfaceManager.Instance.Vibrate();
            Assert.Equal(once, hand.Felt);

            // Without clearing, the touch felt above would be counted again. As the list is
            // emptied before the panel opens, the check below also proves that opening adds no
            // touch of its own.
            hand.Felt.Clear();
            player.Open<MillingMachineBehaviour>();
            player.Choose("Close");
            Assert.Equal(once, hand.Felt);
        });

    [Fact]
    public void The_shovel_keeps_its_levels_on_the_planet_where_they_were_bought() =>
        Game.Play(() => Game.Store(planet: 1, builds: 3, diamonds: 400), player =>
    {
        // Goes through CharacterBehaviour.Instance at each call, so that after StartOn it reads
        // the character of the planet just started.
        static (float, float) Levels() =>
            (CharacterBehaviour.Instance.DigAmountLevel, CharacterBehaviour.Instance.DigRadiusLevel);
        player.Open<ShovelUpgradeBehaviour>();
        player.Choose("Upgrade");
        Assert.Equal(((2, 1.1f), 0), (Levels(), Currency.Diamonds.Owned));

        // Planet 2 must show the starting levels of 1 and 1, and the return to planet 1 must bring
        // back 2 and 1.1, so the levels are neither shared nor lost.
        player.StartOn(planet: 2);
        Assert.Equal((1, 1), Levels());
        player.StartOn(planet: 1);
        Assert.Equal((2, 1.1f), Levels());
    });

    [Fact]
    public void A_tap_during_the_payment_pause_buys_nothing() => Game.Play(() => Game.Store(builds: 6, diamonds: 5000), player =>
    {
        var factory = player.Open<RollFactoryBehaviour>();

        // Two taps with no wait between them, so the second falls into the pause of the first
        // payment. One purchase leaves 5000 - 400 = 4600 and level 2; a second at 800 would leave
        // 3800 and level 3.
        player.Stage.Tap("Upgrade");
        player.Stage.Tap("Upgrade");

        Assert.Equal((2, 4600), (factory.RollFactoryLevel, Currency.Diamonds.Owned));
    });

    [Fact]
    public void A_video_pays_for_an_upgrade_only_when_it_was_watched_and_is_not_offered_while_ads_are_off() =>
        Game.Play(() => Game.Store(builds: 3), player =>
    {
        player.Stage.StartServices();
        var factory = player.Open<RollFactoryBehaviour>();
        Assert.False(player.Sees("Watch ad"));

        // The button is hidden while ads are off, hence the search among inactive objects. Its
        // callback is then called by hand, in place of a video.
        var video = Scene.FindNamed("Roll Factory panel")!.FindInChildren<RewardedAdButton>(includeInactive: true)!;
        // First a video broken off, then one watched to the end. Only the second may count: if
        // both did, the factory would stand at level 3.
        video.OnRewardedAdCompleted!(false);
        video.OnRewardedAdCompleted(true);

        Assert.Equal((2, 0), (factory.RollFactoryLevel, Currency.Diamonds.Owned));
    });

    [Fact]
    public void A_panel_that_is_opened_again_while_it_closes_stays_and_can_be_closed() =>
        Game.Play(() => Game.Store(builds: 2), player =>
    {
        player.Open<MillingMachineBehaviour>();
        player.Stage.Tap("Close");
        // Short enough to catch the panel while it is still closing. The full second after
        // reopening lets a leftover of that closing take effect, if there is one, before the check
        // that the panel still holds the controls.
        player.Wait(0.1f);
        player.Open<MillingMachineBehaviour>();
        player.Wait(1);
        Assert.False(Player.CanPlay);

        player.Stage.Hit(Key.Escape);

        Assert.True(Player.CanPlay);
    });
}
