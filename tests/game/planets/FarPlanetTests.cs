/*
 * Plays planets far beyond the first ones with a huge wallet, to show that amounts stay finite and
 * texts stay readable. Each run digs, finishes a mission, visits every hinting station and menu
 * screen, then finishes another mission. ExpectSoundTexts is called after each change of view,
 * because it can only judge the labels in the scene at that moment.
 */
using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class FarPlanetTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(40)]
    [InlineData(300)]
    public void Huge_amounts_dig_build_and_fit_every_panel(int planet) => Game.Play(
        () => Game.Store(planet, builds: 5, diamonds: 9999.9, rolls: 9999.9),
        player =>
        {
            double rolls = Currency.Rolls.Owned;
            player.Steer(Vector2.UnitY, 1.5f);
            ExpectSoundTexts(player);
            player.Wait(1);
            Assert.True(Currency.Rolls.Owned > rolls);

            var bot = new Bot(player);
            bot.FinishMission();
            foreach (var station in Scene.FindAll<HintingStation>())
            {
                player.StepOnto(Bot.PadOf<TriggerInteraction>(station));
                player.Wait(1);
                Assert.False(Player.CanPlay);
                ExpectSoundTexts(player);
                bot.Settle();
            }
            foreach (string screen in (string[])["Shop", "Settings", "Map"])
            {
                player.Tap(screen);
                player.Wait(1.5f);
                ExpectSoundTexts(player);
                player.Tap("Close");
            }

            bot.FinishMission();
            Assert.True(MissionManager.Instance.Mission_7);
            // The upper limit lies just below the largest double, and infinity or NaN falls
            // outside the range.
            Assert.All([Currency.Rolls.Owned, Currency.Diamonds.Owned], amount => Assert.InRange(amount, 0, 1e307));
        });

    /// <summary>
    /// Exponents such as 1E+16 count as failures, since they mean that an amount escaped
    /// shortening.
    /// </summary>
    private static void ExpectSoundTexts(Player player)
    {
        player.Stage.ExpectLabelsToFit();
        Assert.All(Scene.FindAll<TextGraphic>(), label => Assert.DoesNotMatch("NaN|∞|Infinity|E\\+", label.Text));
    }
}
