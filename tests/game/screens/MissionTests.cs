using Quarnel.Audio;
using Quarnel.UI.Theme;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

public class MissionTests
{
    private static readonly Vector2 East = Vector2.UnitX;

    [Fact]
    public void The_last_mission_fills_the_box_gives_its_outfit_and_opens_the_way_to_the_next_planet() =>
        Game.Play(() => Game.Store(builds: 6), player =>
    {
        Assert.Equal("Build the Rocket", player.Read("Objective/Text"));

        player.RaiseObjective();
        player.Stage.WaitUntil(() => player.Sees("Mission complete"));
        player.Wait(4.2f);
        Assert.Equal("Fill it up to win this outfit!", player.Read("Promise"));
        player.Wait(0.5f);
        Assert.Equal(("100%", "You won this outfit!"), (player.Read("Percentage"), player.Read("Promise")));
        Assert.Contains(2, Data.Load().skinUnlocked);

        player.Choose("Equip");
        player.Choose("Continue");
        Assert.Equal((2, 1), (GameManager.Instance.data.currentSkinID, GameManager.Instance.data.maxPlanetReached));

        player.Choose("Close");
        player.Open<RocketChangeWorld>();
        Assert.Equal(1, GameManager.Instance.data.maxPlanetReached);
    });

    /// <summary>
    /// Seconds from the build to each step of its celebration; null for what does not happen. The seventh planet has no box.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 4.8f, 6f)]
    [InlineData(6, 1, null, null)]
    public void A_mission_is_celebrated_on_its_times(int planet, int builds, float? boxFills, float? outfitGiven) =>
        Game.Play(() => Game.Store(planet, builds), player =>
        {
            var screens = InterfaceManager.Instance;
            var bar = screens.m_MissionSlider;
            var rest = screens.m_ObjectiveSlider.Position;
            int step = builds - 1;
            bool Sounds(AudioEvents sound) => Scene.FindAll<AudioSource>().Any(source => source.IsPlaying
                && AudioManager.Instance.m_AudioEventFile.GetEvent(sound.ToString())!.Clips!.Contains(source.Clip));
            (string Name, float? At, Func<bool> Happened)[] moments =
            [
                ("screen", 1.5f, () => screens.m_CNV_MissionComplete.Active),
                ("bar moves", 1.5f, () => screens.m_ObjectiveSlider.Position != rest),
                ("bar grows", 2, () => screens.m_ObjectiveSlider.LocalScale.X > 0.5f),
                ("step fills", 2.6f, () => bar.IMG_Slider[step].FillAmount > 0),
                ("step sound", 2.8f, () => Sounds(AudioEvents.LevelUp)),
                ("step ticked", 2.9f, () => bar.m_IMG_On_Slider[step].Owner.Active),
                ("mission sound", 3.2f, () => Sounds(AudioEvents.MissionCompleteSound)),
                ("box fills", boxFills, () => bar.m_IMG_Skin_Mask.FillAmount > 0),
                ("box sound", boxFills, () => Sounds(AudioEvents.MysteryBoxSound)),
                ("outfit given", outfitGiven, () => screens.m_CNV_UpgradePanel.Active),
            ];

            var spot = Scene.FindAll<CraftingBehaviour>().First(spot => spot.Ready && !spot.ShouldAppearAlone);
            spot.Given = spot.Required;
            player.Stage.WaitUntil(() => !Player.CanPlay);
            float built = Time.Now;
            var seen = new Dictionary<string, float>();
            float? fillWhenGiven = null;
            while (Time.Now - built < 7)
            {
                player.Stage.Step();
                foreach (var (moment, _, happened) in moments)
                {
                    if (!seen.ContainsKey(moment) && happened())
                        seen[moment] = Time.Now - built;
                }
                if (seen.ContainsKey("outfit given"))
                    fillWhenGiven ??= bar.m_IMG_Skin_Mask.FillAmount;
            }

            foreach (var (moment, at, _) in moments)
            {
                float? when = seen.TryGetValue(moment, out float t) ? t : null;
                bool onTime = at is null ? when is null : when > at - 1.5f * Host.StepSeconds && when < at + 1.5f * Host.StepSeconds;
                Assert.True(onTime, $"{moment} at {when}, not {at}");
            }
            if (outfitGiven is not null)
                Assert.Equal((1, "100%", "You won this outfit!"), (fillWhenGiven, player.Read("Percentage"), player.Read("Promise")));
        });

