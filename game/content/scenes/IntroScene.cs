/*
 * Plays the opening as one timed routine over two sets built up front: a flight in space that ends
 * in a crash, then a landing on the first planet. The constructor assembles both sets, the
 * definition's builder puts them in the scene, and the first frame starts the routine. Tweens run
 * on their own while the routine waits, so the waits alone keep sound, motion and the change of
 * set in step. The Skip button and the end of the routine leave through the same call.
 */
namespace Tressik.VRZ.Content;

/// <summary>How the digger came to be here: an asteroid, a crash, and a word with the islander.</summary>
public sealed class IntroScene : Component
{
    private static readonly PlanetLook Look = Planets.All[0].Look;

    /// <summary>
    /// One material is shared by the transition manager and the effector on each set's camera, so a
    /// closing begun in space can open again on the ground.
    /// </summary>
    private readonly Material iris = new(MaterialKind.Transition) { Color = Tones.Ink };
    /// <summary>
    /// It fills the screen as the last child, over the Skip button, so it must let the pointer
    /// through.
    /// </summary>
    private readonly Image fade = new() { Color = Color.Clear, CatchesPointer = false };
    private readonly SceneObject ship = new SceneObject("Flight").At(0, -12, 0).Scaled(1.25f);
    private readonly SceneObject asteroid = new SceneObject("Danger").At(9, 13, 0).Scaled(1.1f);
    private readonly SceneObject globe = new SceneObject("Globe").At(-3, 24, 20).Scaled(6.5f);
    private readonly SceneObject digger = new SceneObject("Castaway").At(-0.6f, 0, 2.6f).Turned(y: 130).Scaled(0);
    private readonly SceneObject islander = IslanderModel.Build().At(1.9f, 0, 0.3f);
    private readonly UIElement speech = new("Speech", Place.Fill());
    private readonly SceneObject space, ground;
    private readonly IntroManager cues;
    private readonly TransitionManager transition;

    private IntroScene()
    {
        cues = new IntroManager { m_Fade = fade };
        transition = new TransitionManager { m_TransitionMaterial = iris };

        // The hull rocks inside the ship, whose own position, turn and scale the tweens drive.
        // Kept on separate objects, the two motions add up instead of overwriting each other.
        var hull = SpaceModels.Ship();
        hull.LocalRotation = SpaceSet.Climbing;
        space = SpaceSet.Build().Holding(
            ship.Holding(hull.Rocking(2.2f, z: 14)),
            asteroid.Holding(SpaceModels.Asteroid().Spinning(70, 110)),
            globe.Holding(SpaceModels.Globe(Look).Turned(x: -25).Spinning(y: 12)));

        // The ground starts inactive, so that space is what shows until the landing swaps the two.
        ground = new SceneObject("Ground") { Active = false }.Holding(
            SkyModel.Build(Look),
            IslandModel.Build(Look, new(13, 13), seed: 7, Rect.Around(new(0, 0.5f), new(8, 7))),
            SpaceModels.Wreck().At(-0.2f, 0, 3.6f),
            digger.Holding(CharacterModel.Build().Root),
            islander);
        ground.Point("Camera", 0, 10.2f, -14.5f).Turned(x: 31).Add(new Camera { FieldOfView = 45 });

        foreach (var set in (SceneObject[])[space, ground])
            set.FindInChildren<Camera>()!.Owner.Add(new TransitionEffector { m_TransitionMaterial = iris });
    }

    public static SceneDefinition Definition { get; } = new("Intro", Build)
    {
        // The intro ends in a cut to the game, so the game is prepared with it.
        Preparations = [() => _ = new IntroScene(), .. GameScene.Definition.Preparations],
    };

    /// <summary>
    /// The routine starts here and not in the constructor, because the preparations also construct
    /// an intro only to discard it. Landing is a lazy iterator, so its first line, the change of
    /// set, runs only after the last wait of the crash.
    /// </summary>
    protected override void OnFirstFrame() => StartRoutine(Crash().Concat(Landing()));

    private static IEnumerable<SceneObject> Build()
    {
        var intro = new IntroScene();
        var canvas = new UIElement("Interface", Place.Fill(), new Canvas(), intro.cues, intro.transition, intro)
        {
            Children =
            {
                intro.speech,
                new ThemeButton("Skip", Place.BottomRight(280, 120).At(-50, 70), Tones.Violet, intro.cues.Skip)
                {
                    Text = "Skip",
                    Components = { new TopmostBackButton() },
                },
                new UIElement("Fade", Place.Fill(), intro.fade),
            },
        };
        return [GameSounds.Manager(), intro.space, intro.ground, canvas];
    }

