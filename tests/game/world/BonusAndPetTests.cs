/*
 * Checks how bonuses and pets change timers and earnings by playing short scripted sessions.
 * Game.Play takes an optional setup for the stored state and then a script that drives the player
 * and reads the manager singletons. Choose is the shared way to switch pets, with pet 0 as the
 * baseline that the others are compared with.
 */
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class BonusAndPetTests
{
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 30)]
    public void A_bonus_falls_due_on_time_is_dug_up_and_holds_the_timer_until_it_expires(int pet, int seconds) =>
        Game.Play(() => Game.Store(builds: 3), player =>
        {
            float start = Time.Now;
            Choose(pet);
            player.Stage.WaitUntil(() => BonusManager.Instance.m_CanShowBonus, timeout: 61);
            // The bonus timer has already run for start seconds when the pet is chosen, so the
            // lower bound gives that time back: with start at 0.5 and 60 seconds, 59.4 to 60
            // passes.
            Assert.InRange(Time.Now - start, seconds - start - 0.1f, seconds);

            player.Steer(Vector2.UnitY, 0.5f);
            player.Steer(-Vector2.UnitY, 0.9f);
            var bonus = Scene.Find<BonusPickUp>()!;
            player.Wait(29);
            Assert.Equal((true, false), (bonus.IsAlive, BonusManager.Instance.m_CanCount));
            player.Wait(2);
            Assert.Equal((false, true), (bonus.IsAlive, BonusManager.Instance.m_CanCount));
        });

    [Theory]
    [InlineData(0, 300, 1500)]
    [InlineData(6, 320, 1520)]
    public void Pick_ups_pay_on_touch(int pet, double diamonds, double rolls) => Game.Play(() => Game.Store(planet: 5), player =>
    {
        Choose(pet);
        var library = Library.Instance;
        foreach (var template in (Template[])[library.m_BonusCrystal, library.m_BonusRoll, library.m_BonusShovel])
            template.Instantiate(new Vector3(0, BonusPickUp.HoverHeight, -3));
        player.Wait(1.1f);
        player.WalkTo(new(0, -3));
        Assert.Equal((diamonds * 1e5, rolls * 1e5), (Currency.Diamonds.Owned, Currency.Rolls.Owned));

        player.Wait(29);
        Assert.True(BonusManager.Instance.BonusShovelActivate);
        player.Wait(1);
        Assert.False(BonusManager.Instance.BonusShovelActivate);
    });

    [Theory]
    [InlineData(2, 0, 5)]
    [InlineData(3, 10, 0)]
    [InlineData(4, 6, 6)]
    public void An_earning_pet_adds_its_share_until_it_is_sent_away(int pet, double diamonds, double rolls) => Game.Play(player =>
    {
        var wallet = CraftManager.Instance;
        // Joins six earning events into one delegate, which is null while none has a listener. One
        // call reports 60 units in all, and the expected totals are the share of a single call, so
        // the call after Choose(0) must add nothing.
        void EarnTenOfEverything() => (wallet.onRollCollect + wallet.onStarCollect + wallet.onMillingMachineCollect
            + wallet.onSuperNovaCollect + wallet.onDroneCollect + wallet.onRollFactoryCollect)?.Invoke(10);

        Choose(pet);
        EarnTenOfEverything();
        player.Wait(1);
        Choose(0);
        EarnTenOfEverything();
        Assert.Equal(diamonds, wallet.DiamondRessources, 1e-5);
        Assert.Equal(rolls, wallet.SpineRessources, 1e-5);
    });

    [Fact]
    public void Choosing_a_pet_again_keeps_its_bonus() => Game.Play(player =>
    {
        (float, int) After(params int[] pets)
        {
            foreach (int pet in pets)
            {
                // Each choice gets a tenth of a second to act. Choosing 7 twice must leave a speed
                // bonus of 1, neither doubled to 2 nor switched off to 0.
                Choose(pet);
                player.Wait(0.1f);
            }
            return (Library.Instance.m_PetBonusSpeed, Library.Instance.LoteryMultiplicator);
        }

        Assert.Equal((1, 0), After(7, 7));
        Assert.Equal((0, 1), After(5, 5));
        Assert.Equal((0, 0), After(0));
    });

    private static void Choose(int pet)
    {
        // The id goes in first, because Initialize takes no argument and has to find the choice in
        // the stored data.
        GameManager.Instance.data.currentPetID = pet;
        PetManager.Instance.Initialize();
    }
}
