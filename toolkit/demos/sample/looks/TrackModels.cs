/*
 * Makes the models a course is built from, each as a fresh object. Coin, mine and islet shapes are
 * faceted once and their meshes shared by all copies, while the road and the finish are shaped
 * anew to the course's width. Coins and mines pair a trigger with a behaviour, which is given the
 * visible body and a particle burst to use.
 */
using Quarnel.PhysicsTools;
using Quarnel.RunnerTemplate;

namespace Quarnel.Demos;

/// <summary>A course's road and all that stands on it or floats beside it.</summary>
public static class TrackModels
{
    private const int CoinValue = 10;

    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above the islet shape,
    /// which reads them.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x7BDC52), Soil = Color.Hex(0xC98A56), Rock = Color.Hex(0x8E6A78);
    private static readonly Color Leaves = Color.Hex(0x2FAE66);
    private static readonly Material Vapour = new() { CastsShadows = false, Emission = Color.Hex(0x3A3A48) };
    private static readonly Material Spark = new(MaterialKind.Unlit);

    /// <summary>
    /// The outline runs from the axis, out round the rim and back, with the faces sunk to 0.06
    /// inside a rim of 0.12. The first colour goes unused, as no band lies below it. The tilt
    /// stands the disc on its edge.
    /// </summary>
    private static readonly Facets CoinShape = new Facets().Turned(
        14,
        [
            (0, -0.06f, default), (0.33f, -0.06f, Tones.Gold), (0.38f, -0.12f, Tones.Orange),
            (0.52f, -0.12f, Tones.Gold.Lighter(0.4f)), (0.52f, 0.12f, Tones.Orange), (0.38f, 0.12f, Tones.Gold.Lighter(0.4f)),
            (0.33f, 0.06f, Tones.Orange), (0, 0.06f, Tones.Gold),
        ],
        tilt: new(90, 0, 0));

    private static readonly Facets IsletShape = new Facets()
        .Turned(7, [(0, -2.8f, default), (1.3f, -1.6f, Rock), (2, -0.4f, Soil),
            (2.2f, -0.3f, Leaves), (2.1f, 0, Grass), (0, 0.1f, Grass)])
        .Turned(6, Fir(1), at: new(0.6f, 0, 0.4f))
        .Turned(6, Fir(0.65f), at: new(-0.9f, 0, -0.5f));

    private static readonly Facets MineShape = Spiked();