    private IEnumerable<Wait> Crash()
    {
        cues.PlaySpaceSound();
        ship.TweenPosition(new(0, -2, 0), 1.4f).Eased(Ease.OutCubic);
        globe.TweenPosition(new(-1, 7, 20), 6).Eased(Ease.OutSine);
        yield return Wait.Seconds(1.4f);

        asteroid.TweenPosition(new(1.3f, -0.6f, 0), 1).Eased(Ease.Linear);
        yield return Wait.Seconds(1);

        cues.PlayAsteroidCollisionSound();
        Prizes.OneOff(Effects.Sparkle).Instantiate(new Vector3(0.8f, -1, -1));
        asteroid.TweenPosition(new(10, -9, 0), 1.4f).Eased(Ease.Linear);
        ship.TweenPosition(new(-0.9f, -2.6f, 0), 0.4f);
        // One full turn and 25 degrees more, so the ship comes to rest tilted.
        ship.TweenTurn(new(0, 0, 385), 0.9f);
        ship.Emit(Effects.Smoke(Paints.Slate), z: -0.6f);
        yield return Wait.Seconds(0.7f);

        for (int i = 0; i < 3; i++)
        {
            cues.PlayExclamativePointSound();
            // The marks pop up 0.3 seconds apart and live 1, 0.7 and 0.4 seconds, so they vanish
            // together one second after the first.
            WorldTexts.Popping.Pop("<size=20>!", ship.Position + new Vector3(i - 1, 2.9f, -1), 1, ease: Ease.OutBack)
                .DestroyAfter(1 - 0.3f * i);
            yield return Wait.Seconds(0.3f);
        }

        cues.StopSpaceSound();
        cues.PlayExplosionSound();
        Prizes.OneOff(Effects.Explosion).Instantiate(ship.Position + Vector3.Back);
        ship.FindChild("Flame")!.Active = false;
        ship.TweenPunchScale(new Vector3(0.4f), 0.4f);
        yield return Wait.Seconds(0.5f);

        cues.PlayFallingSound();
        ship.TweenPosition(new(-0.7f, 5.6f, 12), 2).Eased(Ease.InQuad);
        ship.TweenScale(new Vector3(0.2f), 2).Eased(Ease.InQuad);
        ship.TweenTurn(new(0, 0, 900), 2).Eased(Ease.InQuad);
        yield return Wait.Seconds(1.1f);

        // The fall lasts 2 seconds and the waits around this call 2.15, so the ship has finished
        // shrinking when the sets change. The iris has to be closed by then too: a slower
        // transition needs a longer wait below.
        transition.RequestFadeIn();
        yield return Wait.Seconds(1.05f);
    }

    private IEnumerable<Wait> Landing()
    {
        (space.Active, ground.Active) = (false, true);
        transition.RequestFadeOut();
        cues.PlayBGM();
        yield return Wait.Seconds(0.7f);

        // The digger was built at scale zero and grows during the jump. The jump takes 0.6 seconds
        // and the wait 0.7, so the position read for the speech bubble is the landing place.
        digger.TweenScale(Vector3.One, 0.3f);
        digger.TweenJump(new(-1.9f, 0, 0), 2, 1, 0.6f);
        yield return Wait.Seconds(0.7f);

        cues.PlayPlayerSound();
        Say("Oh no, my rocket!\nI need a new one.", digger);
        yield return Wait.Seconds(2.2f);

        cues.PlayNPCSound();
        islander.Get<Animator>().SetBool("ShowFusee", true);
        Say("Then dig! With <sprite index=1> and <sprite index=0>\nyou can build anything.", islander);
        yield return Wait.Seconds(3);

        cues.Skip();
    }

    private void Say(string words, SceneObject speaker)
    {
        foreach (var earlier in speech.Children)
            earlier.Destroy();

        // Offset of the speaker from the middle of the screen. The bubble moves by 0.4 of it and
        // the tail, its child, by a further 0.6, so the tail ends under the speaker while the
        // bubble stays nearer the centre: for -200, the bubble sits at -80 and the tail at -200.
        float x = Camera.Main!.WorldToScreen(speaker.Position).X - Screen.Center.X;
        var tail = new UIElement("Tail", Place.Bottom(90, 90).At(x * 0.6f, -56), Style.Picture(Shapes.Tail, Tones.Paper));
        var bubble = speech.AddChild(Style.Plate("Bubble", Place.Center(700, 220).At(x * 0.4f, 450), Tones.Paper, 70))
            .With(tail, new UIElement("Words", Place.Fill(30), Style.Prose(words, 60)));
        bubble.Scaled(0).TweenScale(Vector3.One, 0.3f).Eased(Ease.OutBack);
    }
}
