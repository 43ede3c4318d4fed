/*
 * Checks building spots, machines, their pads and the lottery by playing scripted sessions against
 * the real scene. Most tests go through Game.Play, which prepares stored values and then runs a
 * script; those about quitting and coming back use a Device, whose storage and clock carry over
 * from one Play to the next. Scripts find objects by type, move the digger onto pads or call a
 * station directly, and compare stock with the wallet. Amounts grow with the planet, so expected
 * values on later planets carry a factor such as 1e5.
 */
using Engine.UI;
using Quarnel.Extensions;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

public class BuildingTests
{
    /// <summary>
    /// Searches the scene afresh at each call, so it also works after a relaunch. Single throws
    /// when no spot, or more than one, has the id, so a finished spot must not be looked up through
    /// it.
    /// </summary>
    private static CraftingBehaviour Spot(int id) => Scene.FindAll<CraftingBehaviour>().Single(spot => spot.m_ID == id);

    private static double StockOf<T>() where T : Machine => Scene.Find<T>()!.Stock;

    [Fact]
    public void What_was_paid_before_quitting_is_neither_lost_nor_asked_for_again()
    {
        // One device serves both sessions, so the second starts from whatever the first had stored
        // when it ended.
        using var device = new Device();
        device.Play(() => Game.Store(builds: 1, diamonds: 1000), player =>
        {
            player.WalkTo(Spot(100).Owner.Position.XZ);
            player.LetGo();
            // Ends the session in the middle of paying: more than 100 has gone in, but the price
            // has not been reached.
            player.Stage.WaitUntil(() => Spot(100).Given > 100);
        });
        device.Play(player =>
        {
            var (spot, before) = (Spot(100), Currency.Diamonds.Owned);
            double owed = spot.Required - spot.Given;
            Assert.InRange(spot.Given, 100, spot.Required - 1);
            // Wallet and spot together must still hold the 1000 diamonds of the start. The 60 on
            // top leave room for crystals dug up on the walk.
            Assert.InRange(before + spot.Given, 1000, 1060);

            // Stops short of the spot and reads the wallet again there, so that diamonds picked up
            // on the way do not upset the last comparison, which expects exactly the owed rest to
            // be gone.
            player.WalkTo(spot.Owner.Position.XZ + new Vector2(0, -2.5f));
            before = Currency.Diamonds.Owned;
            player.WalkTo(spot.Owner.Position.XZ);
            player.Wait(3);
            Assert.True(MissionManager.Instance.Mission_2);
            Assert.Equal(before - owed, Currency.Diamonds.Owned);
        });
    }

    /// <summary>
    /// A digger walked straight over the middle of the mill's upgrade pad is not stopped; once it stands on it, the panel
    /// opens, and after it is closed it does not open again until the digger leaves and comes back.
    /// </summary>
    [Fact]
    public void A_panel_pad_lets_a_digger_walk_across_and_opens_once_for_one_that_stops() => Game.Play(
        () => Game.Store(builds: 2, diamonds: 10_000),
        player =>
        {
            var pad = Bot.PadOf<TriggerInteraction>(Scene.Find<MillingMachineBehaviour>()!).Position.XZ;
            Assert.True(player.WalkTo(pad + new Vector2(-3, 0)));
            // Crosses from 3 units west of the pad to 2.5 east of it and looks after each step, so
            // a panel that opened for a single moment on the way would be caught too.
            while (Player.Position.X < pad.X + 2.5f)
            {
                player.Steer(Vector2.UnitX);
                Assert.True(Player.CanPlay, $"A panel opened at {Player.Position}, crossing the mill's upgrade pad.");
            }
            player.Creep(pad);
            player.Stage.WaitUntil(() => !Player.CanPlay, timeout: 0.5f, what: "the mill's panel");
            player.Wait(1);
            player.Stage.Hit(Key.Escape);
            player.Stage.WaitUntil(() => Player.CanPlay, timeout: 2, what: "play after the panel closes");
            // The digger has not moved since the panel closed. Two seconds with play running give
            // a wrongly repeated opening time to show, before the walk off the pad and back earns
            // a new one.
            player.Wait(2);
            Assert.True(Player.CanPlay, "The panel opened again for a digger that never left its pad.");
            Assert.True(player.WalkTo(pad + new Vector2(0, -2.5f)));
            Assert.True(player.StepOnto(Bot.PadOf<TriggerInteraction>(Scene.Find<MillingMachineBehaviour>()!)));
            player.Stage.WaitUntil(() => !Player.CanPlay, timeout: 0.5f, what: "the mill's panel, coming back");
        });

