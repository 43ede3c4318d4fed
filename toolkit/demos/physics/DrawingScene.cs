/*
 * Builds a flat scene whose parts pass a ball along: the spout drops it, drawn lines and the fan's
 * wind steer it, and the basket counts it and clears it away. Build puts the scene together and
 * takes the two larger props from Fan and Basket. The ball, the lines, the wind and the basket
 * keep to 2D physics components, so anything new in the ball's path should do the same. The score
 * is a local captured by the basket's handler, so it starts at 0 each time the scene is built.
 */
using Quarnel.PhysicsTools;
using Quarnel.Rendering;

namespace Quarnel.Demos;

/// <summary>Balls roll down lines drawn with a finger, past a fan, into a basket that counts them.</summary>
public static class DrawingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Drawing stops 290 pixels short of the top, where the header lies, and 220 short of the
        // bottom, because the Erase button reaches up to 60 + 130 = 190.
        var paper = new UIElement("Paper", Place.Fill().Inset(bottom: 220, top: DemoHeader.Depth));
        var pen = new DrawLine.DrawLine
        {
            m_Use2DCollider = true,
            m_ScreenRegion = paper,
            m_LinePrefab = new(() => new("Line") { Components = { new LineRenderer { Width = 0.14f }, new EdgeCollider2D() } }),
        };
        var ball = new Template(() => Props.Ball(Tones.Orange, 0.7f, new CircleCollider2D(), new RigidBody2D
        {
            Bounciness = 0.25f,
        }));
        // A ball lives 12 seconds and a new one comes every 1.2, so about ten are in play at once,
        // fewer when the basket takes some early.
        return
        [
            Props.Backdrop(),
            new("Pen") { Components = { pen } },
            Props.Slab(Tones.Violet, new(-3, 5, -1), new(1.1f, 0.9f, 1.1f), new Rotator()),
            new("Spout") { Position = new(-3, 5, 0), Components = { new Dispenser(ball, interval: 1.2f, lifetime: 12) } },
            Fan(new(-0.4f, -5.2f, 0)),
            Basket(new(2.8f, -5.4f, 0)),
            Props.Overlay(Props.Button("Erase", 0, Tones.Red, pen.Clear), paper),
        ];
    }

    private static SceneObject Fan(Vector3 position)
    {
        var draught = new ParticleEmitter
        {
            Rate = 30,
            Loops = true,
            Shape = EmitterShape.Cone(18),
            Speed = 3,
            Colors = [Tones.Blue.Lighter(0.6f)],
            SizeOverLife = Curve.Linear(1, 0),
        };
        // The slab's top is at 0.35 / 2 = 0.175. The wind's box is 3 high around 1.7, so it spans
        // 0.2 to 3.2 and begins just above the slab. It is a trigger, so balls enter it instead of
        // resting on it.
        return new("Fan")
        {
            Position = position,
            Children =
            {
                Props.Slab(Tones.Blue, Vector3.Zero, new(1.6f, 0.35f, 1), new BoxCollider2D()),
                new SceneObject("Wind")
                {
                    LocalPosition = new(0, 1.7f, 0),
                    Components =
                    {
                        new BoxCollider2D { IsTrigger = true, Size = new(1.6f, 3) },
                        new WindZone2D { m_Angle = 85, m_Strength = 22 },
                    },
                },
                new SceneObject("Draught") { Components = { draught } },
            },
        };
    }

    private static SceneObject Basket(Vector3 position)
    {
        // The same five points serve the curve's point objects and, smoothed, the collider. Change
        // the shape here so that what is seen and what is hit stay together.
        Vector3[] rim = [new(-1.3f, 1.5f, 0), new(-0.9f, 0.3f, 0), new(0, 0, 0), new(0.9f, 0.3f, 0), new(1.3f, 1.5f, 0)];
        var count = new WorldText { Text = "0", FontSize = 10, Outline = 0.1f };
        var mouth = new PhysicsDetection2D();
        int caught = 0;
        mouth.TriggerEnter += ball =>
        {
            count.Text = $"{++caught}";
            ball.Owner.DestroyAfter(0.6f);
        };
        return new SceneObject("Basket")
        {
            Position = position,
            Components =
            {
                new LineRenderer { Width = 0.2f, Color = Tones.Green },
                new CurvedLineRenderer(),
                new EdgeCollider2D { Points = [.. LineSmoother.SmoothLine(rim, 0.3f).Select(point => point.XY)] },
            },
        }.With(
        [
            .. rim.Select(point => new SceneObject("Point") { LocalPosition = point, Components = { new CurvedLinePoint() } }),
            new("Mouth")
            {
                LocalPosition = new(0, 0.6f, 0),
                Components = { new CircleCollider2D { IsTrigger = true, Radius = 0.4f }, mouth },
            },
            new("Count") { LocalPosition = new(0, 0.9f, -1), Components = { count } },
        ]);
    }
}
