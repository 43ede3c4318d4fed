/*
 * Checks digging, from the ribbon a stroke cuts to the rolls it pays, together with crystals,
 * fields that grow back and the limits of movement. Scripts steer the digger through simulated
 * time and read the ribbon's triangles, the field's grid and the wallet. A stroke ends shortly
 * after the stick is let go or when the ground ends; its ribbon then pays a hundredth of a roll
 * for each triangle at the basic rate. Many waits are chosen just before and just after a moment
 * at which something must happen, so changed game timings call for changes here.
 */
using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public class DiggingTests
{
    private static readonly Vector2 North = Vector2.UnitY, East = Vector2.UnitX;

    private static MarchingSquareRebuilder FirstField => Scene.Find<MarchingSquareRebuilder>()!;

    /// <summary>
    /// A full ribbon is worth 50.16 rolls. Shovel level 3 makes that 150.48, and on planet 5 the
    /// golden shovel's factor of 5 and the planet's 1e5 give 250.8e5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 50.16)]
    [InlineData(0, 3, false, 150.48)]
    [InlineData(5, 1, true, 250.8e5)]
    public void A_full_ribbon_pays_by_shovel_gold_and_planet(int planet, int shovel, bool golden, double expected) => Game.Play(
        () =>
        {
            Game.Store(planet);
            Game.Set($"DigAmountLevel_W{planet:0000}", shovel);
        },
        player =>
        {
            BonusManager.Instance.BonusShovelActivate = golden;
            var payouts = new List<double>();
            CraftManager.Instance.onRollCollect += payouts.Add;

            // Round the field's edge, so that the shovel never leaves it or runs out of ground.
            foreach (var corner in (Vector2[])[new(-4, 2.6f), new(-4, 8.4f), new(4, 8.4f), new(4, 2.6f)])
            {
                // Stops at the first payout, after which the remaining corners are skipped at
                // once, so no second ribbon can be paid before the assertions.
                while (payouts.Count == 0 && Vector2.Distance(Player.Position, corner) > 0.3f)
                    player.Steer(corner - Player.Position);
            }

            // Compares a ratio with 1, because the expected values run from 50 to 25 million and
            // one absolute tolerance would not suit them both. Single also fails if a second
            // payout came.
            Assert.Equal(1, Assert.Single(payouts) / expected, 1e-6);
            Assert.Equal(payouts[0], Currency.Rolls.Owned);
            Assert.Contains(Scene.FindAll<TextGraphic>(), text => text.Text == "真棒");
        });

    [Fact]
    public void A_ribbon_ends_soon_after_the_stick_is_let_go_and_flies_into_the_bag() => Game.Play(player =>
    {
        player.Steer(North, 1);
        player.Wait(0.2f);
        var ribbon = Scene.Find<MeshGenerator>()!;
        // Times the end of a stroke: still unpaid 0.2 seconds after the stick is let go, paid by
        // 0.4, at the bag by 1.1 and gone by 1.3.
        Assert.Equal(0, Currency.Rolls.Owned);

        player.Wait(0.2f);
        Assert.Equal(ribbon.Triangles / 100.0, Currency.Rolls.Owned, 1e-4);
        player.Wait(0.7f);
        Near.Equal(CharacterBehaviour.Instance.Bag.Position, ribbon.Owner.Position, 0.5f);
        player.Wait(0.2f);
        Assert.False(ribbon.IsAlive);
    });

    [Fact]
    public void A_ribbon_grows_a_ring_for_each_unit_of_travel_and_the_factorys_stops_at_its_size() => Game.Play(player =>
    {
        var ribbon = new RollFactoryMeshGenerator { unitLength = 0.1f, thickness = 0.2f };
        var renderer = new MeshRenderer();
        Scene.Spawn(new SceneObject { Components = { renderer, ribbon } });
        // Runs one frame so that the spawned components are set up before the ribbon is driven by
        // hand.
        player.Stage.Step();
        void Travel(float step, int times) => Enumerable.Repeat(step, times).ToList().ForEach(ribbon.UpdateMeshGenerator);

        Travel(0.5f, 5);
        // Five steps of half a unit are 2.5 units of travel and give three rings of 24 triangles
        // each.
        Assert.Equal(3 * 24, ribbon.Triangles);
        Near.Equal(new Vector3(-3, 0.05f + 0.102f + 0.104f, -0.1f), renderer.Mesh!.Vertices[0]);
        Near.Equal(new Vector3(3, -0.05f, 0.1f), renderer.Mesh.Vertices[^1]);

        Travel(1, 200);
        // 3024 triangles are 126 rings. The 200 further units would have made more, so this is the
        // size at which growth stops.
        Assert.Equal(3024, ribbon.Triangles);
    });

    [Fact]
    public void The_bag_shows_rolls_only_while_the_player_owns_some() => Game.Play(player =>
    {
        var rolls = Scene.Find<RollBag>()!.m_Rolls;
        Assert.False(rolls.Active);

        // Earning while the last rolls shrink away brings them back.
        Currency.Rolls.Earn(2);
        CraftManager.Instance.SpendSpine(2);
        Currency.Rolls.Earn(1);
        player.Wait(1);
        Assert.Equal((true, Vector3.One), (rolls.Active, rolls.LocalScale));

        CraftManager.Instance.SpendSpine(1);
        player.Wait(0.4f);
        Assert.False(rolls.Active);
    });

    /// <summary>A screen that opens while the shovel is in the ground holds the ribbon as it is, and play takes it up again.</summary>
    /// <summary>
    /// Walking off the field's far edge pays the ribbon. One that pays more than 5 rolls puts a spring in the step for
    /// half a second; a shorter one, started a little over a unit from the edge and paying just under 5, does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(7.9f, false)]
    public void A_ribbon_that_pays_more_than_five_rolls_quickens_the_walk_for_half_a_second(float from, bool quickened) =>
        Game.Play(player =>
        {
            var paid = new List<double>();
            CraftManager.Instance.onRollCollect += paid.Add;
            CharacterBehaviour.Instance.Owner.Position = new(0, 0, from);
            // Walks until the very frame of the payout, so that the half second of quicker walking
            // begins where PaceFor starts to measure.
            while (paid.Count == 0)
                player.Steer(North);

            // On north, to half a unit short of the island's rim.
            float PaceFor(float seconds)
            {
                // Divides the distance by the game time that really passed, since Steer runs in
                // whole frames and may not last exactly the seconds asked for.
                var (place, start) = (Player.Position, Time.Now);
                player.Steer(North, seconds);
                return Vector2.Distance(Player.Position, place) / (Time.Now - start);
            }

            var character = CharacterBehaviour.Instance;
            Assert.Equal(quickened, Assert.Single(paid) > 5);
            Assert.Equal(quickened ? character.m_BoostSpeed : character.m_DefaultSpeed, PaceFor(0.3f), 0.01f);
            // Together with the 0.3 seconds measured before, this goes 0.55 seconds past the
            // payout, so the boost must be over when the pace is taken again.
            player.Steer(North, 0.25f);
            Assert.Equal(character.m_DefaultSpeed, PaceFor(0.1f), 0.01f);
        });

    [Fact]
    public void A_stroke_that_a_screen_interrupts_waits_for_play_to_go_on() => Game.Play(player =>
    {
        player.Steer(North, 1);
        var ribbon = Scene.Find<MeshGenerator>()!;
        GameManager.Instance.SetCanPlay(false);
        // Notes place and ribbon at the moment play stops. Half a second of steering and half a
        // second of rest would otherwise move the digger, lengthen the ribbon and then end and pay
        // it; here nothing may change, and the stroke must still count as running.
        var (place, rings) = (Player.Position, ribbon.Triangles);
        player.Steer(North, 0.5f);
        player.Wait(0.5f);
        Assert.Equal((place, rings, 0.0), (Player.Position, ribbon.Triangles, Currency.Rolls.Owned));
        Assert.True(ScrapInstanciator.Instance.IsScrapping);

        GameManager.Instance.SetCanPlay(true);
        player.Steer(North, 0.3f);
        Assert.True(ribbon.Triangles > rings);
        player.Wait(0.5f);
        Assert.False(ScrapInstanciator.Instance.IsScrapping);
        // The payout covers the whole ribbon, the part before the screen and the part after it, in
        // one sum.
        Assert.Equal(ribbon.Triangles / 100.0, Currency.Rolls.Owned, 1e-4);
    });

    [Fact]
    public void A_stroke_held_under_the_map_is_paid_before_the_planet_is_left() => Game.Play(
        () => new Data { maxPlanetReached = 1 }.Store(),
        player =>
        {
            player.Steer(North, 1);
            var ribbon = Scene.Find<MeshGenerator>()!;
            InterfaceManager.Instance.ShowLevelMap();
            // Counted once the map is open, since the ribbon no longer grows under it. Travelling
            // to the next planet must not lose the unfinished stroke, so the sum is looked for in
            // the wallet after arrival.
            int rings = ribbon.Triangles;
            player.TravelTo(1);
            Assert.Equal(rings / 100.0, Currency.Rolls.Owned, 1e-4);
        });

    [Fact]
    public void Crystals_pay_once_each_and_a_relaunch_keeps_the_wallet()
    {
        using var device = new Device();
        var wallet = (0.0, 0.0);
        device.Play(player =>
        {
            // Lists the crystals before digging, because those dug up can no longer be found in
            // the scene. Their IsAlive then tells which ones have to be paid for.
            var buried = Scene.FindAll<CrystalBehaviour>();
            // The condition is never met, so Dig works the field for as long as it can by itself.
            player.Dig(FirstField, enough: () => false);
            player.Wait(1.5f);

            int worth = buried.Where(crystal => !crystal.IsAlive).Sum(crystal => crystal.m_CrystalCount);
            Assert.InRange(worth, 24, buried.Sum(crystal => crystal.m_CrystalCount));
            Assert.Equal(worth, Currency.Diamonds.Owned);
            wallet = (Currency.Diamonds.Owned, Currency.Rolls.Owned);
        });
        device.Play(_ => Assert.Equal(wallet, (Currency.Diamonds.Owned, Currency.Rolls.Owned)));
    }

    [Fact]
    public void A_field_grows_back_only_when_it_has_been_left_alone_and_the_player_is_away() => Game.Play(player =>
    {
        float whole = FirstField.m_Grid.TotalValue;
        player.Steer(North, 1.5f);
        player.WalkTo(new(0, -3));
        // After 35 seconds away the refill is not due yet. The next 10 seconds make it due, but
        // the digger is back at the field and holds it off.
        player.Wait(35);
        Assert.True(FirstField.m_Grid.TotalValue < whole);

        player.WalkTo(new(0, 0));
        player.Wait(10);
        Assert.True(FirstField.m_Grid.TotalValue < whole);

        // The refill is due by now, and another stroke does not put it off.
        player.Steer(North, 1);
        // Taken after the last stroke, so that crystals missing from this list must come from the
        // refill that follows within a second of leaving.
        var old = Scene.FindAll<CrystalBehaviour>();
        player.WalkTo(new(0, -3));
        player.Wait(1);
        Assert.Equal(whole, FirstField.m_Grid.TotalValue);
        Assert.True(Scene.FindAll<CrystalBehaviour>().Count(crystal => !old.Contains(crystal)) >= FirstField.m_CrystalInFloor);
    });

    [Fact]
    public void An_upgrade_buries_a_new_set_of_crystals_and_the_field_still_grows_back_when_it_is_due() =>
        Game.Play(() => Game.Store(builds: 2), player =>
    {
        var field = Scene.Find<RebuildOnUpgrade>()!.m_MarchingSquareRebuilder;
        var centre = field.Owner.Position.XZ;
        // Counts the crystals within half the diagonal of the field's grid, a circle round the
        // whole rectangle, so that those of other fields further off stay out.
        List<CrystalBehaviour> Buried() => [.. Scene.FindAll<CrystalBehaviour>()
            .Where(crystal => Vector2.Distance(crystal.Owner.Position.XZ, centre) < field.m_Grid.WorldSize.Length() / 2)];

        float whole = field.m_Grid.TotalValue;
        player.WalkTo(centre - new Vector2(0, field.m_Grid.WorldSize.Y / 2 + 1));
        // Digs just over 3 percent away, enough for a refill to become due, and then stands 8
        // units clear so that the digger does not hold it off.
        player.Dig(field, enough: () => field.m_Grid.TotalValue < 0.97f * whole);
        player.WalkTo(centre - new Vector2(0, field.m_Grid.WorldSize.Y / 2 + 8));
        float dugAt = Time.Now;
        var buried = Buried();

        player.Open<ShovelUpgradeBehaviour>();
        player.Stage.Tap("Upgrade");
        player.AwaitControl();
        player.Wait(1);
        var afterUpgrade = Buried();
        // An upgrade adds a set of crystals and must leave those already buried in place, so both
        // their survival and the higher count are checked.
        Assert.All(buried, crystal => Assert.True(crystal.IsAlive));
        Assert.InRange(afterUpgrade.Count - buried.Count, field.m_CrystalInFloor, int.MaxValue);

        // Waits for what is left of the rebuild time counted from the digging, not from the
        // upgrade: with a rebuild time of 40 seconds, 6 of them spent, it waits 35. An upgrade
        // that restarted the timer would fail here.
        player.Wait(dugAt + field.m_RebuildTime + 1 - Time.Now);
        Assert.InRange(Buried().Count - afterUpgrade.Count, field.m_CrystalInFloor, int.MaxValue);
    });

    [Fact]
    public void The_character_stops_at_the_rim_and_at_walls() => Game.Play(player =>
    {
        player.Steer(-North, 3);
        // The position is two-dimensional, so its Y is the world's z: the digger must come close
        // to the south rim without passing it.
        Assert.InRange(Player.Position.Y, -4.8f, -4);
        player.WalkTo(new(0, -2.3f));
        player.Steer(-East, 3);
        Assert.InRange(Player.Position.X, -2.2f, -1.7f);
    });

    /// <summary>
    /// On the first island, whose ground ends 4.8 south of the start and 6.8 to either side, with its bridge 2.7 wide due north and
    /// the wreck's wall from x -5.45 to -2.15 just south-west of the start. Where the character must end is a box on the ground.
    /// </summary>
    [Theory]
    [InlineData("south rim, heading south-east", 1, -3, 1, -0.6f, 4, 6.8f, -4.8f, -4)]
    [InlineData("south rim, heading south-west", -1, -3.5f, -1, -0.6f, -6.8f, -4, -4.8f, -4)]
    [InlineData("east rim, heading north-east", 5, -3, 1, 0.6f, 6, 6.8f, -0.5f, 9)]
    [InlineData("the wreck's wall, heading north-west", -1, -2.3f, -1, 0.4f, -9, -2, -0.7f, 3)]
    [InlineData("the wreck's wall off its middle, heading west", 0, -1.6f, -1, 0, -9, -2.3f, -0.75f, 0)]
    [InlineData("the bridge's east post, heading in", 2.2f, 12.5f, -0.25f, 1, -1.35f, 1.35f, 16, 30)]
    [InlineData("the bridge's west post, heading in", -2.2f, 12.5f, 0.25f, 1, -1.35f, 1.35f, 16, 30)]
    [InlineData("just east of the bridge, heading north", 1.7f, 13.5f, 0, 1, -1.35f, 1.35f, 16, 30)]
    [InlineData("just west of the bridge, heading north", -1.7f, 13.5f, 0, 1, -1.35f, 1.35f, 16, 30)]
    [InlineData("two steps east of the bridge, heading north", 3.2f, 13.5f, 0, 1, -1.35f, 1.35f, 15, 30)]
    [InlineData("two steps west of the bridge, heading north", -3.2f, 13.5f, 0, 1, -1.35f, 1.35f, 15, 30)]
    public void The_character_slides_along_what_stops_it_at_a_slant(
        string what, float x, float z, float towardsX, float towardsZ, float minX, float maxX, float minZ, float maxZ) =>
        Game.Play(() => Game.Store(builds: 1), player =>
        {
            player.WalkTo(new(x, z));
            // Creep settles the digger on the start point after the quicker walk, because a small
            // offset could lead it past the other side of a post or wall.
            player.Creep(new(x, z));
            for (float until = Time.Now + 1.2f; Time.Now < until;)
            {
                player.Steer(new(towardsX, towardsZ));
                // Looks for ground after each step and not just at the end, so a digger that cut
                // across the void and landed inside the box would still fail.
                Assert.True(IsOnGround(Player.Position), $"{what}: off the ground at {Player.Position}");
            }
            Assert.True(
                Player.Position.X >= minX && Player.Position.X <= maxX && Player.Position.Y >= minZ && Player.Position.Y <= maxZ,
                $"{what}: ends at {Player.Position}");
        });

    /// <summary>
    /// A finger held north from below the first field carries the digger across it, digging where it is whole, and past its north rim, with no
    /// frame standing still until the island's own edge, 14.4 north, whether the field is whole or half dug.
    /// </summary>
    [Theory]
    [InlineData(-4, false)]
    [InlineData(0.3f, false)]
    [InlineData(5, false)]
    [InlineData(-1.5f, true)]
    [InlineData(2.5f, true)]
    public void A_held_drag_north_carries_the_digger_over_the_field_rim(float x, bool halfDug) => Game.Play(player =>
    {
        if (halfDug)
            player.Dig(FirstField, enough: () => Player.Fullness(FirstField) < 0.6f);
        player.WalkTo(new(x, 0.5f));
        bool dug = false;
        // Attached after any digging beforehand, so that the flag speaks for this walk alone. The
        // last assertion needs it just for a whole field, since a half dug one may have no matter
        // left along this line.
        CharacterBehaviour.Instance.onMove += _ => dug = true;
        while (Player.Position.Y < 14)
        {
            // Compares the position around each step, because even one frame of standing still at
            // the field's rim is a failure.
            var before = Player.Position;
            player.Steer(North);
            Assert.True(Player.Position != before, $"Stands at {before} with the stick held north.");
        }
        Assert.True(dug || halfDug);
    });

    /// <summary>Ground lies under the feet, or within a quarter of a unit: the edge of what is walked on is well inside the rim.</summary>
    private static bool IsOnGround(Vector2 feet) => new[] { Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }
        .Any(side => Layers.Below((feet + 0.25f * side).X0Y + Vector3.Up, Layers.Ground) is not null);

    [Fact]
    public void A_square_floor_dig_has_its_own_size_wherever_it_stands_and_clears_crystals_unpaid() => Game.Play(player =>
    {
        var place = FirstField.Owner.Position + new Vector3(3, 0, 0);
        player.Stage.Add(new DigOnFloor { m_DigShape = DigShape.SQUARE, m_Rect_X = 1, m_Rect_Y = 3 }).Owner.Position = place;
        player.Wait(0.1f);

        // A spot is bare when a disc of radius 0.15 round it holds no matter at all. The offsets
        // are measured from the shape's centre, not from the field's.
        bool IsBare(float x, float z) => FirstField.m_Grid.GetMatterInsideDisk(place + new Vector3(x, 0, z), 0.15f, 1) == 0;
        // A rectangle of 1 by 3 reaches 0.5 to the side and 1.5 to the front: 0.2 and 1.2 lie
        // inside it, 1 and 2 outside. Swapped sides would fail, as 1.2 would then be covered.
        Assert.Equal([true, true, false, false], [IsBare(0.2f, 0), IsBare(0, 1.2f), IsBare(1, 0), IsBare(0, 2)]);
        Assert.DoesNotContain(Scene.FindAll<CrystalBehaviour>(), crystal => Vector3.Distance(crystal.Owner.Position, place) < 3);
        Assert.Equal(0, Currency.Diamonds.Owned);
    });
}
