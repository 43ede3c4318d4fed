/*
 * Plays the game with random input for a number of frames and checks after each deed that the
 * world still makes sense. Play draws a deed by weight; the deeds feed touches and keys to the
 * host and pass time through Step, which counts the frames and fails if play goes on behind an
 * open popup. The choices come from one seeded Random, so adding or reordering a draw changes what
 * a given seed plays.
 */
using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>Touches at random, whatever is on the screen. It favours pads and buttons, or it would seldom meet one.</summary>
public sealed class Monkey(Stage stage, int seed)
{
    private static readonly Vector2 Thumb = new(540, 620);

    private readonly Random dice = new(seed);
    /// <summary>
    /// Counts over the monkey's whole life: Play(500) and then Play(800) adds only about 300
    /// frames.
    /// </summary>
    private int frames;

    /// <summary>The scenes and screens that it has been on.</summary>
    public SortedSet<string> Seen { get; } = [];

    private static bool InGame => Scene.Index == SceneIndex.Game && Scene.Find<TutoManager>() is not null;
    private Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    public void Play(int frameCount)
    {
        while (frames < frameCount)
        {
            // An arm's share is its bound less the one before, so PressAButton gets 68 - 32 = 36
            // in 100. A deed that passes no frame just leads to another draw.
            Action deed = dice.Next(100) switch
            {
                < 22 => HeadForAPad,
                < 32 => () => Drag(Anywhere, Anywhere, dice.Next(2, 90)),
                < 68 => PressAButton,
                < 76 => () => Tap(Anywhere),
                < 86 => PressBack,
                < 89 => Pause,
                _ => () => Step(dice.Next(60)),
            };
            deed();
            Seen.UnionWith(Scene.FindAll<Popup>().Select(screen => screen.Owner.Name).Append($"Scene {Scene.Index}"));
            CheckTheWorld();
        }
        // Drag may have left a finger down.
        for (int finger = 0; finger < 2; finger++)
            stage.Host.Feed.Release(finger);
        Step(2);
    }

    private static void CheckTheWorld()
    {
        if (!InGame)
            return;
        double[] amounts =
        [
            Currency.Diamonds.Owned, Currency.Rolls.Owned,
            .. Scene.FindAll<Machine>().Select(machine => machine.Stock),
            .. Scene.FindAll<CraftingBehaviour>().Select(spot => spot.Required - spot.Given),
        ];
        // The upper bound catches infinity, and NaN fails as well.
        Assert.All(amounts, amount => Assert.InRange(amount, 0, double.MaxValue));
        Assert.True(
            Layers.Below(Player.Position.X0Y + 10 * Vector3.Up, Layers.Ground, reach: 11) is not null,
            $"There is no ground under {Player.Position}.");
        // One infinite or NaN coordinate makes the whole sum non-finite, so a single test covers
        // position and scale.
        var lost = Scene.Objects().FirstOrDefault(each => !float.IsFinite(each.Position.Length() + each.WorldScale.Length()));
        if (lost is not null)
            Assert.Fail($"{lost.Path} is at {lost.Position}, with scale {lost.WorldScale}.");
    }

    private void Step(int count)
    {
        for (int i = 0; i < count; i++, frames++)
        {
            stage.Step();
            if (InGame && Player.CanPlay && Scene.FindAll<Popup>().Find(StopsPlay) is { } screen)
                Assert.Fail($"Play goes on behind the {screen.Owner.Name}.");
        }

        static bool StopsPlay(Popup screen) => screen.IsOpen && screen.Owner != InterfaceManager.Instance.m_CNV_SETTINGS;
    }

    private void Tap(Vector2 place)
    {
        // Now and then with a second finger, so that two buttons can be pressed at once.
        int finger = dice.Next(5) == 0 ? 1 : 0;
        stage.Host.Feed.Press(place, finger);
        // With a draw of 0, press and release reach the same frame.
        Step(dice.Next(3));
        stage.Host.Feed.Release(finger);
        Step(dice.Next(4) == 0 ? 0 : dice.Next(12));
    }

    private void PressAButton()
    {
        if (Scene.FindAll<Button>() is { Count: > 0 } buttons)
            Tap(buttons[dice.Next(buttons.Count)].Element.ScreenRect.Center);
    }

    private void PressBack()
    {
        stage.Host.Feed.KeyDown(Key.Escape);
        stage.Host.Feed.KeyUp(Key.Escape);
        Step(dice.Next(10));
    }

    private void Pause()
    {
        stage.Host.SetPaused(true);
        // Only the device clock jumps, by up to 599 seconds, as if the player had been away.
        stage.Device.Now += TimeSpan.FromSeconds(dice.Next(600));
        Step(dice.Next(20));
        stage.Host.SetPaused(false);
    }

    private void Drag(Vector2 from, Vector2 to, int count)
    {
        stage.Host.Feed.Press(from);
        Step(1);
        stage.Host.Feed.Move(to);
        Step(count);
        // One time in three the finger stays down into the next deeds.
        if (dice.Next(3) > 0)
            stage.Host.Feed.Release();
    }

    private void HeadForAPad()
    {
        if (!InGame || !Player.CanPlay)
            return;
        Component[] pads = [.. Scene.FindAll<CraftingBehaviour>().Where(spot => spot.Ready), .. Scene.FindAll<TriggerPad>()];
        if (pads.Length == 0)
            return;
        // Of two random picks a crafting spot wins over a pad: one spot among three pads is chosen
        // 7 times in 16, not 4.
        var place = dice.GetItems(pads, 2).MinBy(pad => pad is CraftingBehaviour ? 0 : 1)!.Owner.Position.XZ;
        // A new Navigator surveys the ground as it is now; without a route the walk goes straight
        // for the place.
        var route = new Queue<Vector2>(new Navigator().Route(Player.Position, place) ?? [place]);

        stage.Host.Feed.Release();
        stage.Host.Feed.Press(Thumb);
        Step(2);
        // The walk also ends when a popup or scene change stops play, so that the thumb does not
        // steer on.
        for (int left = dice.Next(60, 600); left > 0 && InGame && Player.CanPlay && route.TryPeek(out var point); left--)
        {
            if (Vector2.Distance(Player.Position, point) < 0.4f)
                route.Dequeue();
            stage.Host.Feed.Move(Player.StickTowards(point - Player.Position));
            Step(1);
        }
        stage.Host.Feed.Release();
        // Half the time it lingers where it stopped, for up to 239 frames.
        Step(dice.Next(2) * dice.Next(240));
    }
}