    /// <summary>
    /// The way on works as soon as the screen shows, and the box goes on filling behind it: it gives its outfit over the map.
    /// That outfit is in the save from the build on, even for a player who leaves the planet before the box gives it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void A_player_may_go_on_while_the_box_still_fills(int builds, bool leaves) =>
        Game.Play(() => Game.Store(builds: builds), player =>
        {
            player.RaiseObjective();
            player.Stage.WaitUntil(() => player.Sees("Mission complete"));
            player.Stage.WaitUntil(() => Player.Reachable("Continue") is not null, timeout: 0.4f);
            var mask = InterfaceManager.Instance.m_MissionSlider.m_IMG_Skin_Mask;
            Assert.Equal(0, mask.FillAmount);

            player.Tap("Continue");
            player.Wait(0.5f);
            Assert.False(player.Sees("Mission complete"));
            if (builds < 6)
            {
                player.AwaitControl();
                player.Stage.WaitUntil(() => mask.FillAmount == 0.15f, timeout: 4);
                return;
            }

            if (leaves)
                player.TravelTo(1);
            else
            {
                Assert.NotNull(Scene.Find<LevelMapCreator>());
                player.Tap("Equip");
                Assert.Equal(2, GameManager.Instance.data.currentSkinID);
            }
            Assert.Contains(2, Data.Load().skinUnlocked);
        });