    [Fact]
    public void A_digger_that_walks_past_below_a_row_of_pads_works_none_of_them() => Game.Play(
        () => Game.Store(builds: 2),
        player =>
        {
            // The village's row: the shovel station, then the mill's two pads.
            var mill = Scene.Find<MillingMachineBehaviour>()!;
            var smithy = Bot.PadOf<TriggerInteraction>(Scene.Find<ShovelUpgradeBehaviour>()!).Position.XZ;
            var upgrade = Bot.PadOf<TriggerInteraction>(mill).Position.XZ;
            // Something must be in stock first. With an empty mill the last assertion would hold
            // even if the gather pad had been worked, since 0 is still at least 0.
            player.Stage.WaitUntil(() => mill.Stock > 0, timeout: 5);
            double stock = mill.Stock;

            // So far south that the digger is seen just clear of the discs' near rim.
            var below = new Vector2(0, -2.9f);
            Assert.True(player.WalkTo(smithy + below + new Vector2(-3, 0)));
            // Aims anew at the end point before each step and stops within 0.3 of it, 3 units past
            // the upgrade pad, so that the whole row has been passed.
            for (var end = upgrade + below + new Vector2(3, 0); Vector2.Distance(Player.Position, end) > 0.3f;)
            {
                player.Steer(end - Player.Position);
                Assert.True(Player.CanPlay, $"A panel opened at {Player.Position}.");
            }
            player.Wait(0.5f);
            Assert.True(Player.CanPlay);
            Assert.True(mill.Stock >= stock);
        });

    [Fact]
    public void A_spot_with_more_stored_than_its_price_asks_for_one_more_and_then_counts() => Game.Play(
        () => Game.Set("Craft_W_2Planet_0000", 500.0),
        player =>
        {
            // With 500 already stored, the spot asks for 501, so the mission stays open at launch
            // although the price is covered. The single unit paid while standing on the spot then
            // completes it.
            Assert.Equal((501, false), (Spot(2).Required, MissionManager.Instance.Mission_1));
            player.WalkTo(Spot(2).Owner.Position.XZ);
            player.Wait(1);
            Assert.True(MissionManager.Instance.Mission_1);
        });

