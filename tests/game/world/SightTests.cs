/*
 * Plays the game through a simulated player and measures, in screen rectangles, whether stations,
 * labels, price tags, earnings and praise can be seen. A test stores a state of progress, loads
 * the game scene, places or walks the digger, lets time pass and then compares boxes. Arrive and
 * VisitIslands bring about the states, FirstBuilt does so for machines, and Labels, Stations,
 * HudAreas, TextOnScreen and DiggerOnScreen turn scene objects into boxes for Holds and Overlap.
 * Most checks gather faults as strings and assert on them at the end, so that one run reports many
 * places. Tests that could pass by seeing nothing also count what they saw. The internal methods
 * take pictures by the same helpers and assert little or nothing about them.
 */
using Engine.UI;
using Quarnel.UI.Widgets;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

/// <summary>What the player must see stays in sight: the stations, the next spot, and labels clear of the HUD.</summary>
public class SightTests
{
    /// <summary>
    /// Parts are matched by their exact object names, so a part that is renamed in the scene drops
    /// out of the checks here without any test failing.
    /// </summary>
    private static readonly string[] HudParts = ["Objective", "Planet", "Diamonds", "Rolls", "Settings", "Shop", "Map", "Backing"];

    [Fact]
    public void On_each_island_the_labels_stay_on_screen_and_off_the_hud_and_the_next_spot_is_in_view() => Game.Play(player =>
    {
        var faults = new List<string>();
        // VisitIslands has loaded the scene and let it run before each call, so the camera, the
        // HUD and the stations are looked up anew for every island.
        VisitIslands(player, (number, island) =>
        {
            var camera = Camera.Main!;
            var screen = new Rect(Vector2.Zero, Screen.Size);
            var hud = HudAreas();
            faults.AddRange(LabelFaults(camera, $"planet {number}, island {island}"));
            // Stations leaves out what stands off this area, so a station on a neighbouring island
            // need not be in the picture.
            var ground = Planets.All[number].Islands[island].Area;
            foreach (var (name, station) in Stations(camera, ground))
            {
                if (!Holds(screen, station))
                    faults.Add($"planet {number}, island {island}: the {name} at {station} is not all in the picture");
                faults.AddRange(hud.Where(part => Overlap(part.Area, station))
                    .Select(part => $"planet {number}, island {island}: the {name} at {station} lies under {part.Name}"));
            }
            // Spots that are not ready, or that should appear alone, are passed over. Of the rest,
            // only those less than 14 units from the player over the ground must be in view; a
            // spot 20 units off may lie outside the screen.
            foreach (var spot in Scene.FindAll<CraftingBehaviour>().Where(spot => spot.Ready && !spot.ShouldAppearAlone))
            {
                var pad = camera.WorldToScreen(spot.Owner.Position).XY;
                if (Vector2.Distance(spot.Owner.Position.XZ, Player.Position) < 14 && !screen.Contains(pad))
                    faults.Add($"planet {number}, island {island}: the spot {spot.m_ID} at {pad} is out of the picture");
            }
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    [Fact]
    public void Crossing_each_bridge_both_ways_the_labels_stay_on_screen_and_off_the_hud() => Game.Play(player =>
    {
        var faults = new List<string>();
        // Counts the laps of the walking loop over all bridges, so that the test cannot pass when
        // no island has a crossing or the walks end at once.
        int looks = 0;
        for (int number = 0; number < Planets.All.Count; number++)
        {
            foreach (var (i, island) in Planets.All[number].Islands.Index())
            {
                if (island.Crossing is not { } way)
                    continue;
                // The state is loaded once for a bridge, and both directions are walked in it.
                Arrive(player, number, island);
                foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(way.From, way.To), (way.To, way.From)])
                {
                    var heading = (to - from).Normalized;
                    // The walk begins 2.5 units short of the bridge's end, on the side away from
                    // it, so that the step onto the bridge is looked at too.
                    CharacterBehaviour.Instance.Owner.Position = (from - 2.5f * heading).X0Y;
                    player.Wait(2);
                    // Allows the time that the bridge and 2.5 units at either end take at 4 units
                    // a second: a bridge of length 11 gets (11 + 5) / 4 = 4 seconds.
                    for (float until = Time.Now + (way.Length + 5) / 4; Time.Now < until; looks++)
                    {
                        player.Steer(heading, 0.1f);
                        faults.AddRange(LabelFaults(Camera.Main!, $"planet {number}, bridge to island {i}"));
                    }
                    // The stick is released before the digger is put at the other end, or the last
                    // heading would still be held during the wait there.
                    player.LetGo();
                }
            }
        }
        Assert.True(looks > 100, $"Only {looks} looks were taken.");
        // A label that is at fault for a whole crossing gives almost a line per look, so repeats
        // are dropped and twelve lines are shown.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(12)));
    });

    /// <summary>Where each standing label that shows is cut by the screen's edge or lies under the HUD.</summary>
    private static IEnumerable<string> LabelFaults(Camera camera, string where)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var hud = HudAreas();
        // Labels wholly off the screen are no fault. On a screen 1000 wide, a label from 980 to
        // 1020 overlaps it without being held and so counts as cut, while one from 1010 to 1050 is
        // left out.
        foreach (var (name, label) in Labels(camera).Where(label => Overlap(label.Area, screen)))
        {
            if (!Holds(screen, label))
                yield return $"{where}: {name} at {label} is cut by the screen's edge";
            foreach (var part in hud.Where(part => Overlap(part.Area, label)))
                yield return $"{where}: {name} at {label} lies under {part.Name}";
        }
    }

    /// <summary>
    /// Takes the parts by name without asking whether they are active; the praise test makes its
    /// own list because it does ask.
    /// </summary>
    private static List<(string Name, Rect Area)> HudAreas() => Scene.Objects().OfType<UIElement>()
        .Where(element => HudParts.Contains(element.Name)).Select(element => (element.Name, Area: element.ScreenRect)).ToList();

    [Fact]
    public void At_every_stage_of_a_planet_the_labels_leave_the_spots_discs_clear() => Game.Play(player =>
    {
        var faults = new List<string>();
        int seen = 0;
        for (int number = 0; number < Planets.All.Count; number++)
        {
            var planet = Planets.All[number];
            // Runs from one mission built to all but the last: with five missions, the stages are
            // 1 to 4.
            for (int builds = 1; builds < planet.Missions.Length; builds++)
            {
                // The progress is stored before the scene is loaded, so that the scene starts from
                // it. The flag goes with two or more builds, as in Arrive, and its key ends in
                // four digits, such as 0003 for planet 3.
                Game.Store(number, builds);
                Game.Set($"Mission2_A_{number:0000}", builds >= 2);
                Scene.Load(SceneIndex.Game);
                player.AwaitControl();
                player.Wait(2);
                // The spots are put in a list first, because the waits in the loop let the game
                // run on while they are being gone through.
                foreach (var spot in Scene.FindAll<CraftingBehaviour>().Where(spot => spot.Ready).ToList())
                {
                    seen++;
                    // Where a player comes to pay: a few steps short of the disc.
                    CharacterBehaviour.Instance.Owner.Position = spot.Owner.Position + 3 * Vector3.Back;
                    player.Wait(2.5f);
                    var camera = Camera.Main!;
                    // Measured after the wait, since the camera follows the digger to its new
                    // place and the disc moves on the screen with it.
                    var disc = DiscOnScreen(camera, spot.Owner.Position);
                    // Price tags are left out by the prefix that Labels gives their names, so
                    // changing that prefix there would bring them into this check.
                    faults.AddRange(Labels(camera).Where(label => !label.Name.StartsWith("price") && Overlap(label.Area, disc))
                        .Select(label => $"planet {number}, {builds} built: {label.Name} at {label.Area} covers {spot.m_ID}"));
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        // The count is over all planets and stages, and keeps the test from passing when no spot
        // was ready.
        Assert.True(seen > 20, $"Only {seen} spots were looked at.");
    });

    /// <summary>What holds the dashed disc of a spot, as the camera sees it.</summary>
    private static Rect DiscOnScreen(Camera camera, Vector3 middle)
    {
        // The corners of a square that just holds the disc: with a radius of 2 round (5, 0, 5),
        // they run from (3, 0, 3) to (7, 0, 7). All four are projected, because in perspective the
        // nearer side looks wider, and the box round them is a little larger than the disc itself.
        var corners = (ReadOnlySpan<Vector3>)[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)];
        var drawn = new List<Vector2>();
        foreach (var corner in corners)
            drawn.Add(camera.WorldToScreen(middle + PadModels.PlotRadius * corner).XY);
        return Rect.Between(drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));
    }

    [Fact]
    public void The_digger_paying_on_its_pad_leaves_the_price_in_sight() => Game.Play(() => Game.Store(rolls: 60), player =>
    {
        // Single also demands that exactly one tag belongs to a ready spot in this state; none or
        // two would throw.
        var tag = Scene.FindAll<TextCraftIndicator>().Single(tag => tag.m_CraftingBehaviour.Ready);
        player.WalkTo(tag.m_CraftingBehaviour.Owner.Position.XZ);
        player.LetGo();
        player.Wait(0.8f);
        // Makes sure that the picture is taken in the midst of paying: something has been given,
        // but not all of the 60 rolls stored at the start.
        Assert.InRange(tag.m_CraftingBehaviour.Given, 1, 59);

        var body = DiggerOnScreen(Camera.Main!);
        var price = ((UIElement)tag.Owner.FindInChildren<Canvas>()!.Owner).ScreenRect;
        // Only the heights are compared, so the two must be apart vertically wherever they are
        // sideways. Touching is allowed: a digger that reaches to 400 passes with a tag that
        // begins at 400.
        Assert.True(body.Max.Y <= price.Min.Y, $"The tag at {price} covers the digger at {body}.");
    });

    [Fact]
    public void The_digger_stays_in_the_middle_of_the_picture_with_room_ahead() => Game.Play(player =>
    {
        // After the first bridge the player stands at the far edge of the landing, with the landing's sights behind.
        for (int number = 0; number < Planets.All.Count; number++)
        {
            Game.Store(number, builds: 1);
            Scene.Load(SceneIndex.Game);
            player.AwaitControl();
            var planet = Planets.All[number];
            // Puts the digger on the pad of the mission that the stored state counts as built,
            // then waits for the camera to come to rest there.
            CharacterBehaviour.Instance.Owner.Position = planet.PadOf(planet.Missions[0]).X0Y;
            player.Wait(2.5f);
            // Dividing by the screen's size gives shares from 0 to 1, so the limits below hold for
            // any resolution: (960, 324) on 1920 by 1080 becomes (0.5, 0.3).
            var feet = Camera.Main!.WorldToScreen(CharacterBehaviour.Instance.Owner.Position).XY / Screen.Size;
            Assert.True(feet.Y is > 0.2f and < 0.6f && feet.X is > 0.12f and < 0.88f, $"On planet {number}, the digger is at {feet}.");
        }
    });

    /// <summary>
    /// The digger's feet in shares of the screen, about the band in which the camera holds them; how long after the earnings pop
    /// the praise comes, and whether diamonds are earned while it flies.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.3f, 0.6f, false)]
    [InlineData(0.15f, 0.22f, 0.6f, false)]
    [InlineData(0.85f, 0.22f, 0.6f, false)]
    [InlineData(0.15f, 0.55f, 0.6f, false)]
    [InlineData(0.85f, 0.55f, 0.6f, false)]
    [InlineData(0.5f, 0.3f, 0.1f, false)]
    [InlineData(0.15f, 0.22f, 0.1f, true)]
    [InlineData(0.85f, 0.55f, 0.1f, true)]
    public void The_earnings_stay_on_screen_and_the_praise_flies_clear_of_them_the_digger_and_the_hud(
        float x, float y, float after, bool diamonds) => Game.Play(player =>
    {
        // This turns the camera's framing off, so the digger's box and the HUD's are measured
        // once, before the frames are stepped through.
        var camera = HoldDiggerAt(player, new(x, y));
        var body = DiggerOnScreen(camera);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Unlike HudAreas, this leaves out parts that are not active in the scene, which cover
        // nothing.
        var hud = Scene.Objects().OfType<UIElement>().Where(element => HudParts.Contains(element.Name) && element.ActiveInScene)
            .Select(element => (element.Name, Area: element.ScreenRect)).ToList();
        // As at the end of a stroke, what it earned shows over the digger when the praise comes.
        CharacterBehaviour.Instance.EarnSpine_FX(84);
        player.Wait(after);
        SpawnPraise();

        var (faults, seen) = (new List<string>(), new HashSet<string>());
        // The stage is stepped one frame at a time, because a flying text may touch something for
        // a few frames only, which a look at the end would miss.
        for (int frame = 0; frame < 62; frame++)
        {
            // Diamonds come at frame 20, when the praise is already under way, so a second earning
            // appears that it must also keep clear of.
            if (diamonds && frame == 20)
                CharacterBehaviour.Instance.EarnDiamond_FX(12);
            player.Stage.Step();
            foreach (var text in Scene.FindAll<FloatingText>().Where(text => text.Owner.ActiveInScene))
            {
                var area = ((UIElement)text.Owner).ScreenRect;
                seen.Add(text.Owner.Get<Label>().Text);
                string what = $"{text.Owner.Get<Label>().Text} at {area}, frame {frame}";
                if (Overlap(area, body))
                    faults.Add($"{what} covers the digger at {body}");
                if (!Holds(screen, area))
                    faults.Add($"{what} is cut by the screen's edge");
                faults.AddRange(hud.Where(part => Overlap(part.Area, area)).Select(part => $"{what} lies under {part.Name}"));
                // The earnings are measured anew in each frame, for they may have moved or, with
                // diamonds, grown in number.
                faults.AddRange(Earnings(camera).Where(earned => Overlap(earned, area)).Select(earned => $"{what} covers {earned}"));
            }
        }
        faults.AddRange(Earnings(camera).Where(earned => !Holds(screen, earned)).Select(earned => $"The earnings at {earned} are cut"));
        // Checks that the earnings were still there to be covered: one text for the spin's
        // earning, and a second when diamonds were earned too.
        Assert.Equal(diamonds ? 2 : 1, Earnings(camera).Count());
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(6)));
        // Both praises must have shown and no other text. The set has no order of its own, so it
        // is sorted before it is compared.
        Assert.Equal(["真好", "真棒"], seen.Order());
    });

