/*
 * Tests the template's coin wallet and its displays, the level bar, path building, the runner and
 * the input pump. Coins works on static state, and the tests create a Data record before using it,
 * which then holds the balance. The tests place their widgets or objects in a staged scene, act on
 * them and let frames pass where the effect takes time. Expected values are small enough to work
 * out by hand.
 */
using Engine.UI;
using Quarnel.BezierCurve;
using Quarnel.Controls;
using Quarnel.Demos;
using Quarnel.GameTemplate;
using Quarnel.GameTemplate.Snippets;
using Quarnel.GameTemplate.UIWidget;
using Quarnel.RunnerTemplate;
using Quarnel.UI.Widgets;

namespace PlanetPeel.Tests;

public class GameTemplateWidgetTests
{
    private static Template Icon => new(() => new UIElement("Icon"));

    [Fact]
    public void The_wallet_may_go_into_debt_but_never_wraps() => Stage.Run(stage =>
    {
        var record = new Data();
        List<(int Told, int Balance)> changes = [];
        // The handler notes the balance at the moment of the call, which shows that the record is
        // updated before listeners are told.
        Coins.onChanged += told => changes.Add((told, record.coins));
        Coins.SetCoins(20);
        Assert.True(Coins.Enough(20) && !Coins.Enough(21));
        Coins.Spend(50);
        Coins.Spend(int.MaxValue);
        Coins.SetCoins(int.MaxValue - 1);
        Coins.Gain(100);
        // Spend and Gain tell the amount asked for, SetCoins the new balance. Taking int.MaxValue
        // from -30 would pass int.MinValue, so the balance stops there; gaining 100 adds just the
        // 1 that still fits, though 100 is told.
        Assert.Equal(
            [(20, 20), (-50, -30), (-int.MaxValue, int.MinValue), (int.MaxValue - 1, int.MaxValue - 1), (100, int.MaxValue)],
            changes);
    });

    [Fact]
    public void A_coin_text_climbs_by_ones_drops_at_once_and_goes_quiet_when_destroyed() => Stage.Run(stage =>
    {
        // The record is filled before the counter is spawned, so 10 is the text it starts from.
        _ = new Data { coins = 10 };
        var (label, image) = (new Label(), new Image());
        var burst = new SpriteBurstSpawner { m_PooledObject = Icon, m_DestinationTransform = new() };
        var counter = Scene.Spawn(
            new UIElement("Counter", default, label, new CoinText { m_CoinImage = image, m_SpriteBurstSpawner = burst }));
        counter.AddChild(new UIElement("Coin", default, image));
        stage.Step(3);

        Coins.Gain(3);
        Assert.Equal(["10", "11", "12", "13"], Shown());
        Coins.SetCoins(5);
        Assert.Equal(["13", "5"], Shown());
        counter.Destroy();
        stage.Step();
        Coins.Gain(1);
        Assert.Equal(["5"], Shown());

        // Samples the text before each of 30 frames and keeps the distinct values in order of
        // appearance. The first entry is therefore what was on show beforehand, as the "13" before
        // the drop to "5".
        List<string> Shown()
        {
            List<string> texts = [];
            for (int i = 0; i < 30; i++, stage.Step())
                texts.Add(label.Text);
            return [.. texts.Distinct()];
        }
    });

    [Fact]
    public void An_icon_flies_for_every_ten_coins_up_to_the_cap() => Stage.Run(stage =>
    {
        var (holder, origin) = (new UIElement("Holder", Place.TopRight(10, 10)), new UIElement("Origin"));
        var spawner = new CoinInstantiator
        {
            m_UIHolder = holder,
            m_Instanciator = origin,
            m_ObjectInstantiator = origin,
            m_Prefab = Icon,
        };
        var canvas = Scene.Spawn(new UIElement("Canvas", Place.Fill(), new Canvas(), spawner) { Children = { holder, origin } });
        // Whole tens count: 9 gives none and 25 gives two. 5000 would give 500 but is capped at
        // 100.
        foreach (var (coins, count) in new[] { (9, 0), (25, 2), (5000, 100) })
        {
            spawner.InstantiateObject(coins, null);
            // The first two children are the holder and the origin. The list is a copy, so the
            // icons can still be examined after they have left the canvas.
            var icons = canvas.Children.Skip(2).ToList();
            Assert.Equal(count, icons.Count);
            stage.Wait(3.1f);
            Assert.All(
                icons, icon => Assert.True(!icon.IsAlive && Vector3.Distance(icon.LocalPosition, holder.LocalPosition) < 1));
        }
    });