    /// <summary>
    /// A spot takes one unit at a time until the wallet pays quickly, then a twentieth of its price each time, and so on; a
    /// step never takes more than is owed or held, and stepping off starts again from one.
    /// </summary>
    [Theory]
    [InlineData(1e6, false)]
    [InlineData(60, false)]
    [InlineData(1e6, true)]
    public void A_spot_takes_growing_steps_limited_by_what_is_owed_and_held(double diamonds, bool stepsOff) => Game.Play(
        () => Game.Store(builds: 1, diamonds: diamonds),
        player =>
        {
            var spot = Spot(100);
            double price = spot.Required;
            var steps = new List<double>();
            // Advances frame by frame and records each payment as the change in Given. What was
            // given and held is read before the step, because the limits apply to the state from
            // which the payment was taken. It ends when the time is up, the spot is gone or the
            // condition holds.
            void Watch(float seconds, Func<bool>? until = null)
            {
                for (float end = Time.Now + seconds; Time.Now < end && spot.IsAlive && until?.Invoke() != true;)
                {
                    var (given, held) = (spot.Given, Currency.Diamonds.Owned);
                    player.Stage.Step();
                    // A frame without a payment adds no step, and neither does one after which the
                    // spot is gone.
                    if (!spot.IsAlive || spot.Given == given)
                        continue;
                    double step = spot.Given - given;
                    Assert.True(
                        step <= Math.Min(price - given, held), $"A step of {step} with {held} held and {price - given} owed.");
                    Assert.Equal(held - step, Currency.Diamonds.Owned);
                    steps.Add(step);
                }
            }

            // Set down on it, so that no crystal is dug up on the way.
            var digger = CharacterBehaviour.Instance.Owner;
            digger.Position = spot.Owner.Position;
            if (stepsOff)
            {
                // Waits until the steps have grown, moves the digger 3 units away for three frames
                // and sets it back. The list is cleared in between, so steps[0] is the first
                // payment after the return and must be 1 again.
                Watch(5, until: () => steps.Any(step => step > 1));
                digger.Position = spot.Owner.Position + 3 * Vector3.Back;
                player.Stage.Step(3);
                digger.Position = spot.Owner.Position;
                steps.Clear();
                Watch(0.5f);
                Assert.Equal(1, steps[0]);
                return;
            }

            Watch(5);
            // Folds equal neighbours into one entry, so that 1, 1, 1, 50, 50, 20 becomes 1, 50, 20
            // and the number of entries is the number of different step sizes in a row.
            var runs = steps.Where((step, i) => i == 0 || step != steps[i - 1]).ToList();
            // The second size is a twentieth of the price, or what the wallet has left after the
            // single units if that is less: 60 diamonds and ten single units leave at most 50.
            Assert.Equal([1, Math.Min(price / 20, diamonds - steps.Count(step => step == 1))], runs.Take(2));
            if (diamonds > price)
            {
                // Done: the last step was what was still owed, less than the next growth would have taken.
                Assert.Equal((3, false, diamonds - price), (runs.Count, spot.IsAlive, Currency.Diamonds.Owned));
                // Each growth multiplies the step by a twentieth of the price. For a price of 1000
                // that means 1, then 50, then 2500, and the last is cut down to what is still
                // owed.
                Assert.True(runs[2] < price / 20 * (price / 20));
                return;
            }

            // The last step took what the wallet held, and the spot waits with what was given.
            Assert.Equal((2, true, 0.0, diamonds), (runs.Count, spot.IsAlive, Currency.Diamonds.Owned, spot.Given));
        });

    [Fact]
    public void A_build_paid_for_before_the_first_flight_ends_counts_for_its_own_mission_only() => Game.Play(
        () =>
        {
            Game.Store(builds: 1);
            Game.Set("HasPay", true);
            // Stores the full price of the second mission as already given, so the build is
            // complete as soon as the scene loads and the script needs no payment. Mission_2 must
            // count while Mission_2_A stays open.
            Game.Set("Craft_W_100Planet_0000", (double)Planets.All[0].Missions[1].Price);
        },
        _ =>
        {
            Assert.Equal((true, false), (MissionManager.Instance.Mission_2, MissionManager.Instance.Mission_2_A));
            Assert.NotNull(Scene.Find<MillingMachineBehaviour>());
        });

    [Fact]
    public void Payments_speed_up_and_slow_down_again_after_a_rest() => Game.Play(() => Game.Store(rolls: 100), player =>
    {
        var wallet = CraftManager.Instance;
        wallet.SpendSpine(1);
        wallet.SpendSpine(1);
        Assert.Equal((99, false), (wallet.SpineRessources, wallet.CanPayQuick));

        // Two payments at one moment are not enough for quick paying; it takes a payment in each
        // frame for over a second. A rest of 1.1 seconds then has to end it.
        for (float until = Time.Now + 1.3f; Time.Now < until; player.Stage.Step())
            wallet.SpendSpine(1);
        Assert.True(wallet.CanPayQuick);
        player.Wait(1.1f);
        Assert.False(wallet.CanPayQuick);

        wallet.EarnSpine(double.MaxValue);
        // Plain addition of two largest doubles gives infinity. The wallet must stay at the
        // largest finite value instead, so that later sums and comparisons still work.
        wallet.EarnSpine(double.MaxValue);
        Assert.Equal(double.MaxValue, wallet.SpineRessources);
    });

