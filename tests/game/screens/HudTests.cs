/*
 * Checks the heads-up display through what a player sees and taps: counters, settings, joystick,
 * price tags, messages and station panels. Each test plays its own game, changes the state through
 * the managers or the player, lets some time or frames pass, and then reads the labels and
 * objects. The waits matter, because many parts are animated or follow the state a little later.
 */
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class HudTests
{
    [Fact]
    public void Counters_are_plain_on_the_first_planet_and_shortened_after_it() => Game.Play(player =>
    {
        Currency.Rolls.Earn(1234.9);
        Currency.Diamonds.Earn(3e9);
        player.Wait(0.2f);
        // The fraction is cut off, not rounded: 1234.9 reads 1234. Billions are shortened even on
        // the first planet.
        Assert.Equal(("1234", "3.0B"), (player.Read("Rolls/Amount"), player.Read("Diamonds/Amount")));

        // The player is back on planet 0 but has reached planet 1, which shows that shortening
        // follows the furthest planet and not the current one.
        player.StartOn(planet: 0, furthest: 1);
        Assert.Equal("1.2K", player.Read("Rolls/Amount"));
    });

    [Fact]
    public void The_settings_switch_the_record_and_lead_to_the_privacy_panel() => Game.Play(player =>
    {
        player.Choose("Settings");
        player.Choose("Sound");
        player.Choose("Close");
        Assert.False(player.Sees("Settings panel"));

        // Reopening the panel shows whether its slider is drawn from the saved setting. The second
        // tap on Sound turns it on again, so only vibration ends up off.
        player.Choose("Settings");
        var settings = Scene.Find<SettingsUI>()!;
        Assert.True(settings.sound_slider_off.Active && !settings.sound_slider_on.Active);
        player.Choose("Sound");
        player.Choose("Vibration");
        Assert.Equal((true, false), (GameManager.Instance.data.sounds, GameManager.Instance.data.vibrations));

        player.Choose("Privacy");
        Assert.True(player.Sees("Back"));
        player.Stage.Hit(Key.Escape);
        player.Wait(0.7f);
        Assert.False(player.Sees("Back"));
    });

    [Fact]
    public void The_game_states_switch_the_parts_of_the_hud() => Game.Play(player =>
    {
        // Each step starts from the state the one before it left, so the order matters. An empty
        // string means that none of the three parts is seen.
        var (game, screens) = (GameManager.Instance, InterfaceManager.Instance);
        (Action Change, string Shown)[] steps =
        [
            (screens.StartGame, "Missions Counters"),
            (game.InWin, "Counters"),
            (screens.NextLevel, "Buttons Missions Counters"),
            (game.InLose, ""),
            (screens.RetryLevel, "Buttons Missions Counters"),
        ];
        foreach (var (change, shown) in steps)
        {
            change();
            player.Stage.Step(2);
            Assert.Equal(shown, string.Join(" ", "Buttons Missions Counters".Split().Where(name => player.Sees(name))));
        }
    });

    [Fact]
    public void The_joysticks_rings_are_drawn_full_under_a_finger_and_a_resting_stick_without_one() => Game.Play(player =>
    {
        var look = Scene.Find<JoystickUIBehaviour>()!;
        player.AwaitControl();
        (float, float, bool) Shown() => (look.m_JoystickCircleBorder.Color.A, look.m_JoystickCircle.Color.A, look.m_JoystickCircle_Fake.Active);

        player.Stage.Press(new(540, 700));
        player.Stage.Step();
        Assert.Equal((1, 1, false), Shown());
        player.Stage.Release();
        player.Stage.Step();
        Assert.Equal((0, 0, true), Shown());
    });

    [Fact]
    public void A_price_tag_shows_nearby_counts_down_and_goes_with_its_spot() => Game.Play(() => Game.Store(rolls: 7), player =>
    {
        // Single fails unless exactly one spot is ready, so the tag and the spot below belong
        // together.
        var tag = Scene.FindAll<TextCraftIndicator>().Single(tag => tag.m_CraftingBehaviour.Ready);
        var spot = tag.m_CraftingBehaviour;
        player.WalkTo(spot.Owner.Position.XZ);
        player.Wait(1);

        Assert.True(spot.Given > 0);
        Assert.Equal(Vector3.One, tag.Owner.LocalScale);
        // The tag counts what is still owed; the tolerance allows it to be about one roll off.
        Assert.Equal(spot.Required - spot.Given, double.Parse(tag.m_Text.Text), tolerance: 1.01);

        player.RaiseObjective();
        player.Wait(0.5f);
        Assert.False(tag.IsAlive);
    });

    [Fact]
    public void A_message_that_follows_another_gets_its_full_time() => Game.Play(player =>
    {
        InterfaceManager.Instance.DisplayMessage("One");
        player.Wait(1.3f);
        InterfaceManager.Instance.DisplayMessage("Two");
        // By now 2.4 seconds have passed since the first message but only 1.1 since the second. A
        // closing timer left over from the first would already have shrunk the panel; a second
        // later it must be flat.
        player.Wait(1.1f);
        Assert.Equal(Vector3.One, MessagePanelUI.Instance.m_MessageCanvas.LocalScale);
        player.Wait(1);
        Assert.Equal(0, MessagePanelUI.Instance.m_MessageCanvas.LocalScale.Y);
    });

    [Fact]
    public void Every_text_fits_with_the_largest_amounts() =>
        Game.Play(() => Game.Store(planet: 300, builds: 6, diamonds: 1.5e8), player =>
    {
        // With no free spins left, the lottery panel has to fit its price as well.
        Scene.Find<LoterieBehaviour>()!.FreeSpin = 0;
        foreach (var station in Scene.FindAll<HintingStation>())
        {
            station.Interact();
            player.Wait(0.5f);
            player.Stage.ExpectLabelsToFit();
            player.Choose("Close");
        }
    });
}
