/*
 * Builds a soft block from a cushion mesh, drops cherries on it and shows how many landings its
 * relay has reported. One mesh, scaled before use, goes to both the renderer and the collider, so
 * the two start from the same shape. The count runs from the relay's event straight to the label,
 * through a local that starts at 0 with each build.
 */
using Engine.UI;
using Quarnel.PhysicsTools;

namespace Quarnel.Demos;

/// <summary>A jelly to poke, with cherries falling on it.</summary>
public static class JellyScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var shape = Props.Cushion(exponent: 5);
        // The cushion fits a cube of side 1, so this makes it 4 wide, 2.6 high and 4 deep,
        // reaching 1.3 above and below its centre. The object's own scale stays at 1.
        shape.SetVertices([.. shape.Vertices.ToArray().Select(vertex => vertex * new Vector3(4, 2.6f, 4))]);
        // The jelly's own relay counts what lands on it.
        var landings = Style.Heading("Nothing has landed yet", 56);
        var relay = new PhysicsDetection3D();
        int landed = 0;
        // This counts contacts, not cherries: one that bounces off and comes down again adds
        // another.
        relay.CollisionEnter += _ => landings.Text = $"Landings on the jelly: {++landed}";
        var cherry = new Template(() => Props.Ball(Tones.Red, 0.8f, new SphereCollider(), new RigidBody { Bounciness = 0.6f }));
        return
        [
            Props.Eye(new Camera { FieldOfView = 50 }, pitch: 25, distance: 16, height: 1),
            new("Jelly")
            {
                EulerAngles = new(0, 30, 0),
                Components =
                {
                    new MeshRenderer { Mesh = shape, Material = new() { Color = Tones.Green } },
                    new MeshCollider { Mesh = shape },
                    new Jellyfier { bounceSpeed = 160, fallForce = 220, stiffness = 3.5f, friction = 0.25f },
                    new JellyToucher(),
                    relay,
                },
            },
            Props.Slab(Tones.Paper, new(0, -1.45f, 0), new(6.5f, 0.5f, 6.5f), new BoxCollider()),
            new("Cherries")
            {
                Position = new(0, 6, 0),
                Components = { new Dispenser(cherry, interval: 1.5f, lifetime: 8, scatter: 1.5f) },
            },
            Props.Overlay(new UIElement("Landings", Place.Bottom(960, 100).At(0, 80), landings)),
        ];
    }
}