    /// <summary>
    /// The rates while away are 1, 4 and 1 a second, so a minute gives 60, 240 and 60. An hour
    /// would give 3600 but stops at the first planet's capacities of 100, 400 and 200, as does a
    /// span of 90 years. A clock set back gives nothing. On planet 5 the capacities are large
    /// enough for the whole hour to count.
    /// </summary>
    [Theory]
    [InlineData(0, 60.0, 60, 240, 60)]
    [InlineData(0, 3600.0, 100, 400, 200)]
    [InlineData(0, 3600.0 * 24 * 365 * 90, 100, 400, 200)]
    [InlineData(0, -3600.0, 0, 0, 0)]
    [InlineData(5, 3600.0, 3600, 14400, 3600)]
    public void Machines_fill_while_the_game_is_closed(int planet, double seconds, int mill, int factory, int nova)
    {
        using var device = new Device();
        // Empties the machines just before the session ends, so that the stock found later comes
        // from the time away.
        device.Play(() => Game.Store(planet, builds: 7), _ => Scene.FindAll<Machine>().ForEach(machine => machine.Gather()));
        device.Now += TimeSpan.FromSeconds(seconds);
        device.Play(_ => Assert.Equal(
            [mill, factory, nova],
            [StockOf<MillingMachineBehaviour>(), StockOf<RollFactoryBehaviour>(), StockOf<SupernovaBehaviour>()]));
    }

    /// <summary>
    /// The stock is the 10 rolls stored plus speed level times seconds, up to 100: level 2 for 30
    /// seconds gives 10 + 2 * 30 = 70, while level 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 10)]
    [InlineData(2, 30, 70)]
    [InlineData(2, 3600, 100)]
    [InlineData(2, -3600, 10)]
    public void The_drone_station_gains_a_roll_a_second_for_each_speed_level_while_away(int speed, int seconds, int stock) =>
        Game.Play(
            () =>
            {
                Game.Store(builds: 7);
                Game.Set("Drone_Speed_Number_102Planet_0000", speed);
                Game.Set("CurrentDroneCount102Planet_0000", 10.0);
                // Puts the time stamp the given number of seconds before now. With -3600 it lies
                // an hour ahead, and the stored 10 must stay as it is.
                Game.Set("DroneTimeStamp_Number_102Planet_0000", Clock.Now.AddSeconds(-seconds).ToTimestamp());
            },
            _ => Assert.Equal(stock, StockOf<DroneUpgradeBehaviour>()));

    [Fact]
    public void A_station_signals_an_upgrade_only_while_there_is_one_that_the_player_can_pay() => Game.Play(
        () =>
        {
            // 399 is one diamond short of the factory's upgrade, so the second call to MarksOf,
            // earning 1, is what makes it payable. The nova is stored at a speed level with no
            // further upgrade, so even a million more must not light its marks.
            Game.Store(builds: 7, diamonds: 399);
            Game.Set("SuperNova_Speed_Number_104Planet_0000", 6);
        },
        player =>
        {
            UpgradableStation factory = Scene.Find<RollFactoryBehaviour>()!, nova = Scene.Find<SupernovaBehaviour>()!;
            (bool Level, bool Money) MarksOf(UpgradableStation station, double earned)
            {
                Currency.Diamonds.Earn(earned);
                // Waits a little over a second after earning, so that the station has taken notice
                // of the new balance before its marks are read.
                player.Wait(1.1f);
                return (station.m_FX_Upgrade.Active, station.m_FX_Notification.Active);
            }

            Assert.Equal((true, false), MarksOf(factory, earned: 0));
            Assert.Equal((true, true), MarksOf(factory, earned: 1));
            Assert.Equal((false, false), MarksOf(nova, earned: 1e6));
        });

    [Fact]
    public void A_machine_fills_up_and_is_emptied_on_its_pad() => Game.Play(() => Game.Store(planet: 5, builds: 2), player =>
    {
        var mill = Scene.Find<MillingMachineBehaviour>()!;
        double before = mill.Stock;

        // A tick takes 61 frames, since what is over the second is dropped.
        player.Stage.Step(610);
        Assert.Equal(10e5, mill.Stock - before);

        // Beside the upgrade pad, where the digger is seen on neither pad.
        player.WalkTo(mill.Owner.Position.XZ + Site.UpgradePad + new Vector2(2.8f, 0));
        // At 61 frames a tick, 100 seconds bring about 98 ticks. With the ten counted above, that
        // fills the capacity of 100 ticks.
        player.Wait(100);
        var paid = new List<double>();
        // Listens from here on, and the wallet is read right after, so that the list and the
        // balance cover the same payments.
        CraftManager.Instance.onMillingMachineCollect += paid.Add;
        before = Currency.Diamonds.Owned;
        player.StepOnto(Bot.PadOf<TriggerInteractionGather>(mill));
        // The full stock at once; standing on, each tick's yield after it.
        Assert.Equal(100e5, paid[0]);
        Assert.Equal(before + paid.Sum(), Currency.Diamonds.Owned);
    });

