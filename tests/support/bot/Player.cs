using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>A finger on the game: it may read the scene, but acts only by touching the screen.</summary>
public sealed partial class Player(Stage stage)
{
    private static readonly Vector2 ThumbRest = new(540, 620);

    private readonly Navigator navigator = new();
    private bool steering;

    public Stage Stage => stage;

    public static Vector2 Position => CharacterBehaviour.Instance.Owner.Position.XZ;
    public static bool CanPlay => GameManager.Instance.canPlay;

    /// <summary>Waits out the game scene's opening.</summary>
    public void AwaitControl()
    {
        stage.WaitUntil(() => Scene.Index == SceneIndex.Game);
        stage.Wait(0.5f);
        stage.WaitUntil(() => CanPlay);
    }

    /// <summary>Holds the stick full over in a direction on the ground, for one frame.</summary>
    public void Steer(Vector2 direction)
    {
        if (!steering)
            stage.Press(ThumbRest);
        steering = true;
        stage.DragTo(StickTowards(direction));
    }

    /// <summary>Where a finger holds the stick full over.</summary>
    public static Vector2 StickTowards(Vector2 direction)
    {
        var ring = CharacterBehaviour.Instance.m_Joystick.m_Joystick;
        return ring.Position.XY + direction.Normalized * (ring.Size.X * ring.WorldScale.X / 2 + 0.01f);
    }

    /// <summary>Edges up to a place with the stick part way over, and lets go there or where play is interrupted.</summary>
    public void Creep(Vector2 place)
    {
        var ring = CharacterBehaviour.Instance.m_Joystick.m_Joystick;
        for (int frames = 0; Vector2.Distance(Position, place) > 0.03f && CanPlay; frames++)
        {
            Assert.True(frames < 300, $"Cannot edge from {Position} to {place}.");
            if (!steering)
                stage.Press(ThumbRest);
            steering = true;

            // At full tilt a frame goes a twelfth of a unit.
            var way = place - Position;
            float tilt = Math.Clamp(way.Length() / (5 * Host.StepSeconds), 0.1f, 1);
            stage.DragTo(ring.Position.XY + way.Normalized * (ring.Size.X * ring.WorldScale.X / 2 * tilt));
        }
        LetGo();
    }

    public void Steer(Vector2 direction, float seconds)
    {
        for (float until = Time.Now + seconds; Time.Now < until;)
            Steer(direction);
    }

    public void LetGo()
    {
        if (steering)
            stage.Release();
        steering = false;
    }

    public void Wait(float seconds)
    {
        LetGo();
        stage.Wait(seconds);
    }

    /// <summary>Taps the button of that name as soon as it can be tapped.</summary>
    public void Tap(string button)
    {
        LetGo();
        stage.WaitUntil(() => Reachable(button) is not null, what: $"the button {button}");
        stage.Tap(Reachable(button)!);
    }

    /// <summary>A usable button of that name that nothing covers, and that has finished arriving.</summary>
    public static UIElement? Reachable(string name) => Scene.FindAll<Button>()
        .Where(button => button.Owner.Name == name && button.Interactable && button.Owner.WorldScale.X > 0.85f)
        .Select(button => button.Element)
        .FirstOrDefault(element => EventSystem.Raycast(element.ScreenRect.Center)?.IsInside(element) == true);

    /// <summary>Finds a planet on the open map, flies there, and waits until it can be walked on.</summary>
    public void TravelTo(int planet)
    {
        Wait(1.5f);
        var button = (UIElement)Scene.FindAll<PlanetUI>().Single(place => place.m_Index == planet).m_Button;
        for (int swipes = 0; Math.Abs(Screen.Center.Y - button.ScreenRect.Center.Y) > 550 && swipes < 20; swipes++)
        {
            var start = new Vector2(60, Screen.Center.Y);
            stage.Swipe(start, start + new Vector2(0, MathF.CopySign(300, start.Y - button.ScreenRect.Center.Y)), frames: 30);
            Wait(1);
        }
        // A finished planet's box may give its outfit over the map, and take the tap.
        for (int taps = 0; Scene.Index != SceneIndex.Travel; taps++)
        {
            Assert.True(taps < 5, $"The map does not fly to planet {planet}.");
            if (Reachable("Later") is { } later)
            {
                stage.Tap(later);
                Wait(0.7f);
            }
            stage.Tap(button);
            Wait(0.5f);
        }
        AwaitControl();
    }

    public bool CanReach(Vector2 place)
    {
        navigator.Resurvey();
        return navigator.Route(Position, place) is not null;
    }

    /// <summary>Walks until there, or until play is interrupted, and tells which.</summary>
    public bool WalkTo(Vector2 place)
    {
        navigator.Resurvey();
        var route = navigator.Route(Position, place)
            ?? throw new InvalidOperationException($"No way leads from {Position} to {place}.");
        foreach (var point in route)
        {
            for (float patience = Time.Now + 3; Vector2.Distance(Position, point) > 0.3f; Steer(point - Position))
            {
                if (!CanPlay)
                    return false;
                Assert.True(Time.Now < patience, $"Stuck at {Position} on the way to {place}.");
            }
        }
        return CanPlay;
    }

    /// <summary>Steps onto a pad afresh, and stands there.</summary>
    public bool StepOnto(SceneObject pad)
    {
        var place = pad.Position.XZ;
        if (Vector2.Distance(Position, place) < 1.6f && !WalkTo(place - new Vector2(0, 2)))
            return false;
        bool arrived = WalkTo(place);
        LetGo();
        return arrived;
    }
}
