using System.Diagnostics;
using System.Globalization;
using Engine.UI;
using Quarnel.Controls;
using Quarnel.Demos;
using SkiaSharp;

namespace PlanetPeel.Tests;

/// <summary>A ball on a lawn that the joystick rolls about. It logs what it hears, for tests in another process.</summary>
public sealed class Playground : Component
{
    public static readonly Color BallColor = Color.Hex(0xFF9F1C), LawnColor = Color.Hex(0x7ED957);
    public static readonly Color IconColor = Color.Hex(0xFF00FF);

    public required MovableVirtualJoystick Joystick { get; init; }

    [Exhibit]
    public static AppDefinition Lawn() => Showroom.ProgramOf("Lawn", BuildLawn);

    /// <summary>The lawn, telling each second of game time how many pictures the window has shown.</summary>
    [Exhibit]
    public static AppDefinition Ticking() => Showroom.ProgramOf("Ticking", () => [.. BuildLawn(), Ticker()]);

    /// <summary>The lawn, with a component that hangs as it quits, waiting for another thread.</summary>
    [Exhibit]
    public static AppDefinition Stuck() =>
        Showroom.ProgramOf("Stuck", () => [.. BuildLawn(), new SceneObject("Hang") { Components = { new Hang() } }]);

    /// <summary>The lawn, whose steps stop a moment after the first, in a wait that never ends.</summary>
    [Exhibit]
    public static AppDefinition Blocked() =>
        Showroom.ProgramOf("Blocked", () => [.. BuildLawn(), new SceneObject("Block") { Components = { new Block() } }]);

    /// <summary>The lawn, whose start takes a minute.</summary>
    [Exhibit]
    public static AppDefinition SlowStart() => Lawn() with
    {
        SetUp = () =>
        {
            Log.Info("setting up");
            Thread.Sleep(TimeSpan.FromMinutes(1));
        },
    };

    /// <summary>White text and an inline icon on black.</summary>
    [Exhibit]
    public static SceneObject Caption()
    {
        using var paint = new SKPaint { Color = SKColors.Magenta, IsAntialias = true };
        TextGraphic.InlineSprites = [new(Texture.Painted(192, 192, canvas => canvas.DrawCircle(96, 96, 90, paint)))];
        var label = new Label { Text = "星球 1 <sprite index=0>", FontSize = 160 };
        return new UIElement("Overlay", Place.Fill(), new Canvas())
        {
            Children = { new UIElement("Caption", Place.Center(1000, 300), label) },
        };
    }

    protected override void OnFrame()
    {
        Owner.Position = (Owner.Position.XZ + Joystick.NormalizedDirection * 3 * Time.Delta).ClampLength(2).X0Y + Vector3.Up;
        foreach (var key in (Key[])[Key.MouseLeft, Key.Escape])
        {
            if (Input.WasPressed(key))
                Log.Info($"{key} down");
            if (Input.WasReleased(key))
                Log.Info($"{key} up");
        }
    }

    protected override void OnFirstFrame()
    {
        Log.Info("running");
        Preferences.Set("kept", "since the first frame");
    }

    protected override void OnDestroyed() => Preferences.Set("farewell", "said");

    private static SceneObject Ticker() => new("Ticker") { Components = { new Ticker() } };

    private static IEnumerable<SceneObject> BuildLawn()
    {
        var tilt = Quaternion.Euler(55, 0, 0);
        yield return new SceneObject("Camera")
        {
            Position = tilt * Vector3.Back * 14,
            Rotation = tilt,
            Components = { new Camera() },
        };
        yield return Solids.Place(Solids.Floor, new Material { Color = LawnColor }, Vector3.Zero, 12);

        var stick = new UIElement("Stick", Place.Center(60, 60), new Image());
        var ring = new UIElement("Ring", Place.Bottom(200, 200), new Image { Color = Color.White with { A = 0.3f } })
        {
            Children = { stick },
        };
        var joystick = new MovableVirtualJoystick { m_Joystick = ring, m_Stick = stick, m_MoveJoystickOnAnchor = true };
        var area = new UIElement("Area", Place.Fill(), new Image { Color = Color.Clear }, joystick) { Children = { ring } };
        yield return new UIElement("Overlay", Place.Fill(), new Canvas()) { Children = { area } };

        var ball = Solids.Place(Solids.Ball, new Material { Color = BallColor }, Vector3.Up, 2);
        ball.Add(new Playground { Joystick = joystick });
        yield return ball;
    }
}

/// <summary>Logs the game's seconds as they pass, with the wall clock's, and stores the last at the end.</summary>
public sealed class Ticker : Component
{
    private static readonly Stopwatch wall = Stopwatch.StartNew();
    private int told;

    protected override void OnFrame()
    {
        if (Time.UnscaledNow < told + 1)
            return;
        told++;
        Log.Info(FormattableString.Invariant(
            $"second {told}: {Engine.Desktop.GameWindow.PicturesShown} pictures at {wall.Elapsed.TotalSeconds:0.000} s"));
    }

    protected override void OnDestroyed() => Preferences.Set("seconds", Time.UnscaledNow.ToString("0.0", CultureInfo.InvariantCulture));
}

/// <summary>Waits for a thread that never ends when the program quits.</summary>
public sealed class Hang : Component
{
    protected override void OnQuit() => Task.Run(() => Thread.Sleep(Timeout.Infinite)).Wait();
}

/// <summary>Blocks the step in its tenth frame, once it has said so.</summary>
public sealed class Block : Component
{
    private int frames;

    protected override void OnFrame()
    {
        if (++frames < 10)
            return;
        Log.Info("blocking");
        Thread.Sleep(Timeout.Infinite);
    }
}