    [Fact]
    public void A_player_who_stays_on_a_machines_pad_is_paid_what_it_makes_and_what_it_made_while_play_was_stopped() =>
        Game.Play(() => Game.Store(builds: 2), player =>
        {
            var mill = Scene.Find<MillingMachineBehaviour>()!;
            player.StepOnto(Bot.PadOf<TriggerInteractionGather>(mill));
            player.Wait(0.5f);
            Assert.Equal(0, mill.Stock);

            // Stops play while the digger stands on the pad. The mill must go on producing without
            // being emptied, and the extra half second below shows that the stock is left alone.
            // Once play resumes, it has to be collected without stepping off first.
            GameManager.Instance.SetCanPlay(false);
            player.Stage.WaitUntil(() => mill.Stock > 0, timeout: 5);
            player.Wait(0.5f);
            Assert.True(mill.Stock > 0);
            GameManager.Instance.SetCanPlay(true);
            player.Wait(0.2f);
            Assert.Equal(0, mill.Stock);
        });

    [Fact]
    public void The_drone_brings_rolls_home_until_its_station_is_full() => Game.Play(() => Game.Store(builds: 4), player =>
    {
        var station = Scene.Find<DroneUpgradeBehaviour>()!;
        player.Stage.WaitUntil(() => station.IsFull, timeout: 60);
        Assert.Equal(100, station.Stock);

        var drone = Scene.Find<DroneBehaviour>()!.Owner;
        // Taken once the station is full, when the drone must rest on its deck. Three seconds
        // without movement show that it waits, and emptying the station has to send it off again.
        var deck = drone.Position;
        player.Wait(3);
        Assert.Equal(deck, drone.Position);
        station.Gather();
        player.Wait(3);
        Assert.NotEqual(deck, drone.Position);
    });

    [Fact]
    public void The_converter_gives_a_diamond_for_every_ten_rolls() => Game.Play(() => Game.Store(planet: 5, builds: 1), player =>
    {
        var pad = Bot.PadOf<TriggerInteraction>(Scene.Find<Convertisor>()!);
        player.WalkTo(pad.Position.XZ + new Vector2(-2.5f, 0));
        // The digger first comes to rest beside the pad. The wallet is overwritten after that, so
        // nothing collected on the approach counts.
        player.Wait(1);
        (CraftManager.Instance.SpineRessources, CraftManager.Instance.DiamondRessources) = (255e5, 0);
        player.StepOnto(pad);
        player.Wait(3);
        // On planet 5 a lot is 10e5 rolls for 1e5 diamonds. 255e5 rolls hold 25 whole lots, so
        // 25e5 diamonds come in and the incomplete lot of 5e5 stays as rolls.
        Assert.Equal((5e5, 25e5), (Currency.Rolls.Owned, Currency.Diamonds.Owned));
    });

    [Fact]
    public void Every_lottery_prize_is_what_it_says() => Game.Play(() => Game.Store(planet: 6, builds: 1), player =>
    {
        (int Outcome, double Rolls, double Diamonds, string[] Says)[] prizes =
        [
            (-1, 0, 100, ["100M"]), (0, 500, 0, ["500M"]), (1, 1000, 0, ["1B"]), (2, 100, 100, ["100M", "100M"]),
            (3, 0, 500, ["500M"]), (4, 0, 5000, ["5B"]),
        ];
        foreach (var (outcome, rolls, diamonds, says) in prizes)
        {
            // Empties both balances before each prize, so that the sums checked below belong to
            // this outcome alone.
            CraftManager.Instance.SpineRessources = CraftManager.Instance.DiamondRessources = 0;
            Scene.Find<LoterieBehaviour>()!.EarnReward(outcome);
            player.Wait(4);
            var texts = Scene.FindAll<WorldText>().Select(text => text.Text).Where(text => text.StartsWith("<size=20>+"));
            // Cuts the amount out of the markup: "<size=20>+100M</size>" splits at each '+' and
            // '<' into an empty string, "size=20>", "100M" and "/size>", and the third part is the
            // amount.
            Assert.Equal(says, texts.Select(text => text.Split('+', '<')[2]));
            // The texts are read while they are still showing; the balance is read later, when the
            // prize has arrived in the wallet.
            player.Wait(3);
            Assert.Equal((rolls * 1e6, diamonds * 1e6), (Currency.Rolls.Owned, Currency.Diamonds.Owned));
        }
    });