    [Theory]
    [InlineData(Building.Mill)]
    [InlineData(Building.RollFactory)]
    public void A_machines_ticks_go_before_they_reach_its_counter(Building building) => Game.Play(player =>
    {
        var machine = FirstBuilt(player, building);
        // The digger stands 3.5 units from the machine towards lower z, and the two seconds after
        // let the camera settle before anything is measured.
        CharacterBehaviour.Instance.Owner.Position = machine.Owner.Position + new Vector3(0, 0, -3.5f);
        player.Wait(2);
        var camera = Camera.Main!;
        int ticks = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            player.Wait(1 / 60f);
            // Measured in every frame, because the counter's box depends on its text, which can
            // change as the machine works.
            var counter = TextOnScreen(camera, machine.m_TextCount);
            // A tick is known by its object's name together with the plus sign, since either alone
            // could also fit another text.
            foreach (var tick in Scene.FindAll<WorldText>().Where(text => text.IsRunning && text.Owner.Name == "Text" && text.Text.StartsWith('+')))
            {
                ticks++;
                var area = TextOnScreen(camera, tick);
                Assert.False(Overlap(area, counter), $"a tick at {area} lies on the counter at {counter}");
            }
        }
        // Counts sightings and not separate ticks: one tick that shows for 30 frames adds 30.
        Assert.True(ticks > 60, $"{ticks} ticks seen");
    });

    [Theory]
    [InlineData(Building.Mill)]
    [InlineData(Building.RollFactory)]
    public void Collecting_from_a_full_machine_what_the_digger_earns_is_never_covered_by_its_counter_or_ticks(Building building) =>
        Game.Play(player =>
        {
            var machine = FirstBuilt(player, building);
            // Fills the machine through reflection, which can use a setter that this class could
            // not call, so the test need not wait for production.
            machine.GetType().GetProperty(nameof(ProductionMachine.Stock))!.SetValue(machine, machine.Capacity);
            player.StepOnto(Bot.PadOf<TriggerInteractionGather>(machine));
            var camera = Camera.Main!;
            var (faults, earned) = (new List<string>(), 0);
            for (int frame = 0; frame < 300; frame++)
            {
                player.Stage.Step();
                // The list is fixed for the frame, so the earnings and what might cover them are
                // picked from the same set. Texts that are faded out or empty cover nothing and
                // are left out.
                var shown = Scene.FindAll<WorldText>().Where(text => text.IsRunning && text.ShownAlpha > 0.01f && text.Text != "").ToList();
                // The && binds before the ||, so this takes the machine's own counter, or any text
                // that is named Text and begins with a plus.
                var others = shown.Where(text => text == machine.m_TextCount || text.Owner.Name == "Text" && text.Text.StartsWith('+'))
                    .Select(text => (text.Text, Area: TextOnScreen(camera, text))).ToList();
                foreach (var earning in shown.Where(text => text.Owner.Name == "Amount").Select(text => TextOnScreen(camera, text)))
                {
                    earned++;
                    faults.AddRange(others.Where(other => Overlap(other.Area, earning))
                        .Select(other => $"frame {frame}: {other.Text} at {other.Area} covers the earnings at {earning}"));
                }
            }
            // Each earning adds one in each frame in which it shows, so two together for 60 frames
            // make 120.
            Assert.True(earned > 100, $"The earnings showed on {earned} frames.");
            Assert.True(faults.Count == 0, string.Join("\n", faults.Take(6)));
        });

    /// <summary>Loads the first planet that raises the building, just as it is built, and answers the machine.</summary>
    private static ProductionMachine FirstBuilt(Player player, Building building)
    {
        // FindIndex gives -1 where a planet lacks the building, and the added one turns that into
        // 0, which is passed over. A building at index 3 gives 4 builds, the state in which it is
        // the latest one built. With no such planet at all, First throws.
        var (number, builds) = Planets.All.Index().Select(planet =>
            (planet.Index, Array.FindIndex(planet.Item.Missions, spot => spot.Building == building) + 1)).First(found => found.Item2 > 0);
        Game.Store(number, builds);
        Scene.Load(SceneIndex.Game);
        player.AwaitControl();
        var place = Planets.All[number].PlaceOf(building);
        // The nearest machine to the building's place is taken, so that other machines on the
        // planet are not mistaken for it.
        return Scene.FindAll<ProductionMachine>().MinBy(machine => Vector2.Distance(machine.Owner.Position.XZ, place))!;
    }

    /// <summary>
    /// Wherever the digger stands in the first planet's village, on the way to the roll factory and to the supernova, the labels
    /// that the objective arrow lies over show through it, the free spin's among them; elsewhere the arrow is at full strength.
    /// </summary>
    [Fact]
    public void The_objective_arrow_lets_the_labels_under_it_show_through()
    {
        var faults = new List<string>();
        // These three are declared outside the loop, so they gather over both runs and are judged
        // together at the end.
        var under = new HashSet<string>();
        int clear = 0;
        foreach (int builds in (int[])[2, 5])
            Game.Play(() =>
            {
                Game.Store(0, builds);
                Game.Set("Mission2_A_0000", true);
            }, player =>
            {
                var compass = Scene.Find<UICompas>()!;
                var village = Planets.All[0].Islands[1].Area;
                // Goes over the village in a grid of 2.5 units, kept off its edges. A side from 0
                // to 20 gives 3, 5.5, 8, 10.5, 13 and 15.5, for the next step, 18, is no longer
                // below the limit.
                for (float x = village.Min.X + 3; x < village.Max.X - 2; x += 2.5f)
                {
                    for (float z = village.Min.Y + 3; z < village.Max.Y - 2; z += 2.5f)
                    {
                        // Off the pads, whose panels would stop play and the arrow with it.
                        if (Scene.FindAll<TriggerPad>().Any(pad => Vector2.Distance(pad.Owner.Position.XZ, new(x, z)) < 2))
                            continue;
                        CharacterBehaviour.Instance.Owner.Position = new Vector3(x, 0, z);
                        // Gives the camera time to follow and the arrow time to fade before its
                        // alpha is read.
                        player.Wait(1.2f);
                        if (!compass.m_Image.Enabled)
                            continue;
                        var arrow = compass.m_PointerRectTransform;
                        var area = Rect.Around(arrow.Position.XY, arrow.Rect.Size);
                        var covered = Labels(Camera.Main!).Where(label => Overlap(label.Area, area)).Select(label => label.Name).ToList();
                        under.UnionWith(covered);
                        // Up to 0.35 the arrow counts as letting the labels show through. Above
                        // that, it is a fault only where at least one label lies under it.
                        if (covered.Count > 0 && compass.m_Image.Alpha > 0.35f)
                            faults.Add($"At ({x}, {z}) the arrow hides {string.Join(", ", covered)} at alpha {compass.m_Image.Alpha:0.00}");
                        clear += compass.m_Image.Alpha > 0.99f ? 1 : 0;
                    }
                }
            });
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(6)));
        // Without this, the test could pass though the arrow had never come over the free spin's
        // label.
        Assert.Contains("Free Spin READY", under);
        Assert.True(clear > 10, $"The arrow was at full strength at only {clear} places.");
    }

    /// <summary>For looking: the praise over the digger at the middle and the corners of the band.</summary>
    internal static void Praise() => Game.Play(player =>
    {
        // The places and the wait of 0.6 are among the cases of the praise test, so a picture
        // shows what that test measures.
        foreach (var share in (Vector2[])[new(0.5f, 0.3f), new(0.15f, 0.22f), new(0.85f, 0.55f)])
        {
            HoldDiggerAt(player, share);
            CharacterBehaviour.Instance.EarnSpine_FX(84);
            player.Wait(0.6f);
            SpawnPraise();
            player.Wait(0.4f);
            player.Stage.Photograph($"praise-{share.X}-{share.Y}.png");
            player.Wait(1);
        }
    });

    /// <summary>Stops the framing and moves the camera so that the digger's feet are seen at that share of the screen.</summary>
    private static Camera HoldDiggerAt(Player player, Vector2 share)
    {
        // Lets the camera settle at the digger first, since the framing is turned off afterwards
        // and the move starts from where it stands.
        player.Wait(1);
        var camera = Camera.Main!;
        var framing = Scene.Find<CameraFraming>()!;
        framing.Enabled = false;
        var feet = CharacterBehaviour.Instance.Owner.Position;
        // Finds the world point that now shows at the wanted share, at the same depth as the feet,
        // and moves by the difference. If that point is at x 3 and the feet are at x 5, the shift
        // is +2, and the feet then show where the point did. It relies on the camera moving with
        // the framing's owner without turning.
        framing.Owner.Position += feet - camera.ScreenToWorld(new(share * Screen.Size, camera.WorldToScreen(feet).Z));
        player.Wait(0.1f);
        Near.Equal(share * Screen.Size, camera.WorldToScreen(feet).XY, 1);
        return camera;
    }

    private static void SpawnPraise()
    {
        // Each spawner gets a different praise, so the test can tell from the texts it saw that
        // both have worked.
        foreach (var (name, praise) in (ReadOnlySpan<(string, string)>)[("GreatingSpawner", "真棒"), ("GreatingSpawner2", "真好")])
            Scene.FindNamed(name)!.Find<FloatingTextSpawner>()!.Spawn(praise);
    }

    /// <summary>For looking: the showroom's "run SightTests.Pictures" writes one picture per island of each planet.</summary>
    internal static void Pictures() => Game.Play(player =>
        VisitIslands(player, (number, island) => player.Stage.Photograph($"sight-{number}-{island}.png")));

    /// <summary>For looking: the digger behind the first planet's mill, which must show it as a silhouette.</summary>
    internal static void Behind() => Game.Play(() => Game.Store(0, 2), player =>
    {
        // The offset is mostly towards higher z, which puts the mill between the camera and the
        // digger.
        CharacterBehaviour.Instance.Owner.Position = (Planets.All[0].PlaceOf(Building.Mill) + new Vector2(0.3f, 1.6f)).X0Y;
        player.Wait(2.5f);
        player.Stage.Photograph("behind.png");
    });

    /// <summary>
    /// Puts the game in the state in which each island of each planet is first walked on, and the player in the middle of it.
    /// </summary>
    private static void VisitIslands(Player player, Action<int, int> look)
    {
        for (int number = 0; number < Planets.All.Count; number++)
        {
            var planet = Planets.All[number];
            foreach (var (i, island) in planet.Islands.Index())
            {
                // Loads the scene anew for each island, so nothing that happened on the last one
                // carries over.
                Arrive(player, number, island);
                // In the middle of the field that it came to dig, where it spends most of its time.
                var field = island.Fields.Where(field => field.Soil != Soil.Drone).MaxBy(field => field.Area.Width * field.Area.Height);
                // A field's area is relative to the middle of its island: an island round (40, 10)
                // with a field round (-3, 2) puts the player at (37, 12). An island with no field
                // to dig uses its own middle.
                CharacterBehaviour.Instance.Owner.Position = (island.Area.Center + (field?.Area.Center ?? Vector2.Zero)).X0Y;
                player.Wait(2.5f);
                look(number, i);
            }
        }
    }

    /// <summary>Loads the game in the state in which the island is first walked on.</summary>
    private static void Arrive(Player player, int number, Island island)
    {
        var planet = Planets.All[number];
        // These values stay for an island without a crossing, which is reached with nothing built.
        int builds = 0;
        bool detour = false;
        if (island.Crossing is { } way)
        {
            // First throws if no spot carries the id that opens the crossing, so a mistake in the
            // planet's data shows up here.
            var opener = planet.Spots.First(spot => spot.Id == way.OpenedBy);
            // An opener that is not among the missions is a detour.
            int mission = Array.IndexOf(planet.Missions, opener);
            detour = mission < 0;
            // A mission at index 2 gives 3 builds, so it has just been built. For a detour, the
            // missions up to the first that comes after it count as built: with After values 0, 1,
            // 2, 3 and an opener at 2, that is index 3, so 3 builds. This needs such a later
            // mission, for FindIndex gives -1 without one.
            builds = detour ? Array.FindIndex(planet.Missions, spot => spot.After > opener.After) : mission + 1;
        }
        Game.Store(number, builds);
        Game.Set($"Mission2_A_{number:0000}", builds >= 2);
        // Marks all of the planet's detours as built, not only the one that opens this crossing.
        if (detour)
            Array.ForEach(planet.Detours, spot => Game.Set($"Is build : Craft_W_{spot.Id}Planet_{number:0000}", true));
        Scene.Load(SceneIndex.Game);
        player.AwaitControl();
    }

    /// <summary>The labels that stay in the world: machines' counters, station texts and price tags.</summary>
    private static IEnumerable<(string Name, Rect Area)> Labels(Camera camera)
    {
        foreach (var text in Scene.FindAll<WorldText>().Where(text => text.IsRunning && text.Text != "" && text.ShownAlpha > 0.01f && IsStanding(text.Owner)))
        {
            // A point behind the camera would still project to some place on the screen, so the
            // depth must be positive. Texts that are shrunk almost to nothing are left out as
            // well.
            if (camera.WorldToScreen(text.Owner.Position).Z > 0 && text.Owner.WorldScale.X > 0.05f)
                yield return (text.Text, TextOnScreen(camera, text));
        }
        // Waits out tags that are still growing or have faded. A tag without a CanvasGroup counts
        // as shown, because a null also satisfies the "is not" pattern.
        foreach (var tag in Scene.FindAll<TextCraftIndicator>().Where(tag =>
            tag.Owner.LocalScale.X > 0.9f && tag.Owner.FindInChildren<CanvasGroup>() is not { Alpha: < 0.01f }))
            yield return ("price " + tag.m_Text.Text, ((UIElement)tag.Owner.FindInChildren<Canvas>()!.Owner).ScreenRect);
    }

    /// <summary>Where the texts of what the digger earned are on screen.</summary>
    private static IEnumerable<Rect> Earnings(Camera camera) =>
        Scene.FindAll<WorldText>().Where(text => text.IsRunning && text.Text.StartsWith('+')).Select(text => TextOnScreen(camera, text));

    private static Rect TextOnScreen(Camera camera, WorldText text)
    {
        // The world units that one pixel spans at a depth of 1: with a 60 degree view and 1000
        // pixels of height, 2 * tan(30°) / 1000 is about 0.00115.
        float perPixel = 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) / camera.PixelSize.Y;
        var middle = camera.WorldToScreen(text.Owner.Position);
        // The span of a pixel grows with depth, so a text 2 units wide at depth 20 takes about 2 /
        // 0.0231 = 87 pixels. The text is taken to face the camera and must lie in front of it, or
        // the division gives no usable size.
        return Rect.Around(middle.XY, text.Size * text.Owner.WorldScale.XY / (perPixel * middle.Z));
    }

    /// <summary>The upright box round the digger as the camera sees it, outfit and all.</summary>
    private static Rect DiggerOnScreen(Camera camera)
    {
        // The digger's parts are told from all other meshes by having a silhouette. The three bits
        // of i choose the low or high end on each axis: i = 5 gives (1, 0, 1), the corner at
        // highest x, lowest y and highest z.
        var corners = Scene.FindAll<MeshRenderer>().Where(part => part.Silhouette is not null).SelectMany(part =>
            Enumerable.Range(0, 8).Select(i => Vector3.Lerp(part.Bounds.Min, part.Bounds.Max, new Vector3(i & 1, (i >> 1) & 1, i >> 2))));
        var digger = corners.Select(corner => camera.WorldToScreen(corner).XY).ToList();
        // Aggregate throws on an empty list, so a scene without the digger fails here and yields
        // no empty box.
        return Rect.Between(digger.Aggregate(Vector2.Min), digger.Aggregate(Vector2.Max));
    }

    /// <summary>Where on the screen the stations that stand on this ground are drawn, from the boxes of their parts.</summary>
    private static IEnumerable<(string Name, Rect Area)> Stations(Camera camera, Rect ground)
    {
        IEnumerable<(string, Component)> stations =
        [
            .. Scene.FindAll<Convertisor>().Select(station => ("converter", (Component)station)),
            .. Scene.FindAll<LoterieBehaviour>().Select(station => ("lottery", (Component)station)),
            .. Scene.FindAll<ShovelUpgradeBehaviour>().Select(station => ("shovel station", (Component)station)),
        ];
        foreach (var (name, station) in stations)
        {
            // The station's component sits beneath its lot, and the parts to be drawn are looked
            // for in the whole lot.
            var lot = station.Owner.Parent!;
            if (!lot.ActiveInScene || !ground.Contains(lot.Position.XZ))
                continue;
            // Hidden parts are left out, as they would make the box larger than what is seen. At
            // least one part must be active, or Aggregate below throws.
            var corners = lot.FindAllInChildren<MeshRenderer>().Where(part => part.Owner.ActiveInScene).SelectMany(part =>
                Enumerable.Range(0, 8).Select(i => Vector3.Lerp(part.Bounds.Min, part.Bounds.Max, new Vector3(i & 1, (i >> 1) & 1, i >> 2))));
            var drawn = corners.Select(corner => camera.WorldToScreen(corner).XY).ToList();
            yield return (name, Rect.Between(drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max)));
        }
    }

    /// <summary>
    /// These names keep passing texts out of Labels, such as the ticks named Text and the earnings
    /// named Amount.
    /// </summary>
    private static bool IsStanding(SceneObject label) => label.Name is "Label" or "Load";

    /// <summary>
    /// The far corner is drawn in by 0.01, so a box that ends exactly on the outer edge is tested
    /// just inside it: 1080 is tested as 1079.99.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max - new Vector2(0.01f));

    /// <summary>
    /// Both axes must cross for an overlap, and boxes that only share an edge do not count.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);
}
