/*
 * Draws small scenes in a window and checks either the counts of a drawn frame (draw calls,
 * triangles, meshes, textures) or the colour of single pixels. Each check is handed a stage, adds
 * a camera and a few solids or an overlay, and then asks the stage's window for the counts or
 * `ColorAt` for a colour. The steps within a check build on one another: later reads see the scene
 * as the earlier steps left it.
 */
using Engine.UI;
using Quarnel.Demos;

namespace PlanetPeel.Tests;

/// <summary>Checks that draw. They need a window, so <see cref="WindowTests"/> runs them in a process of their own.</summary>
public static class RendererChecks
{
    /// <summary>
    /// The checks are private and carry no test attribute, so one that is not listed here does not
    /// run.
    /// </summary>
    public static void All()
    {
        Stage.Run(LikeThingsShareADrawAndUnseenOnesTakeNone);
        Stage.Run(WhatIsGoneLeavesTheGraphicsCard);
        Stage.Run(ATargetKeepsItsPictureUprightAfterItsCameraHasGone);
        Stage.Run(SeeThroughThingsBlendFromFarToNearUnderTheTransition);
        Stage.Run(AFigureShowsAsItsSilhouetteOnlyWhereSomethingHidesIt);
        Stage.Run(ASurfaceWithoutTheDepthTestShowsThroughWhatStandsBeforeIt);
        Stage.Run(PixelsThatAreNotAppliedStayOffTheScreen);
        Stage.Run(WhatIsNotSeenCastsAShadowOnlyIfTheShadowCanFallInView);
    }

    private static void LikeThingsShareADrawAndUnseenOnesTakeNone(Stage stage)
    {
        stage.Add(new Camera());
        var material = Unlit(Color.Red);
        // The balls stand in a row before the camera, at depths 5 to 104, and the floors lie 500
        // units to the side, out of view.
        for (int i = 0; i < 100; i++)
        {
            Scene.Spawn(Solids.Place(Solids.Ball, material, new(0, 0, 5 + i), 1));
            Scene.Spawn(Solids.Place(Solids.Floor, material, new(500, 0, 5 + i), 1));
        }
        var frame = stage.Window!.Draw();
        // All hundred balls count, even those hidden behind the first, but they share one mesh and
        // one material and so one draw. A floor that was drawn would raise both numbers.
        // `Triangles` on the solid holds three entries per triangle, hence the division.
        Assert.Equal((1, 100 * Solids.Ball.Triangles.Length / 3), (frame.DrawCalls, frame.Triangles));
    }

    private static void WhatIsGoneLeavesTheGraphicsCard(Stage stage)
    {
        stage.Add(new Camera());
        var sprite = new SpriteRenderer { Sprite = new(new Texture(4, 4)) };
        Scene.Spawn(new SceneObject { Position = new(0, 0, 5), Components = { sprite } });
        Assert.True(stage.Window!.Draw() is { Meshes: 1, Textures: 1 });

        sprite.Owner.Destroy();
        // The counts are read only after many more pictures, as the release need not come with the
        // very next one.
        DrawForAWhile(stage);
        Assert.True(stage.Window!.Draw() is { Meshes: 0, Textures: 0 });
    }

    private static void ATargetKeepsItsPictureUprightAfterItsCameraHasGone(Stage stage)
    {
        var target = new RenderTexture(64, 64);
        var camera = stage.Add(new Camera
        {
            Target = target,
            ClearColor = Color.Clear,
            Orthographic = true,
            OrthographicSize = 2,
        });
        // The picture spans -2 to 2, so a ball at (1, 1) lands at three quarters of its width and
        // height. Upside down it would land at a quarter of the height, and the read at 0.75 would
        // find blue.
        Scene.Spawn(Solids.Place(Solids.Ball, Unlit(Color.Red), new(1, 1, 5), 1));
        stage.Window!.Draw();
        camera.Owner.Destroy();
        DrawForAWhile(stage);

        // The ball is still in the scene, but this camera's mask is empty, so red can only come
        // from the target's picture.
        stage.Add(new Camera { ClearColor = Color.Blue, CullingMask = default });
        Scene.Spawn(new UIElement("Overlay", Place.Fill(), new Canvas(), new TextureImage { Texture = target }));
        Near.Equal(Color.Red, ColorAt(Screen.Size * 0.75f));
        Near.Equal(Color.Blue, ColorAt(Screen.Size * 0.25f));
    }

    private static void SeeThroughThingsBlendFromFarToNearUnderTheTransition(Stage stage)
    {
        Assert.NotNull(stage.Window);
        var iris = new Material(MaterialKind.Transition) { Color = Color.Green };
        stage.Add(new Camera { ClearColor = Color.Black, ScreenPass = iris });
        Scene.Spawn(Solids.Place(Solids.Ball, Unlit(Color.Red with { A = 0.5f }), new(0, 0, 3), 1));
        Scene.Spawn(Solids.Place(Solids.Ball, Unlit(Color.Blue with { A = 0.5f }), new(0, 0, 6), 1));
        iris.SetFloat("_Treshold", 0.5f);
        // Over black, the far blue gives (0, 0, 0.5), and the near red over that gives (0.5, 0,
        // 0.25). The wrong order would give (0.25, 0, 0.5).
        Near.Equal(new Color(0.5f, 0, 0.25f), ColorAt(Screen.Center));
        // At 0.5 the transition already covers the corner but leaves the centre open; at 1 it
        // covers the centre too.
        Near.Equal(Color.Green, ColorAt(Vector2.Zero));
        iris.SetFloat("_Treshold", 1);
        Near.Equal(Color.Green, ColorAt(Screen.Center));
    }

