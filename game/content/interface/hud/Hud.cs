/*
 * Builds the play screen's elements and wires each to the component that drives it. The property
 * initialisers make the joystick, praises, timer, buttons and counters, and the constructor then
 * hangs them under Root with the compass and the captions. GameInterface hands several of these
 * parts to the manager, and later calls ShowObjectives and PraiseOver to fill in what depends on
 * the planet and the character.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>What is on screen during play. It keeps to the edges, and a drag anywhere else steers.</summary>
public sealed class Hud
{
    // Round the praise's two large letters and no more, since it keeps just clear of the character by this size.
    private static readonly Vector2 PraiseSize = new(340, 170);

    /// <summary>
    /// The caption gets its label and icon here, and the constructor places those same two objects
    /// in the tree, so whatever the caption writes to them is what shows.
    /// </summary>
    private readonly ObjectiveCaption objective =
        new() { m_Text = Heading("", 40, Alignment.Left), m_Icon = Picture(Icons.Flag) };

    /// <summary>
    /// C# runs all the initialisers before this body, including those of properties declared
    /// further down, so Joystick, Praises and the rest exist by now. Children are drawn in order:
    /// the steering area comes first so that the buttons and counters lie over it.
    /// </summary>
    public Hud() => Root = new UIElement("HUD", Place.Fill(), new Portraits()).With(
        Joystick.Owner,
        Compass(),
        Praises[0].Owner,
        Praises[1].Owner,
        new UIElement("Objective", Place.TopLeft(510, 72).At(176, -136), Rounded(Tones.Backing), objective, new HudCover()).With(
            new UIElement("Icon", Place.Left(84, 84).At(4, 0), objective.m_Icon),
            new UIElement("Text", Place.Fill().Inset(left: 100, right: 24), objective.m_Text)),
        PlanetCaption(),
        ShovelTimer,
        Buttons,
        Counters);

    public UIElement Root { get; }
    public MovableVirtualJoystick Joystick { get; } = Steering();
    public UIElement ShovelTimer { get; } = Timer();

    /// <summary>
    /// The constructor places these two by index, so a third would need a line of its own there.
    /// </summary>
    public FloatingTextSpawner[] Praises { get; } =
        [Praise("GreatingSpawner", Tones.Gold, 150), Praise("GreatingSpawner2", Color.White, 120)];

    /// <summary>Lets the praise show just above the character, wherever the camera holds it.</summary>
    public void PraiseOver(SceneObject character)
    {
        // Each call adds a new follower to both spawners and removes none, so call it once for a
        // HUD.
        foreach (var praise in Praises)
            praise.Owner.Add(new OverTheHead { m_Character = character, m_Spawner = praise, m_TextSize = PraiseSize });
    }

    public UIElement Counters { get; } = new UIElement("Counters", Place.Fill()).With(
        Counter("Diamonds", Icons.Diamond, y: -40, new() { m_DiamondRessources = true }),
        Counter("Rolls", Icons.Roll, y: -140, new() { m_SpineRessource = true }));

    /// <summary>
    /// The lambdas look the manager up at the click. A method group such as
    /// Parts.Manager.OpenSettings would read it now, while the manager, which is itself given these
    /// buttons, is still to be made.
    /// </summary>
    public UIElement Buttons { get; } = new UIElement("Buttons", Place.Fill()).With(
        EdgeButton("Settings", Place.TopLeft(120, 128).At(26, -30), Tones.Blue, Icons.Gear, () => Parts.Manager.OpenSettings()),
        EdgeButton("Shop", RightEdge.At(0, -260), Tones.Violet, Icons.Shirt, () => Parts.Manager.OpenSkinShop()),
        EdgeButton(
            "Map", RightEdge.At(0, -428), Tones.Orange, Icons.Planet, () => Parts.Manager.ShowLevelMap(), new LevelMapButton()));

    private static Place RightEdge => Place.TopRight(140, 148).At(-26, 0);

    /// <param name="goals">By objective number.</param>
    public void ShowObjectives(IEnumerable<Goal> goals) =>
        objective.m_Objectives = [.. goals.Select(goal => (goal.Task, goal.Icon))];

    private static CounterPill Counter(string name, Sprite icon, float y, TextRessources counter)
    {
        var pill = new CounterPill(name, Place.TopRight(306, 76).At(-26, y), icon);
        // The counter goes on the element that holds the amount's label, while the cover goes on
        // the whole pill.
        pill.Amount.Owner.Add(counter);
        pill.Add(new HudCover());
        return pill;
    }

    private static UIElement EdgeButton(
        string name, Place place, Color tone, Sprite icon, Action clicked, params ReadOnlySpan<Component> more)
    {
        var button = new ThemeButton(name, place, tone, clicked) { Icon = icon };
        // The hider and any further components sit on a holder round the button, not on the button
        // itself, so that switching the button off does not switch them off with it.
        var hider = new UnactiveButtonOnCantPlay { m_Button = button.Button };
        button.Add(new HudCover());
        return new UIElement(name + " holder", Place.Fill(), [hider, .. more]).With(button);
    }

    private static MovableVirtualJoystick Steering()
    {
        // The finger is often set down on the digger, which shows through the rings under it.
        var stick = new JoystickLook { Components = { new CanvasGroup { Alpha = 0.55f } } };
        // Shared by the resting joystick and the drag hint, so that the hand shows where the
        // joystick is drawn.
        var rest = Place.Bottom(240, 240).At(0, 150);
        var resting = new JoystickLook("Resting") { Place = rest, Components = { new CanvasGroup { Alpha = 0.45f } } };
        var joystick = new MovableVirtualJoystick
        {
            m_Joystick = stick,
            m_Stick = stick.Knob,
            m_MoveJoystickOnAnchor = true,
            m_MoveJoystickWhenOutsideCircle = true,
        };
        var look = new JoystickUIBehaviour
        {
            m_JoystickCircleBorder = stick.Get<Image>(),
            m_JoystickCircle = stick.Knob.Get<Image>(),
            m_JoystickCircle_Fake = resting,
        };
        // The new element is not kept in a variable, but making it gives the joystick its Owner,
        // which the constructor and GameInterface.Overlay read. Overlay lists this element's
        // children in place of the element, which fills the screen, so anything visible belongs
        // among the children.
        new UIElement("Joystick", Place.Fill(), joystick, look).With(resting, stick, DragHint.For(joystick, rest));
        return joystick;
    }

    private static UIElement PlanetCaption()
    {
        var text = Heading("", 44, Alignment.Left);
        return new("Planet", Place.BottomLeft(260, 60).At(56, 72), text, new PlanetIndicator { m_TextPlanet = text }, new HudCover());
    }

    private static UIElement Compass()
    {
        // A dart without a shaft that throbs, which the upgrade arrows on the pads cannot be taken for; gold, as a white one
        // passes for the mouse's pointer.
        var image = Picture(Icons.Dart);
        // Two elements because there are two scales: UICompas is given the outer one, which starts
        // at zero, and the throb works on the inner one. On a single element each would overwrite
        // the other.
        var arrow = new UIElement("Arrow", Place.Center(120, 120)) { LocalScale = Vector3.Zero }
            .With(new UIElement("Dart", Place.Fill(), image, Parts.Throb(0.12f)));
        return new UIElement("Compass", Place.Fill(), new UICompas { m_PointerRectTransform = arrow, m_Image = image })
            .With(arrow);
    }

    private static FloatingTextSpawner Praise(string name, Color color, float size)
    {
        // The template is a function, so each pooled text is an element of its own. The text pops
        // from 0.2 to 1.2 of its size in the first 0.15 of its run, settles at 1 by 0.3, and fades
        // from 0.7 on.
        var spawner = new FloatingTextSpawner
        {
            m_TextTemplate = new(() => new UIElement(
                "Praise", Place.Center(PraiseSize.X, PraiseSize.Y), new Label { FontSize = size, Color = color, Outline = 0.09f },
                new FloatingText())),
            m_PoolCount = 2,
            m_YTranslation = 70,
            m_AlphaCurve = Curve.Through((0, 1), (0.7f, 1), (1, 0)),
            m_ScaleCurve = Curve.Through((0, 0.2f), (0.15f, 1.2f), (0.3f, 1), (1, 1)),
        };
        // Gives the spawner the Owner that the constructor and PraiseOver use.
        new UIElement(name, Place.Center(0, 0).At(0, -290), spawner);
        return spawner;
    }

    private static UIElement Timer()
    {
        // A full disc with a radial fill. The dial is drawn after it and hides its middle, so only
        // a rim is seen to run down.
        var ring = Picture(Shapes.Disc, Tones.Gold);
        ring.Fill = ImageFill.Radial;
        var timer = new UIElement("Golden shovel", Place.TopLeft(180, 180).At(26, -260).Centered(), Rounded(Tones.Ink)).With(
            new UIElement("Time", Place.Fill(EdgeWidth), ring, new BonusShovelDuration { m_Timer = ring }),
            Plate("Dial", Place.Fill(24), Tones.Violet),
            new UIElement("Icon", Place.Fill(36), Picture(Icons.GoldShovel)),
            new UIElement("Factor", Place.BottomRight(100, 70).At(16, -14), Heading("x5", 60)));
        timer.Add(new HudCover());
        // Nothing shows until the scale is raised. GameInterface passes this element to the
        // manager as its shovel indicator.
        timer.LocalScale = Vector3.Zero;
        return timer;
    }
}