    public static SceneObject Road(Vector3[] middle, float halfWidth, Color tone)
    {
        // It begins behind the camera.
        Vector3[] line = [.. Enumerable.Range(-10, 10).Select(z => middle[0] + Vector3.Forward * z), .. middle];
        float kerb = halfWidth + 0.4f;
        // The cross-section from left to right: outer side, kerb top and inner side, then the
        // surface, then the same mirrored. Eight points make seven strips, and strip 3 is the
        // surface. Reversing the order would turn the faces inside out.
        Vector2[] section =
        [
            new(-kerb, -0.9f), new(-kerb, 0.14f), new(-halfWidth, 0.14f), new(-halfWidth, 0),
            new(halfWidth, 0), new(halfWidth, 0.14f), new(kerb, 0.14f), new(kerb, -0.9f),
        ];
        var road = new Facets();
        for (int i = 0; i < line.Length - 1; i++)
        {
            // Two segments light, two dark: 0 and 1, then 2 and 3, and so on.
            bool light = i / 2 % 2 == 0;
            var (surface, edge) = light ? (tone.Lighter(0.42f), Color.White) : (tone.Lighter(0.32f), Tones.Shade(tone));
            for (int j = 0; j < section.Length - 1; j++)
                road.Quad(j == 3 ? surface : edge, At(i, j), At(i + 1, j), At(i + 1, j + 1), At(i, j + 1));
        }
        return road.Show().With(IsletShape.Show(line[^1] + new Vector3(0, -0.35f, 3), 3));

        // The direction comes from both neighbours, or from one at either end. Adjoining segments
        // get the same corners, so bends leave no gaps.
        Vector3 At(int i, int j) =>
            line[i] + Quaternion.Looking(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]) * section[j].XY0;
    }

    public static SceneObject Coin()
    {
        var body = CoinShape.Show(Vector3.Up * 0.85f);
        body.Add<Rotator>();
        var sparks = Burst(10, speed: 4, Tones.Gold, Color.White);
        var coin = new CoinBehaviour { m_Mesh = body, m_DestroyParticle = sparks, m_CoinValue = CoinValue };
        return Trigger("Coin", radius: 0.65f, coin).With(body, sparks.Owner);
    }

    public static SceneObject Mine()
    {
        var body = MineShape.Show(Vector3.Up * 0.75f);
        body.Add<Rotator>();
        // The blast is a sibling of the body, not its child, so it still shows once the body is
        // switched off.
        var blast = Burst(36, speed: 9, Tones.Red, Tones.Orange, Tones.Ink);
        return Trigger("Mine", radius: 0.5f, new Mine { m_Body = body, m_Blast = blast }).With(body, blast.Owner);
    }

    public static SceneObject FinishLine(float halfWidth)
    {
        const int Squares = 10;
        const float Height = 4.4f;
        float square = 2 * halfWidth / Squares;
        var across = Vector3.Right * square;
        var gate = new Facets();
        // Ten columns by two rows, drawn both on the ground and on the banner. Square 13 is column
        // 3, row 1, whose even sum makes it white.
        for (int i = 0; i < 2 * Squares; i++)
        {
            var (column, row) = (i % Squares, i / Squares);
            var color = (column + row) % 2 == 0 ? Color.White : Tones.Ink;
            // Raised by 0.02 so that it does not coincide with the road's surface.
            Square(color, new(column * square - halfWidth, 0.02f, row * square - square), Vector3.Forward);
            Square(color, new(column * square - halfWidth, Height - (row + 1) * square, 0), Vector3.Up);
        }
        // The posts stand in the middle of the kerbs, which are 0.4 wide.
        foreach (float x in new[] { -halfWidth - 0.2f, halfWidth + 0.2f })
        {
            gate.Turned(
                10,
                [(0.24f, 0, default), (0.24f, Height, Tones.Red),
                    (0.42f, Height + 0.25f, Tones.Gold), (0, Height + 0.7f, Tones.Gold)],
                at: new(x, 0, 0));
        }

        // Unlike the other bursts, this one plays when enabled and its object starts inactive, so
        // switching the object on is what sets it off.
        var confetti = Burst(140, speed: 11, Tones.Gold, Tones.Red, Tones.Green, Tones.Blue, Color.White);
        (confetti.Shape, confetti.Lifetime, confetti.PlaysWhenEnabled) = (EmitterShape.Sphere(1.5f), (1.6f, 2.6f), true);
        (confetti.Owner.LocalPosition, confetti.Owner.Active) = (Vector3.Up * Height, false);
        // Reaches from 1.5 to 2.5 past the line, and is half as wide again as the road.
        var line = new BoxCollider { Center = new(0, 1, 2), Size = new(3 * halfWidth, 2, 1), IsTrigger = true };
        return new SceneObject("Finish") { Components = { line, new FinishLineBehaviour { FX_Confettis = confetti.Owner } } }
            .With(gate.Show(), confetti.Owner);

        // Going along first and then across keeps the corners clockwise from above for the ground,
        // and from the runner's side for the banner.
        void Square(Color color, Vector3 corner, Vector3 along) =>
            gate.Quad(color, corner, corner + along * square, corner + along * square + across, corner + across);
    }

    public static SceneObject Islet(Vector3 position)
    {
        var islet = IsletShape.Show(position, Rng.Range(0.9f, 1.4f));
        islet.EulerAngles = new(0, Rng.Range(0f, 360), 0);
        return islet;
    }

    public static SceneObject Cloud(Vector3 position) => new SceneObject("Cloud")
    {
        Position = position,
        LocalScale = new(1.5f, 1, 1.2f),
    }.With(
        Solids.Place(Solids.Ball, Vapour, new(-1.4f, -0.3f, 0), 2),
        Solids.Place(Solids.Ball, Vapour, Vector3.Zero, 3),
        Solids.Place(Solids.Ball, Vapour, new(1.5f, -0.3f, 0), 2.2f));

    /// <summary>
    /// Two points at one height but different radii make a flat ledge, such as the underside of the
    /// lower branches.
    /// </summary>
    private static (float, float, Color)[] Fir(float size) =>
    [
        (0.2f * size, 0, default), (0.2f * size, 0.6f * size, Soil), (1.1f * size, 0.6f * size, Leaves),
        (0.45f * size, 1.7f * size, Leaves), (0.8f * size, 1.7f * size, Leaves), (0, 3 * size, Leaves.Lighter(0.12f)),
    ];

    private static Facets Spiked()
    {
        var shell = Color.Hex(0x453D70);
        var mine = new Facets().Turned(
            10, [(0, -0.55f, default), (0.38f, -0.4f, shell), (0.55f, 0, shell), (0.38f, 0.4f, shell), (0, 0.55f, shell)]);
        var tilts = Enumerable.Range(0, 12).Select(i => new Vector3(i % 2 == 0 ? 52 : 108, i * 30, 0));
        // Twelve spikes alternate between two tilts, 30 degrees apart, and one stands upright.
        // Each starts at 0.45, under the shell's radius of 0.55, because its base has no face.
        foreach (var tilt in tilts.Append(Vector3.Zero))
            mine.Turned(5, [(0.17f, 0.45f, default), (0, 0.88f, Tones.Red)], tilt: tilt);
        return mine;
    }

    /// <summary>
    /// The centre is at the height of the pawn's own sphere, whose radius is 0.5. A coin is thus
    /// touched within 1.15 and a mine within 1, both less than the narrowest lane of 1.9, so
    /// neighbouring lanes don't interfere.
    /// </summary>
    private static SceneObject Trigger(string name, float radius, Component behaviour) =>
        new(name)
        {
            Components = { new SphereCollider { Center = Vector3.Up * 0.8f, Radius = radius, IsTrigger = true }, behaviour },
        };

    /// <summary>
    /// Waits to be played. Chips leave at between half and full speed, and keep their size for 70%
    /// of their life before shrinking to nothing.
    /// </summary>
    private static ParticleEmitter Burst(int count, float speed, params Color[] colors) =>
        new SceneObject("Burst") { LocalPosition = Vector3.Up }.Add(new ParticleEmitter
        {
            Mesh = Chip,
            Material = Spark,
            Burst = count,
            PlaysWhenEnabled = false,
            Colors = colors,
            Speed = (speed / 2, speed),
            Lifetime = (0.4f, 0.8f),
            Size = (0.2f, 0.36f),
            Spin = (200, 600),
            Gravity = 6,
            Drag = 2.5f,
            SizeOverLife = Curve.Through((0, 1), (0.7f, 1), (1, 0)),
        });

    private static Mesh Chip =>
        field ??= new Facets().Turned(4, [(0, -0.2f, default), (0.6f, 0, Color.White), (0, 0.2f, Color.White)]).Mesh;
}
