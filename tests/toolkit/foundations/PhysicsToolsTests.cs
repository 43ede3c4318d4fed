/*
 * Checks the collision relays, the wind zone, the rotator and the jelly mesh by running real
 * scenes for a set time or until something happens. Listen turns a relay's six events into words
 * in one list, so the tests can compare their order. The stay events can repeat from step to step,
 * hence the Distinct before comparing. The jelly tests measure how far vertices move from a mesh
 * that is left at rest.
 */
using Quarnel.Demos;
using Quarnel.PhysicsTools;

namespace PlanetPeel.Tests;

public class PhysicsToolsTests
{
    [Fact]
    public void The_3D_relay_reports_a_fall_through_a_trigger_onto_the_floor() => Stage.Run(stage =>
    {
        var relay = new PhysicsDetection3D();
        var heard = Listen(relay);
        // Starts away from the expected point, so the last check fails if the handler has not run.
        var touch = Vector3.One;
        relay.CollisionEnter += collision => touch = collision.Points[0];
        Scene.Spawn(new SceneObject
        {
            LocalPosition = new(2, 4, 0),
            Components = { new SphereCollider(), new RigidBody(), relay },
        });
        stage.Add(new BoxCollider { Center = new(2, 2.5f, 0), IsTrigger = true });
        var floor = stage.Add(new BoxCollider { Center = new(2, -0.5f, 0) });
        stage.Wait(2);
        // The sphere lies still by now, so taking the floor away is what brings the last event,
        // the parting.
        floor.Enabled = false;
        stage.Step();

        Assert.Equal(["in", "inside", "out", "hit", "touching", "parted"], heard.Distinct());
        Near.Equal(new Vector3(2, 0, 0), touch, 0.2f);
    });

    [Fact]
    public void Wind_pushes_a_body_only_inside_its_zone() => Stage.Run(stage =>
    {
        var (relay, body) = (new PhysicsDetection2D(), new RigidBody2D { UsesGravity = false, Mass = 2 });
        var heard = Listen(relay);
        // The wind blows straight up. A force of 4 on a mass of 2 gives 2 units per second after
        // one second, with gravity out of the way.
        var wind = new WindZone2D { m_Angle = 90, m_Strength = 4 };
        Scene.Spawn(new SceneObject { Components = { new BoxCollider2D { IsTrigger = true, Size = new(3) }, wind } });
        Scene.Spawn(new SceneObject { Components = { new CircleCollider2D(), body, relay } });
        var wall = Scene.Spawn(new SceneObject { LocalPosition = new(0, 9, 0), Components = { new BoxCollider2D() } });
        stage.Wait(1);
        Near.Equal(new Vector2(0, 2), body.Velocity, 0.1f);

        stage.WaitUntil(() => heard.Contains("out"));
        var leaving = body.Velocity;
        stage.Wait(0.5f);
        // Nothing else acts on the body between the zone and the wall, so its velocity must stay
        // exactly the same.
        Assert.Equal(leaving, body.Velocity);

        stage.WaitUntil(() => heard.Contains("touching"));
        wall.Destroy();
        stage.Step();
        Assert.Equal(["in", "inside", "out", "hit", "touching", "parted"], heard.Distinct());
    });

    [Fact]
    public void The_rotator_turns_a_tilted_object_about_the_vertical() => Stage.Run(stage =>
    {
        var top = stage.Add(new Rotator()).Owner;
        top.EulerAngles = new(30, 0, 0);
        // Eight frames of 0.125 make one second, or 50 degrees. A turn about the object's own
        // tilted axis would change the other angles as well.
        stage.Step(frames: 8, seconds: 0.125f);
        Near.Equal(new Vector3(30, 50, 0), top.EulerAngles, 0.01f);
    });

    [Fact]
    public void A_jelly_wobbles_most_where_it_is_hit_and_settles() => Stage.Run(stage =>
    {
        // Three vertices in a row along x: the sphere comes down at 1.5, close to vertex 2 and far
        // from vertex 0.
        var shared = new Mesh { Vertices = [new(-2, 0, 0), new(0, 0, 1), new(2, 0, 0)], Triangles = [0, 1, 2] };
        var renderer = new MeshRenderer { Mesh = shared };
        var jelly = new Jellyfier { bounceSpeed = 100, fallForce = 300, stiffness = 4 };
        Scene.Spawn(new SceneObject { Components = { renderer, jelly, new BoxCollider { Size = new(4, 0.2f, 2) } } });
        Scene.Spawn(new SceneObject { LocalPosition = new(1.5f, 2, 0), Components = { new SphereCollider(), new RigidBody() } });
        // Measured against the shared mesh, so the jelly must bend a copy. If it bent the shared
        // one, the distance would stay 0.
        float Moved(int vertex) => Vector3.Distance(renderer.Mesh!.Vertices[vertex], shared.Vertices[vertex]);

        stage.Wait(0.4f);
        // The sphere is still in the air, and the mesh must not stir before the hit.
        Assert.Equal(0, Moved(2));
        stage.WaitUntil(() => Moved(2) > 0.1f, timeout: 1);
        Assert.True(Moved(2) > 5 * Moved(0));
        stage.Wait(4);
        Assert.True(Moved(2) < 0.001f);
    });

    [Fact]
    public void A_press_dents_the_jelly_under_it_and_no_other_press_does() =>
        Stage.Run(() => Showroom.ProgramOf("Jelly", JellyScene.Build), stage =>
        {
            var jelly = Scene.Find<Jellyfier>()!.Owner;
            // The collider keeps the undented shape, which serves as the measure for the drawn
            // mesh.
            var (mesh, rest) = (jelly.Get<MeshRenderer>().Mesh!, jelly.Get<MeshCollider>().Mesh);
            // This point lies beside the jelly, so the tap must leave the vertices untouched.
            stage.Tap(Camera.Main!.WorldToScreen(new(3, -1.3f, -3)).XY);
            Assert.Equal(rest.Vertices, mesh.Vertices);

            stage.Press(Camera.Main.WorldToScreen(jelly.Position).XY);
            stage.Wait(0.2f);
            Assert.NotEqual(rest.Bounds, mesh.Bounds);

            // The shading follows the dent: the tangents were made again, square to the new normals.
            Assert.Equal(mesh.VertexCount, mesh.Tangents.Length);
            for (int i = 0; i < mesh.VertexCount; i++)
                Assert.InRange(Vector3.Dot(mesh.Tangents[i].AsVector3(), mesh.Normals[i]), -1e-4f, 1e-4f);
            // Tangents made from the rest shape stand for the ones the dented mesh would still
            // have if nothing had renewed them.
            var still = rest.Copy();
            still.RecalculateNormals();
            still.RecalculateTangents();
            Assert.False(still.Tangents.SequenceEqual(mesh.Tangents));
        });

    /// <summary>
    /// Generic over both type arguments, so the 2D and 3D relays share it. Call it before the
    /// object is spawned, or early events are missed.
    /// </summary>
    private static List<string> Listen<TCollider, TCollision>(PhysicsDetection<TCollider, TCollision> relay)
    {
        List<string> heard = [];
        relay.TriggerEnter += _ => heard.Add("in");
        relay.TriggerStay += _ => heard.Add("inside");
        relay.TriggerExit += _ => heard.Add("out");
        relay.CollisionEnter += _ => heard.Add("hit");
        relay.CollisionStay += _ => heard.Add("touching");
        relay.CollisionExit += _ => heard.Add("parted");
        return heard;
    }
}