    /// <summary>
    /// The box on a mission screen starts where it stood, then counts on: after a relaunch too, and behind the new pet that the
    /// cage's mission brings first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_box_starts_where_it_stood(bool relaunched) => Game.Play(() => Game.Store(builds: 3), player =>
    {
        var mask = InterfaceManager.Instance.m_MissionSlider.m_IMG_Skin_Mask;
        player.RaiseObjective();
        player.Stage.WaitUntil(() => mask.FillAmount == 0.45f, timeout: 7);
        player.Tap("Continue");
        player.AwaitControl();
        if (relaunched)
            player.StartOn(planet: 0);

        mask = InterfaceManager.Instance.m_MissionSlider.m_IMG_Skin_Mask;
        player.RaiseObjective();
        Assert.True(InterfaceManager.Instance.m_CNV_UpgradePanel.Active);
        player.Tap("Later");
        player.Stage.WaitUntil(() => player.Sees("Mission complete"));
        player.Stage.Step();
        var shown = new List<string>();
        while (mask.FillAmount < 0.6f)
        {
            shown.Add(player.Read("Percentage"));
            player.Stage.Step();
        }
        Assert.Equal("45%", shown[0]);
        Assert.All(shown, percentage => Assert.True(int.Parse(percentage.TrimEnd('%')) >= 45, percentage));
    });

    /// <summary>
    /// Each planet's cage mission pictures, in the HUD and when it is done, what its opened cage gives. The level templates
    /// come round again from the sixth planet on, with pets of their own, and from the seventh on the catalogue has none left.
    /// </summary>
    [Fact]
    public void The_cage_mission_pictures_what_the_cage_gives()
    {
        const int Planets = 8;
        var templates = Tressik.VRZ.Content.Planets.All;
        int CageStep(int planet) =>
            Array.FindIndex(templates[planet % templates.Count].Missions, spot => spot.Building == Building.Cage);
        static (Texture, Rect) Picture(Sprite? sprite) => (sprite!.Texture, sprite.Region);

        Game.Play(() =>
        {
            for (int planet = Planets - 1; planet >= 0; planet--)
            {
                // Up to the cage, with the first upgrade made, which a cage third in line waits for.
                Game.Store(planet, builds: CageStep(planet));
                Game.Set($"Mission2_A_{planet:0000}", true);
            }
        }, player =>
        {
            for (int planet = 0; planet < Planets; planet++)
            {
                if (planet > 0)
                    player.StartOn(planet);
                var before = GameManager.Instance.data.petUnlocked.ToList();
                var hud = Picture(Scene.Find<ObjectiveCaption>()!.m_Icon.Sprite);

                player.RaiseObjective();
                player.Stage.WaitUntil(() => player.Sees("Mission complete"));
                var given = GameManager.Instance.data.petUnlocked.Except(before).ToList();
                var cage = Picture(given is [int pet] ? Portraits.Pet(pet) : Icons.EmptyCage);
                var done = Picture(InterfaceManager.Instance.m_MissionSlider.m_IMG_Machine.Sprite);
                Assert.Equal((planet, given.Count, cage, cage), (planet, planet < 6 ? 1 : 0, hud, done));
            }
        });
    }

    /// <summary>
    /// After the second mission the game goes on at once; after the third a flight shows the next spot, and a finger put
    /// down during it steers as soon as it ends.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1.5f)]
    public void The_first_drag_after_continue_steers(int builds, float pressedAfter) =>
        Game.Play(() => Game.Store(builds: builds), player =>
        {
            player.RaiseObjective();
            player.Tap("Continue");
            player.Stage.Wait(pressedAfter);
            var before = Player.Position;
            for (float until = Time.Now + 15; !Player.CanPlay && Time.Now < until;)
                player.Steer(East);
            player.Steer(East, 0.3f);
            Assert.True(Player.Position.X - before.X > 0.5f, $"The digger stayed at {Player.Position}.");
        });

    [Fact]
    public void The_bar_and_the_flags_come_back_with_the_scene_and_belong_to_one_planet() =>
        Game.Play(() => Game.Store(builds: 3), player =>
    {
        static int Ticks() => Scene.Objects().Count(member => member.Name == "Reached");
        player.RaiseObjective();
        new Bot(player).Settle();
        Assert.Equal(3, Ticks());

        player.StartOn(planet: 0);
        Assert.Equal((3, 5), (Ticks(), MissionManager.Instance.CurrentLevel));
        Assert.True(Game.Stored("Mission4_0000", false));

        player.StartOn(planet: 1);
        Assert.Equal((0, 0), (Ticks(), MissionManager.Instance.CurrentLevel));
    });

    [Fact]
    public void The_fly_through_grows_the_next_spot_and_hands_the_camera_back() => Game.Play(player =>
    {
        var flights = TutoManager.Instance;
        player.Wait(0.1f);
        float fieldOfView = flights.m_Camera.FieldOfView;
        var next = flights.m_Objectives_2[0]!;

        player.RaiseObjective();
        Assert.False(Player.CanPlay);
        player.Stage.WaitUntil(() => next.LocalScale.X > 0);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(flights.m_Camera.WorldToScreen(next.Position).XY));

        player.AwaitControl();
        player.Wait(0.1f);
        Assert.Equal(fieldOfView, flights.m_Camera.FieldOfView, 0.01f);
        Assert.Same(CharacterBehaviour.Instance.Owner, flights.m_SmoothFollow.target);
    });

    [Fact]
    public void A_fly_through_goes_on_only_once_the_follower_is_over_each_end_of_its_path() => Game.Play(player =>
    {
        var flights = TutoManager.Instance;
        var (guide, next) = (flights.m_TutoHelper, flights.m_Objectives_2[0]!);
        var (start, end) = (guide.Position, flights.m_BezierPathes[1].m_BezierCurve.CalculateEvenlySpacedPoints(0.1f, 100)[^1]);
        flights.ShowObjectives(1, onlyImportantObjectives: false);
        player.Wait(1.1f);

        // Held short of the end, and then beside it, the camera waits there however long; only the height may differ.
        guide.KillTweens();
        foreach (var (aside, grows) in new[] { (new Vector3(0.15f, 0, 0), false), (new Vector3(0.05f, 4, -0.05f), true) })
        {
            guide.Position = end + aside;
            player.Wait(grows ? 0.5f : 4);
            Assert.Equal(grows, next.LocalScale.X > 0);
        }

        // A second and a half after the arrival, the flight back has begun.
        player.Wait(1.1f);
        guide.KillTweens();
        Assert.True(Vector3.Distance(guide.Position, start) > 1);
        player.Wait(4);
        Assert.False(Player.CanPlay);
        guide.Position = start;
        player.Wait(1.1f);
        Assert.True(Player.CanPlay);
    });

    [Fact]
    public void A_second_fly_through_sets_off_beside_the_first() => Game.Play(player =>
    {
        var (flights, camera) = (TutoManager.Instance, TutoManager.Instance.m_Camera);
        flights.ShowObjectives(1, onlyImportantObjectives: false);
        player.Wait(0.5f);
        float midway = camera.FieldOfView;
        flights.ShowObjectives(1, onlyImportantObjectives: false);

        // Each zooms out from where it finds the camera.
        player.Wait(1.05f);
        Assert.Equal(midway + 10, camera.FieldOfView, 0.1f);
        player.AwaitControl();
    });

    [Fact]
    public void The_fly_through_shows_the_price_of_a_spot_far_from_the_digger() => Game.Play(() => Game.Store(builds: 3), player =>
    {
        player.RaiseObjective();
        player.Tap("Continue");
        var next = Scene.FindAll<CraftingBehaviour>().Single(spot => spot.Ready && !spot.ShouldAppearAlone);
        var tag = Scene.FindAll<TextCraftIndicator>().Single(tag => tag.m_CraftingBehaviour == next).Owner;
        Assert.True(Vector3.Distance(tag.Position, CharacterBehaviour.Instance.Owner.Position) > 30);

        player.Stage.WaitUntil(() => tag.LocalScale.X > 0.95f || Player.CanPlay);
        Assert.False(Player.CanPlay);
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_second_build_waits_for_a_first_upgrade_only_from_a_player_who_never_made_one(int planet, bool goesOn) =>
        Game.Play(() => Game.Store(planet, builds: 1), player =>
    {
        var flights = TutoManager.Instance;
        flights.m_SkipTuto = true;
        player.RaiseObjective();
        player.Tap("Continue");
        player.Wait(0.6f);

        Assert.Equal((goesOn, true), (MissionManager.Instance.Mission_2_A, Player.CanPlay));
        Assert.Equal(goesOn ? Vector3.One : Vector3.Zero, flights.m_Objectives_3[0]!.LocalScale);
    });

    [Fact]
    public void A_relaunch_after_the_free_upgrade_went_to_a_machine_still_waits_for_a_shovel_upgrade()
    {
        using var device = new Device();
        device.Play(() => Game.Store(builds: 2), player =>
        {
            player.Open<MillingMachineBehaviour>();
            player.Choose("Upgrade");
            player.Choose("Close");
        });
        device.Play(player =>
        {
            player.Wait(1);
            var missions = MissionManager.Instance;
            Assert.Equal((true, false, false), (missions.Mission_2, missions.Mission_2_A, Game.Stored("Mission2_A_0000", false)));
            Assert.DoesNotContain(Scene.FindAll<CraftingBehaviour>(), spot => spot.m_Mission == Mission.MISSION_2_A && spot.Ready);
            Assert.Equal(1, missions.CurrentLevel);
        });
    }

    [Fact]
    public void The_compass_points_at_an_objective_only_while_it_is_off_the_screen() => Game.Play(player =>
    {
        var compass = Scene.Find<UICompas>()!;
        var objective = TutoManager.Instance.m_Objectives_1[0]!;

        // The last lies behind the camera.
        foreach (var way in new Vector2[] { new(-30, 0), new(30, 0), new(0, 40), new(0, -90) })
        {
            objective.Position = way.X0Y;
            player.Stage.Step();
            Assert.True(compass.m_Image.Enabled);
            Assert.True(Vector2.Dot(compass.m_PointerRectTransform.Right.XY, way.Normalized) > 0.9f, way.ToString());
            Assert.InRange(compass.m_PointerRectTransform.Position.Y, 800, 1120);
        }

        objective.Position = 3 * Vector3.Right;
        player.Stage.Step();
        Assert.False(compass.m_Image.Enabled);
    });

    /// <summary>
    /// The arrow points from the character to the target as the camera projects both. A target behind the camera projects
    /// mirrored through the middle of the screen, and the arrow is turned about for it.
    /// </summary>
    [Fact]
    public void The_compass_turns_about_for_a_target_behind_the_camera() => Game.Play(player =>
    {
        var compass = Scene.Find<UICompas>()!;
        var objective = TutoManager.Instance.m_Objectives_1[0]!;
        var camera = Camera.Main!.Owner;

        // On the ground far behind, just behind the camera and a little to its side, and in front.
        Func<Vector3>[] places =
        [
            () => new(-40, 0, -90), () => new(40, 0, -60),
            () => camera.Position - 30 * camera.Forward + 2 * camera.Right - 2 * Vector3.Up,
            () => new(60, 0, 30),
        ];
        foreach (var place in places)
        {
            objective.Position = place();
            player.Stage.Step();
            var target = objective.Position + 2 * Vector3.Up;
            bool behind = Vector3.Dot(camera.Forward, target - camera.Position) <= 0;
            var lens = Camera.Main!;
            var projected = (lens.WorldToScreen(target) - lens.WorldToScreen(CharacterBehaviour.Instance.Owner.Position)).XY;
            var pointed = (behind ? -projected : projected).Normalized;
            Assert.True(
                Vector2.Dot(compass.m_PointerRectTransform.Right.XY, pointed) > 0.999f, $"{objective.Position}, behind: {behind}");
        }
    });

    /// <summary>
    /// A target behind the camera is brought to a hundredth of its depth in front of the camera plane, and the arrow stands where
    /// that point projects.
    /// </summary>
    [Fact]
    public void The_compass_brings_a_target_behind_the_camera_just_in_front_of_it() => Game.Play(player =>
    {
        var compass = Scene.Find<UICompas>()!;
        var objective = TutoManager.Instance.m_Objectives_1[0]!;
        var (lens, camera) = (Camera.Main!, Camera.Main!.Owner);

        // Close enough behind and to the side that the point projects inside the margins, where the arrow stands unclamped.
        foreach (var (depth, aside) in new[] { (30f, 0.05f), (12f, -0.02f) })
        {
            objective.Position = camera.Position - depth * camera.Forward + aside * camera.Right - 2 * Vector3.Up;
            player.Stage.Step();
            var v = objective.Position + 2 * Vector3.Up - camera.Position;
            var brought = camera.Position + v - camera.Forward * Vector3.Dot(camera.Forward, v) * 1.01f;
            Near.Equal(lens.WorldToScreen(brought).XY, compass.m_PointerRectTransform.Position.XY, tolerance: 0.5f);
        }
    });

    /// <summary>
    /// At every stage of every planet the arrow leads to the build that the mission asks for, never to a detour's bridge; during
    /// the first upgrade of the first planet it has nothing to show, as the shovel station points to itself.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_compass_leads_to_the_build_of_the_mission_in_progress(int planet)
    {
        var missions = Tressik.VRZ.Content.Planets.All[planet].Missions;
        for (int builds = 0; builds < missions.Length; builds++)
        {
            int? wanted = planet == 0 && builds == 2 ? null : missions[builds].Id;
            Game.Play(() =>
            {
                Game.Store(planet, builds);

                // From the second planet on, the second build completes the first upgrade too, as the player has paid before.
                if (planet > 0 && builds == 2)
                    Game.Set($"Mission2_A_{planet:0000}", true);
            }, player =>
            {
                player.Stage.Step();
                var spot = Scene.Find<UICompas>()!.Target?.Find<CraftingBehaviour>();
                Assert.True(wanted == spot?.m_ID, $"After {builds} builds the arrow leads to {spot?.m_ID}, not {wanted}.");
                if (spot is not null)
                    Assert.True(spot.Ready && spot.m_Mission == missions[builds].After, $"Spot {spot.m_ID} is not yet offered.");
            });
        }
    }
}