    private static void AFigureShowsAsItsSilhouetteOnlyWhereSomethingHidesIt(Stage stage)
    {
        Assert.NotNull(stage.Window);
        stage.Add(new Camera { ClearColor = Color.Black });
        var wall = Scene.Spawn(Solids.Place(Solids.Ball, Unlit(Color.Blue), new(0, 0, 6), 1.2f));
        var figure = Scene.Spawn(Solids.Place(Solids.Ball, Unlit(Color.Red), new(0, 0, 9), 1));
        Near.Equal(Color.Blue, ColorAt(Screen.Center));
        figure.Find<MeshRenderer>()!.Silhouette = Color.Green;
        Near.Equal(Color.Green, ColorAt(Screen.Center));

        // What stands before the figure by less than a step, as the ground that it digs in, leaves it hidden.
        figure.Position = new(0, 0, 6.2f);
        Near.Equal(Color.Blue, ColorAt(Screen.Center));

        figure.Position = new(0, 0, 3);
        Near.Equal(Color.Red, ColorAt(Screen.Center));
        wall.Destroy();
        figure.Position = new(0, 0, 9);
        stage.Step();
        // The figure is back at 9, where it was green, so the silhouette depends on the wall and
        // not on the distance.
        Near.Equal(Color.Red, ColorAt(Screen.Center));

        // A trinket before it, as a paid icon in flight, is itself seen.
        Scene.Spawn(Solids.Place(Solids.Ball, Unlit(Color.White), new(0, 0, 5), 0.5f));
        Near.Equal(Color.White, ColorAt(Screen.Center));
    }

    private static void ASurfaceWithoutTheDepthTestShowsThroughWhatStandsBeforeIt(Stage stage)
    {
        stage.Add(new Camera { ClearColor = Color.Black });
        Scene.Spawn(Solids.Place(Solids.Ball, Unlit(Color.Blue), new(0, 0, 3), 1));
        var hidden = Solids.Place(Solids.Ball, Unlit(Color.Red), new(0, 0, 6), 3);
        Scene.Spawn(hidden);
        // The surface is drawn once with the depth test on, so the switch below has to work on a
        // material already in use.
        stage.Window!.Draw();
        Near.Equal(Color.Blue, ColorAt(Screen.Center));
        hidden.Get<MeshRenderer>().Material.DepthTest = false;
        Near.Equal(Color.Red, ColorAt(Screen.Center));
    }

    private static void PixelsThatAreNotAppliedStayOffTheScreen(Stage stage)
    {
        stage.Add(new Camera { ClearColor = Color.Black });
        var texture = new Texture(4, 4);
        texture.SetPixels([.. Enumerable.Repeat(Color.Red, 16)]);
        Scene.Spawn(new UIElement("Overlay", Place.Fill(), new Canvas(), new TextureImage { Texture = texture }));
        stage.Window!.Draw();
        Near.Equal(Color.Red, ColorAt(Screen.Center));
        // Without `apply` the new pixels wait in the texture, and the screen stays red until
        // `Apply` is called.
        texture.SetPixels([.. Enumerable.Repeat(Color.Blue, 16)], apply: false);
        Near.Equal(Color.Red, ColorAt(Screen.Center));
        texture.Apply();
        Near.Equal(Color.Blue, ColorAt(Screen.Center));
    }

    private static void WhatIsNotSeenCastsAShadowOnlyIfTheShadowCanFallInView(Stage stage)
    {
        var camera = stage.Add(new Camera { ClearColor = Color.Black });
        (camera.Owner.Position, camera.Owner.Rotation) = (new(0, 10, 0), Quaternion.Euler(90, 0, 0));
        Scene.Spawn(Solids.Place(Solids.Floor, new Material(), Vector3.Zero, 40));
        int ground = stage.Window!.Draw().Triangles;

        // The sun shines towards +x and +z, so a ball high up beyond the left edge darkens the ground in view.
        var way = Lighting.Current.SunDirection;
        var ball = Scene.Spawn(Solids.Place(Solids.Ball, new Material(), new(-5, 5, 0), 1));
        // Follows the sun's way from the ball down to height 0. With a way of (1, -2, 1), 5 / -2
        // is -2.5, and the shadow falls at (-2.5, 0, 2.5).
        var shadow = ball.Position - way * (ball.Position.Y / way.Y);
        // The mirrored point lies as far from the middle of the view, which makes it a fair
        // measure of lit ground.
        var lit = shadow with { X = -shadow.X };
        // One ball's triangles on top of the ground's: it is drawn for its shadow alone, as it is
        // itself out of view.
        Assert.Equal(ground + Solids.Ball.Triangles.Length / 3, stage.Window!.Draw().Triangles);
        Assert.True(ColorAt(camera.WorldToScreen(shadow).XY).R < ColorAt(camera.WorldToScreen(lit).XY).R * 0.9f);

        // Just beyond the right edge, near the ground, it is as near, but its shadow falls away from the view.
        ball.Position = new(4.5f, 0.6f, 0);
        Assert.Equal(ground, stage.Window!.Draw().Triangles);
    }

    private static Material Unlit(Color color) => new(MaterialKind.Unlit) { Color = color };

    private static void DrawForAWhile(Stage stage)
    {
        for (int i = 0; i < 250; i++)
            stage.Window!.Photograph(9, 16);
    }

    /// <summary>
    /// Reads one pixel, cutting the position down to whole numbers. Callers change the scene and
    /// read again without a draw between, so they count on the read showing the scene as it now
    /// stands.
    /// </summary>
    private static Color ColorAt(Vector2 position)
    {
        var pixel = new Texture(1, 1);
        FrameCapture.Read(pixel, (int)position.X, (int)position.Y);
        return pixel.GetPixel(0, 0);
    }
}
