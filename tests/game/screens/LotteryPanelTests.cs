/*
 * Checks the lottery from the draw to the prize: which outcome a number gives, what the reels
 * show, how spins are paid or refused, and when the countdown and buttons appear. Most tests store
 * one build, so that the machine stands on the first planet, and then work its panel by taps.
 * LoterieBehaviour holds the free spins and LoterieUI the buttons, so setting FreeSpin to 0 is how
 * a test gets to the paid spin, usually followed by a step for the panel to catch up.
 */
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class LotteryPanelTests
{
    /// <summary>
    /// The rows sit on the limits: without luck, 14.9 wins outcome -1 and 15 wins outcome 0, while
    /// 83.4 and 83.5 part outcomes 2 and 3. Both rows with luck 1 match a draw raised by 15: 0
    /// counts as 15, and 83 as 98.
    /// </summary>
    [Theory]
    [InlineData(14.9f, 0, -1)]
    [InlineData(15, 0, 0)]
    [InlineData(35, 0, 1)]
    [InlineData(83.4f, 0, 2)]
    [InlineData(83.5f, 0, 3)]
    [InlineData(98, 0, 4)]
    [InlineData(0, 1, 0)]
    [InlineData(83, 1, 4)]
    public void The_draw_and_the_luck_decide_the_outcome(float draw, int luck, int outcome) =>
        Assert.Equal(outcome, LoterieUI.OutcomeOf(draw, luck));

    /// <summary>The reels show what an outcome pays, by the colours of the roll's and the diamond's pictures.</summary>
    [Fact]
    public void The_reels_picture_what_an_outcome_pays() => Game.Play(() => Game.Store(builds: 1), player =>
    {
        Color roll = Color.Hex(0xFF9F1C), diamond = Color.Hex(0x55D9FF);
        var lottery = Scene.Find<LoterieBehaviour>()!;
        foreach (var (outcome, pays) in new[] { (-1, "diamonds"), (0, "rolls"), (1, "rolls"), (2, "rolls and diamonds"), (3, "diamonds") })
        {
            lottery.ChangeSprites(outcome);
            var icon = lottery.m_Sprite_1.Sprite!;
            var area = icon.Region;
            // Only the icon's own region is read, since its texture may hold other pictures.
            var colours = Enumerable.Range((int)area.X, (int)area.Width)
                .SelectMany(x => Enumerable.Range((int)area.Y, (int)area.Height).Select(y => icon.Texture.GetPixel(x, y)))
                .ToList();
            // More than 200 close pixels are needed, so that a few blended edge pixels do not
            // count as a picture.
            bool Shows(Color colour) => colours.Count(pixel => Vector4.Distance(pixel.ToVector(), colour.ToVector()) < 0.05f) > 200;
            string shown = (Shows(roll), Shows(diamond)) switch
            {
                (true, true) => "rolls and diamonds",
                (true, false) => "rolls",
                (false, true) => "diamonds",
                _ => "nothing",
            };
            Assert.True(shown == pays, $"Outcome {outcome} pays {pays} but its reels show {shown}.");
        }
    });

    [Fact]
    public void The_first_spin_is_free_locks_the_buttons_and_pays_500_diamonds() =>
        Game.Play(() => Game.Store(builds: 1), player =>
    {
        player.Open<LoterieBehaviour>();
        player.Choose("Free spin");
        // This tap lands while the reels spin. The counter still at x2 shows that it used no
        // second free spin.
        player.Stage.Tap("Free spin");
        Assert.Equal("x2", player.Read("Spins"));
        // Diamonds earned during the spin must survive the payout: 500 from here and 500 from the
        // prize make 1000.
        CraftManager.Instance.EarnDiamond(500);
        player.Wait(4.5f);
        Assert.Equal(1000, Currency.Diamonds.Owned);

        Scene.Find<LoterieBehaviour>()!.FreeSpin = 0;
        player.Stage.Step();
        player.Stage.Tap("Spin");
        // The price of 1000 leaves the wallet at the tap itself, with no time passing before the
        // check.
        Assert.Equal(0, Currency.Diamonds.Owned);
    });

    /// <summary>The panel prices its spin a moment after it opens, from the wallet as it is then.</summary>
    [Fact]
    public void The_panel_reads_the_wallet_a_moment_after_it_opens() =>
        Game.Play(() => Game.Store(builds: 1, diamonds: 50), player =>
    {
        var panel = InterfaceManager.Instance.m_CNV_Loterie;
        var lottery = Scene.Find<LoterieBehaviour>()!;
        lottery.FreeSpin = 0;
        player.Open<LoterieBehaviour>();
        var spin = panel.Find<LoterieUI>()!.m_Button;
        Assert.False(spin.Interactable);
        player.Choose("Close");

        // The wallet now holds 1150, enough for a spin at 1000. In the frame where the panel
        // appears the button still shows its old, locked state, and one step later it opens.
        CraftManager.Instance.EarnDiamond(1100);
        lottery.Interact();
        player.Stage.WaitUntil(() => panel.Active);
        Assert.False(spin.Interactable);
        player.Stage.Step();
        Assert.True(spin.Interactable);
    });

    [Fact]
    public void A_paid_spin_during_the_payment_pause_is_refused() =>
        Game.Play(() => Game.Store(builds: 1, diamonds: 1100), player =>
    {
        Scene.Find<LoterieBehaviour>()!.FreeSpin = 0;
        player.Open<LoterieBehaviour>();

        // Spending a single diamond starts the pause. The 1099 left would still cover a spin at
        // 1000, so only the pause can be the reason for the refusal.
        CraftManager.Instance.SpendDiamond(1);
        player.Stage.Tap("Spin");
        // Long enough for a spin to have ended and paid, had one begun.
        player.Wait(6);

        Assert.Equal((1099, 0), (Currency.Diamonds.Owned, Currency.Rolls.Owned));
    });

    [Fact]
    public void A_tap_on_a_locked_spin_button_says_why_nothing_happens() =>
        Game.Play(() => Game.Store(builds: 1, diamonds: 50), player =>
    {
        var lottery = Scene.Find<LoterieBehaviour>()!;
        player.Open<LoterieBehaviour>();
        player.Stage.Tap("Free spin");
        // The first tap starts the reels, so this one meets a locked button and brings up the
        // message.
        player.Stage.Tap("Free spin");
        Assert.Equal("The reels are still spinning!", player.Read("Message/Window/Text"));

        // Once the reels have stopped, the wallet is set back to 50 to undo the prize and the free
        // spins are cleared. The next refusal is then about the price.
        player.Wait(4.5f);
        (CraftManager.Instance.DiamondRessources, lottery.FreeSpin) = (50, 0);
        player.Wait(1);
        player.Stage.Tap("Spin");
        Assert.Equal("A spin takes 1.00K <sprite index=0>. Dig and build to earn more!", player.Read("Message/Window/Text"));
        Assert.Equal(50, Currency.Diamonds.Owned);
    });

    [Fact]
    public void The_countdown_above_the_machine_steps_aside_while_the_prize_is_shown() => Game.Play(
        () => Game.Store(builds: 1),
        player =>
        {
            var lottery = Scene.Find<LoterieBehaviour>()!;
            // The label is looked at 1, 4 and 7.5 seconds after the reward: still shown, hidden
            // for the prize, and back again.
            lottery.EarnReward(3);
            player.Wait(1);
            Assert.True(lottery.TextTimeRemaining.Enabled);
            player.Wait(3);
            Assert.False(lottery.TextTimeRemaining.Enabled);
            player.Wait(3.5f);
            Assert.True(lottery.TextTimeRemaining.Enabled);
        });

    /// <summary>
    /// The machine's own countdown is hidden while the panel, which counts the same, is open, the last free spin used
    /// included; once the panel closes it shows again, and says what the panel said.
    /// </summary>
    [Fact]
    public void The_countdown_above_the_machine_hides_while_the_panel_counts() => Game.Play(() => Game.Store(builds: 1), player =>
    {
        var lottery = Scene.Find<LoterieBehaviour>()!;
        var label = lottery.TextTimeRemaining;
        // In view, and off the machine's pad.
        CharacterBehaviour.Instance.Owner.Position = lottery.Owner.Position + new Vector3(-3.5f, 0, -4);
        player.Wait(1.5f);
        Assert.Equal(("Free Spin READY", 1), (label.Text, label.ShownAlpha));

        // One free spin is left, so using it starts the countdown while the panel is open.
        lottery.FreeSpin = 1;
        player.Open<LoterieBehaviour>();
        player.Tap("Free spin");
        // The label is checked at every step, because a look at the end alone would miss a brief
        // flash.
        for (float until = Time.Now + 6; Time.Now < until; player.Stage.Step())
            Assert.Equal(0, label.ShownAlpha);
        // The last digit is left open, since the exact second depends on how long the taps took.
        Assert.StartsWith("Free Spin in 2:5", player.Read("Timer/Text"));

        player.Stage.Tap("Lottery panel/Close");
        player.Wait(1);
        // The machine writes its label before its clock steps, the panel after.
        string counted = lottery.GetTimeRemaining();
        player.Stage.Step();
        Assert.Equal((counted, 1), (label.Text, label.ShownAlpha));
    });

    /// <summary>
    /// The game runs without ads: the rewarded-ad spin and its holder stay hidden whether a spin is affordable or not, and
    /// when asked to show, while the spin buttons beside them show.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void The_rewarded_spin_stays_hidden_beside_the_spin_buttons(double diamonds) =>
        Game.Play(() => Game.Store(builds: 1, diamonds: diamonds), player =>
        {
            player.Open<LoterieBehaviour>();
            var panel = Scene.Find<LoterieUI>()!;
            var rewarded = panel.m_Button_RV;
            // The parent is checked too, because a holder left active could show by itself even
            // with its button hidden.
            Assert.Equal((false, false), (rewarded.Active, rewarded.Parent!.Active));

            panel.ActiveRewardedButtons();
            Assert.Equal((false, false), (rewarded.Active, rewarded.Parent!.Active));
            Assert.NotNull(Player.Reachable("Free spin"));
            // Without free spins the paid button takes over after a step, whether the wallet holds
            // 0 or 5000.
            Scene.Find<LoterieBehaviour>()!.FreeSpin = 0;
            player.Stage.Step();
            Assert.True(panel.m_Button.Owner.ActiveInScene);
        });
}
