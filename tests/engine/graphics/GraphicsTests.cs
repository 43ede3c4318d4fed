/*
 * Checks cameras, textures, meshes, materials and particles through results that can be read
 * without looking at a picture. Camera and particle tests run on a stage, since they depend on the
 * screen or on elapsed frames; the others work on plain objects. Several go there and back, such
 * as world to screen to world or pixels to PNG to pixels, so that two conversions have to agree
 * with each other.
 */
using SkiaSharp;

namespace PlanetPeel.Tests;

public class GraphicsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_drawn_projection_agree(bool orthographic) => Stage.Run(stage =>
    {
        var camera = stage.Add(new Camera { Orthographic = orthographic });
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(1, 12, -8), new(55, 10, 0));
        // The point lies on the ground plane, y = 0, so the ray cast back through its pixel must
        // hit that plane at the same place. It is also to the right of and beyond the view's
        // centre, which exposes a flipped axis.
        var point = new Vector3(4, 0, 2);
        var onScreen = camera.WorldToScreen(point);
        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y);
        Near.Equal(point, camera.ScreenToWorld(onScreen));
        Near.Equal(point, camera.ScreenToRay(onScreen.XY).HitPlane(Vector3.Zero, Vector3.Up)!.Value);

        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives −1 to 1 across the screen; adding one and multiplying by the centre
        // turns that into pixels from 0 to the full size.
        Near.Equal(onScreen.XY, (clip.AsVector2() / clip.W + Vector2.One) * Screen.Center, 0.05f);
    });

    [Fact]
    public void Pixels_count_from_the_bottom_and_survive_a_file()
    {
        using var red = new SKPaint { Color = SKColors.Red };
        var painted = Texture.Painted(2, 2, canvas => canvas.DrawRect(0, 0, 1, 1, red));
        painted.SetPixel(1, 0, Color.Blue);
        // Skia's rows run down from the top, so the painted red corner is the top left one. Pixels
        // are listed from the bottom row up: clear and blue, then red and clear.
        Assert.Equal([Color.Clear, Color.Blue, Color.Red, Color.Clear], Texture.Decode(painted.EncodePng())!.GetPixels());
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Throws<ArgumentOutOfRangeException>(() => painted.GetPixel(2, 0));
    }

    [Fact]
    public void A_texture_painted_ahead_is_painted_once_and_read_whole_while_another_thread_paints_it()
    {
        using var red = new SKPaint { Color = SKColors.Red };
        using var painting = new ManualResetEventSlim();
        int coats = 0;
        var texture = Texture.PaintedOnDemand(2, 2, canvas =>
        {
            Interlocked.Increment(ref coats);
            painting.Set();
            // Holds the painting open after signalling that it has begun, so that the read below
            // arrives while the texture is unfinished. The read must wait for the red coat,
            // neither returning early nor painting a second one.
            Thread.Sleep(200);
            canvas.DrawRect(0, 0, 2, 2, red);
        });
        var ahead = new Thread(texture.PaintAhead);
        ahead.Start();
        painting.Wait();
        Assert.Equal(Color.Red, texture.GetPixel(0, 0));
        ahead.Join();
        Assert.Equal(1, coats);
    }

    [Fact]
    public void Tangents_run_along_u_square_to_the_normal_and_are_signed_by_the_way_v_runs()
    {
        // A square facing up, its u along x; the second copy has v mirrored. The third has no UVs at all.
        Vector3[] corners = [new(0, 0, 0), new(0, 0.1f, 1), new(1, 0.1f, 1), new(1, 0, 0)];
        var square = new Mesh { Vertices = corners, Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)], Triangles = [0, 1, 2, 0, 2, 3] };
        var mirrored = new Mesh { Vertices = corners, Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)], Triangles = [0, 1, 2, 0, 2, 3] };
        var bare = new Mesh { Vertices = corners, Triangles = [0, 1, 2, 0, 2, 3] };
        foreach (var mesh in (Mesh[])[square, mirrored, bare])
        {
            mesh.RecalculateNormals();
            mesh.RecalculateTangents();
            // The mesh without UVs gives no direction for u, yet it must still get a unit tangent
            // at a right angle to the normal for each vertex.
            Assert.Equal(4, mesh.Tangents.Length);
            for (int i = 0; i < 4; i++)
            {
                var tangent = mesh.Tangents[i].AsVector3();
                Assert.InRange(tangent.Length(), 0.999f, 1.001f);
                Assert.InRange(Vector3.Dot(tangent, mesh.Normals[i]), -1e-5f, 1e-5f);
            }
        }
        Near.Equal(Vector3.UnitX, square.Tangents[0].AsVector3());
        Near.Equal(Vector3.UnitX, mirrored.Tangents[0].AsVector3());
        Assert.Equal((-1, 1), (square.Tangents[0].W, mirrored.Tangents[0].W));
        Assert.Equal(square.Tangents, square.Copy().Tangents);
    }

    [Fact]
    public void A_copied_material_changes_by_itself()
    {
        var original = new Material { OutlineWidth = 0.1f };
        original.SetFloat("_Ratio", 2);
        var copy = original.Copy();
        // Set by name but read back through the property, which shows that both reach the same
        // value. The original must keep its 0.1 and 2.
        copy.SetFloat("_OutlineWidth", 0);
        copy.SetFloat("_Ratio", 3);
        Assert.Equal((0.1f, 2, 0, 3),
            (original.OutlineWidth, original.GetFloat("_Ratio"), copy.OutlineWidth, copy.GetFloat("_Ratio")));
    }

    [Fact]
    public void A_burst_falls_and_takes_its_object_with_it() => Stage.Run(stage =>
    {
        var camera = stage.Add(new Camera());
        var emitter = stage.Add(
            new ParticleEmitter { Burst = 12, Duration = 0.1f, Speed = 0, Gravity = 8, DestroyWhenDone = true });
        // With no starting speed the particles only fall: 8 × 0.5² / 2 = 1 unit after half a
        // second. By 1.1 s the last has expired and the emitter's object has gone with it.
        stage.Wait(0.5f);
        Assert.Equal(12, emitter.Count);
        Near.Equal(Vector3.Down, emitter.MeshFor(camera)!.Bounds.Center, 0.1f);
        stage.Wait(0.6f);
        Assert.False(emitter.IsAlive);
    });

    [Fact]
    public void A_loop_keeps_its_rate_however_often_it_is_played_and_runs_out_when_stopped() => Stage.Run(stage =>
    {
        var emitter = stage.Add(new ParticleEmitter { Rate = 10, Burst = 3, Duration = 5, Loops = true, Lifetime = 3 });
        // 123 frames are 2.05 s, so the rate yields 20 particles and the single burst 3. Playing
        // again must neither repeat the burst nor reset the emission. Lifetime and duration both
        // outlast the run, so none expires and no second loop begins.
        for (int i = 0; i < 123; i++)
        {
            emitter.Play();
            stage.Step();
        }
        Assert.Equal(23, emitter.Count);
        emitter.Stop();
        // Slightly longer than a lifetime, so even the newest particle has expired. The emitter
        // lives on because it was not told to destroy itself.
        stage.Wait(3.1f);
        Assert.Equal((0, true), (emitter.Count, emitter.IsAlive));
    });
}