    [Fact]
    public void The_second_text_of_a_double_prize_stands_above_the_first_and_clear_of_it() => Game.Play(() => Game.Store(builds: 1), player =>
    {
        Scene.Find<LoterieBehaviour>()!.EarnReward(2);
        player.Wait(4);
        var camera = Camera.Main!;
        // Sorts along the camera's own up direction, because the texts are stacked as seen on the
        // screen and not by world height.
        var prizes = Scene.FindAll<WorldText>().Where(text => text.Text.StartsWith("<size=20>+"))
            .OrderBy(text => Vector3.Dot(text.Owner.Position, camera.Owner.Up)).ToArray();
        Assert.Equal(2, prizes.Length);
        Near.Equal(prizes[0].Owner.Position + 1.2f * camera.Owner.Up, prizes[1].Owner.Position);

        // Projects each text's position and a point one text height above it, which gives its
        // bottom and height in screen units. The upper bottom must lie at least one lower text's
        // height above the lower one.
        var lines = prizes
            .Select(text => (Bottom: camera.WorldToScreen(text.Owner.Position).Y,
                Height: camera.WorldToScreen(text.Owner.Position + camera.Owner.Up * text.Size.Y * text.Owner.WorldScale.Y).Y
                    - camera.WorldToScreen(text.Owner.Position).Y))
            .OrderBy(line => line.Bottom).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.True(lines[1].Bottom - lines[0].Bottom >= lines[0].Height, $"{lines[0]} and {lines[1]} overlap.");
    });

    /// <summary>
    /// Each label is a prefix, so "2:2" accepts 2:20 to 2:29. The timer stands just under three
    /// minutes at quitting: 30 seconds away bring it to about 2:29, a clock set back leaves it in
    /// the 2:50s, and 200 seconds outlast it.
    /// </summary>
    [Theory]
    [InlineData(30, "Free Spin in 2:2")]
    [InlineData(-3600, "Free Spin in 2:5")]
    [InlineData(200, "Free Spin READY")]
    public void The_free_spin_timer_runs_on_while_away_but_never_backwards(int seconds, string label)
    {
        using var device = new Device();
        device.Play(() =>
        {
            Game.Store(builds: 7);
            Game.Set("LoteryTry_0", true);
        }, _ => { });
        device.Now += TimeSpan.FromSeconds(seconds);
        device.Play(_ => Assert.StartsWith(label, Scene.Find<LoterieBehaviour>()!.GetTimeRemaining()));
    }

    [Fact]
    public void A_won_outfit_and_a_freed_pet_are_stored_with_their_flags() => Game.Play(player =>
    {
        Scene.Spawn(Stations.OpenCage().At(5, 0, -3));
        Scene.Find<LoterieBehaviour>()!.EarnReward(LoterieBehaviour.Jackpot);
        player.Wait(5);
        // Reads the save back from the preferences and not from the running game, so it proves
        // that the pet and the outfit were written out along with their separate flags.
        var stored = Quarnel.SaveSystem.Serializer.Deserialize<Data>(Preferences.Get("SAVE")!)!;
        Assert.Equal((true, true), (Game.Stored("CageOpen_0", false), stored.petUnlocked.Contains(2)));
        Assert.Equal((true, true), (Game.Stored("LoteryUnlock_0", false), stored.skinUnlocked.Contains(8)));
    });

    /// <summary>
    /// All seven builds of planet 6 are in place, yet the list of freed pets must still hold just 0
    /// and 1.
    /// </summary>
    [Fact]
    public void A_cage_beyond_the_catalogue_frees_nobody() => Game.Play(
        () => Game.Store(planet: 6, builds: 7),
        _ => Assert.Equal([0, 1], GameManager.Instance.data.petUnlocked));
}