    /// <summary>
    /// Levels count from zero and are shown from one, in stretches of five. Level 7 falls in the
    /// stretch 6 to 10, as its third cell, 7 % 5 = 2, and the fill is 2 / 4 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(7, 6, 2, 0.5)]
    [InlineData(4, 1, 4, 1)]
    public void The_level_bar_shows_the_current_stretch(int level, int first, int current, float fill) => Stage.Run(stage =>
    {
        var bar = Scene.Spawn(new LevelBar(Place.Center(0, 0))).Manager;
        // A first call with another level proves that the second one resets what the cells and the
        // bar showed.
        bar.Initialize(23);
        bar.Initialize(level);
        var cells = Scene.FindAll<LevelIndicator>();
        Assert.Equal(Enumerable.Range(first, 5).Select(number => $"{number}"), cells.Select(cell => cell.GetText().Text));
        Assert.Equal([cells[current]], cells.Where(cell => cell.GetOutline().Active));
        Assert.Equal(cells[..current], cells.Where(cell => cell.image.Color == bar.defaultColor));
        Assert.Equal([cells[^1]], cells.Where(cell => cell.bonusPicture.Active));
        Assert.Equal(fill, bar.filledImage.FillAmount);
    });

    [Fact]
    public void Paths_are_chained_in_order_welded_where_they_meet_and_bridged_where_they_do_not() => Stage.Run(stage =>
    {
        var root = new SceneObject { Children = { Stretch(from: 0), Stretch(from: 3), new SceneObject(), Stretch(from: 9) } };
        var builder = root.Add(new PathBuilder { m_BuiltPath = root.Add<BezierPath>() });
        builder.GetEveryChildrenPaths();
        builder.BuildPath();
        // The stretches 0 to 3 and 3 to 6 share one point, stored once. The gap from 6 to 9 is
        // bridged by the points 7 and 8, and the child without a path is passed over: 7 + 2 + 4 =
        // 13 points.
        Assert.Equal(Enumerable.Range(0, 13).Select(z => Vector3.Forward * z), builder.m_BuiltPath.Curve.Points);

        // The curve is local and runs from 0 to 3 in each stretch, so its place in the chain comes
        // from the object's position.
        static SceneObject Stretch(float from) => new()
        {
            Position = Vector3.Forward * from,
            Components =
            {
                new BezierPath
                {
                    UseWorldSpace = false, m_BezierCurve = new(Enumerable.Range(0, 4).Select(z => Vector3.Forward * z)),
                },
            },
        };
    });

    [Fact]
    public void A_runner_follows_the_points_of_a_local_track_as_they_are_stored() => Stage.Run(stage =>
    {
        stage.Add(new StateManager());
        var track = stage.Add(new BezierPath
        {
            UseWorldSpace = false,
            m_BezierCurve = new(Enumerable.Range(0, 4).Select(z => Vector3.Forward * z * 2)),
        });
        track.Owner.Position = new(10, 0, 0);
        var pawn = RunnerModel.Build();
        var runner = new RunnerBehaviour
        {
            ControlType = ControlType.TRANSLATION_CONTROL,
            Speed = 2,
            Path = track,
            RunnerPawn = pawn,
            m_Animator = pawn.Get<Animator>(),
        };
        Scene.Spawn(new SceneObject("Runner") { Children = { pawn }, Components = { runner } });
        stage.Step();
        runner.StartRunner();
        stage.Step(60);
        // The track's object stands at x = 10, but the runner is expected at x = 0: it takes the
        // stored points without adding that position.
        Near.Equal(Vector3.Forward * 2, runner.Owner.Position, 0.1f);
        Assert.True(runner.IsPlaying);
    });

    [Fact]
    public void An_input_manager_pumps_the_hub() => Stage.Run(stage =>
    {
        int presses = 0;
        new SimpleGameControls().StartControls();
        SimpleGameControls.OnPress += _ => presses++;
        // The test never notifies the hub itself, so the tap can reach OnPress only if this
        // manager passes the input on.
        stage.Add(new InputManager());
        stage.Tap(Screen.Size / 2);
        Assert.Equal(1, presses);
    });
}
