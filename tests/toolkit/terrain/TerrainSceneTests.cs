/*
 * Plays the two terrain demo scenes with simulated mouse and keyboard input and checks the effect
 * on the grid. Pixel turns a world point into the screen position to press. Matter is measured
 * before and after each gesture, which tells digging and filling from gestures that must leave the
 * ground alone.
 */
using Quarnel.Demos;
using Quarnel.Programming.MarchingCubes;
using Quarnel.Programming.MarchingSquares;

namespace PlanetPeel.Tests;

public class TerrainSceneTests
{
    [Fact]
    public void The_mouse_digs_a_trail_in_the_flat_grid() =>
        Stage.Run(() => Showroom.ProgramOf("Squares", TerrainScenes.Squares), stage =>
        {
            var grid = Scene.Find<MarchingSquaresGrid>()!;
            float full = grid.TotalValue;
            // This tap misses the grid.
            stage.Tap(new Vector2(20, 1800));
            Assert.Equal(full, grid.TotalValue);

            stage.Press(Pixel(new(-2, 0, 0)));
            for (float x = -2; x <= 2; x += 0.1f)
                stage.DragTo(Pixel(new(x, 0, 0)));
            stage.Release();
            // The stroke empties a disk of 0.45 around (1, 0, 0), while ground 0.7 to the side
            // remains.
            Assert.Equal(0, grid.GetMatterInsideDisk(new(1, 0, 0), 0.45f, 1));
            Assert.NotEqual(0, grid.GetMatterInsideDisk(new(1, 0, 0.7f), 0.1f, 1));

            stage.Tap("Refill");
            Assert.Equal(full, grid.TotalValue);
        });

    [Fact]
    public void The_mouse_digs_fills_and_orbits_the_solid_grid() =>
        Stage.Run(() => Showroom.ProgramOf("Cubes", TerrainScenes.Cubes), stage =>
        {
            var (grid, eye, middle) = (Scene.Find<MarchingCubesGrid>()!, Camera.Main!.Owner, Screen.Size / 2);
            // The radius of 9 is meant to take in the whole grid.
            float Matter() => grid.GetValueInsideSphere(Vector3.Zero, 9);
            stage.Step();
            float full = Matter();
            stage.Tap(middle);
            float dug = Matter();
            stage.Hit(Key.MouseRight);
            float mended = Matter();
            Assert.True(dug < full && dug < mended);

            // While Alt is held, the drag turns the camera and digs nothing. The long vertical
            // drag ends at a pitch of 89.9 degrees, just short of straight down.
            stage.Host.Feed.KeyDown(Key.LeftAlt);
            stage.Host.Feed.TurnWheel(10);
            stage.Press(middle);
            stage.DragTo(middle + new Vector2(100, -900));
            Assert.Equal(mended, Matter());
            Near.Equal(Quaternion.Euler(89.9f, 65, 0) * Vector3.Back * 4, eye.Position - grid.GetCenter());
        });

    private static Vector2 Pixel(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
}
