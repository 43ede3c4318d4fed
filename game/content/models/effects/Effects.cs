/*
 * Configures the game's particle emitters. Each call returns a new ParticleEmitter that the caller
 * may place and tune, while the meshes, curves and flat material are static and shared between
 * them. The ambient emitters loop at a steady Rate. One-shot effects pass through Once, which
 * gives them a burst and keeps them silent until played. DirtSpray and RisingArrows sit between
 * the two: they loop, but only after something plays them.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>Particle effects. Ambient ones play by themselves; the others wait to be played.</summary>
public static class Effects
{
    /// <summary>
    /// Full size until 0.6 of the particle's life, then down to nothing, so solid pieces dwindle
    /// instead of popping out. A chip that lives 0.5 s begins to shrink at 0.3 s.
    /// </summary>
    private static readonly Curve Shrink = Curve.Through((0, 1), (0.6f, 1), (1, 0));
    /// <summary>
    /// Starts at a fifth of full size, peaks at 0.3 of the life and ends at nothing. A puff of
    /// smoke that lives 1.2 s is therefore largest after 0.36 s.
    /// </summary>
    private static readonly Curve Swell = Curve.Through((0, 0.2f), (0.3f, 1), (1, 0));
    private static readonly Color[] Festive = [Cherry, Sun, Lime, Cyan, Berry, Snow];
    /// <summary>
    /// Two-sided because it goes on flat cut-outs, which would vanish whenever they turned their
    /// backs to the camera, as spinning confetti does. One instance serves several effects, so a
    /// change to it shows in each of them.
    /// </summary>
    private static readonly Material Flat = new(MaterialKind.Unlit) { TwoSided = true };

    /// <summary>
    /// This and the shapes below reach 0.5 from their centre, so they are about 1 across and an
    /// emitter's Size reads directly as the particle's width. They are all Snow, which leaves the
    /// hue to the emitter.
    /// </summary>
    private static readonly Shape Clod = Rock(0.5f, Snow, sides: 4);
    private static readonly Shape Cloud = Ball(0.5f, Snow, 8);
    private static readonly Shape Mote = Disc(0.5f, Snow, 6);
    /// <summary>
    /// A scrap of 1 by 0.6. At Confetti's sizes of 0.2 to 0.32 it comes out between 0.2 by 0.12 and
    /// 0.32 by 0.19.
    /// </summary>
    private static readonly Shape Paper = Decal(Snow, [(-0.5f, -0.3f), (0.5f, -0.3f), (0.5f, 0.3f), (-0.5f, 0.3f)]);
    private static readonly Shape Glint = Decal(Snow, Star(0.5f, 4, 0.28f)).Turned(x: -35);
    private static readonly Shape Pointer = Decal(Snow, Arrow(0.5f)).Turned(x: -50);

    /// <summary>Ambient: stars that wink here and there.</summary>
    public static ParticleEmitter Twinkle(float radius, float rate) => new()
    {
        Mesh = Glint.Mesh,
        Material = Flat,
        Shape = EmitterShape.Sphere(radius),
        Rate = rate,
        Loops = true,
        Speed = 0.15f,
        Lifetime = (0.5f, 0.8f),
        Size = (0.35f, 0.6f),
        SizeOverLife = Swell,
    };

    /// <summary>Ambient: puffs that drift up.</summary>
    public static ParticleEmitter Smoke(Color color) => new()
    {
        Mesh = Cloud.Mesh,
        Colors = [color],
        Shape = EmitterShape.Cone(18, 0.08f),
        Rate = 3,
        Loops = true,
        Speed = (0.7f, 1),
        Lifetime = (1.2f, 1.7f),
        Size = (0.4f, 0.65f),
        SizeOverLife = Swell,
    };

    /// <summary>
    /// Ambient: petals, snow or embers that fill the air about the emitter. Turn it to give them their direction.
    /// </summary>
    public static ParticleEmitter Weather(Color[] colors, float speed) => new()
    {
        Mesh = Mote.Mesh,
        Material = Flat,
        Colors = colors,
        Shape = EmitterShape.Box(new(24, 4, 28)),
        Rate = 20,
        Loops = true,
        Speed = (0.7f * speed, 1.3f * speed),
        Lifetime = (2.5f, 4),
        Size = (0.14f, 0.26f),
        Spin = (-200, 200),
        SizeOverLife = Swell,
    };

    /// <summary>Ambient: the crumbs round a drill.</summary>
    public static ParticleEmitter Chips(Color color) => new()
    {
        Mesh = Clod.Mesh,
        Colors = [color, color.Darker(0.2f), color.Lighter(0.35f)],
        Shape = EmitterShape.Cone(55, 0.4f),
        Rate = 16,
        Loops = true,
        Speed = (3, 5),
        Gravity = 16,
        Lifetime = (0.35f, 0.55f),
        Size = (0.14f, 0.28f),
        Spin = (-400, 400),
        SizeOverLife = Shrink,
    };

    /// <summary>Ambient: a diamond now and then.</summary>
    public static ParticleEmitter DiamondTrickle() => new()
    {
        Mesh = Tokens.Diamond.Mesh,
        Shape = EmitterShape.Cone(35, 0.4f),
        Rate = 2.5f,
        Loops = true,
        Speed = (4, 5),
        Gravity = 12,
        Lifetime = 0.75f,
        Size = 0.4f,
        Spin = (-300, 300),
        SizeOverLife = Shrink,
    };

    /// <summary>The spray at a shovel, for as long as it is played.</summary>
    public static ParticleEmitter DirtSpray()
    {
        // Begins as Chips and overrides only what differs. Gravity, lifetime, spin, shrinking and
        // looping stay as they are there, so tuning the drill's crumbs changes the shovel's spray
        // as well.
        var spray = Chips(Snow);
        (spray.Material, spray.Size, spray.Speed) = (Palettes.Crumbs, (0.2f, 0.38f), (4, 6.5f));
        (spray.Rate, spray.Shape, spray.PlaysWhenEnabled) = (45, EmitterShape.Cone(65, 1), false);
        return spray;
    }

    /// <summary>Green arrows that rise for as long as it is played.</summary>
    public static ParticleEmitter RisingArrows() => new()
    {
        Mesh = Pointer.Mesh,
        Material = Flat,
        Colors = [Lime],
        Shape = EmitterShape.Cone(0, 0.7f),
        Rate = 2.5f,
        Loops = true,
        PlaysWhenEnabled = false,
        Speed = 1.2f,
        Lifetime = 1.2f,
        Size = 0.6f,
        SizeOverLife = Swell,
    };

    /// <summary>
    /// Two low puffs for one footfall. At "Speed" 1 the same foot lands again after about 0.38 s,
    /// while a puff can live 0.5 s, so puffs from successive steps may overlap.
    /// </summary>
    public static ParticleEmitter FootDust() => Once(2, new()
    {
        Mesh = Cloud.Mesh,
        Colors = [Cream],
        Shape = EmitterShape.Cone(70, 0.1f),
        Speed = (0.4f, 0.9f),
        Lifetime = (0.35f, 0.5f),
        Size = (0.22f, 0.36f),
        SizeOverLife = Swell,
    });

    /// <summary>
    /// The glints leave fast and Drag soon holds them back, which keeps the flash close to its
    /// source.
    /// </summary>
    public static ParticleEmitter Sparkle() => Once(12, new()
    {
        Mesh = Glint.Mesh,
        Material = Flat,
        Colors = [Snow, Sun, Frost],
        Shape = EmitterShape.Sphere(0.3f),
        Speed = (3, 6),
        Drag = 4,
        Lifetime = (0.4f, 0.7f),
        Size = (0.4f, 0.8f),
        SizeOverLife = Swell,
    });

    /// <summary>
    /// Sets no colours of its own: the diamonds keep those of the token's mesh. Tuning belongs in
    /// Fountain, where it also reaches RollBurst.
    /// </summary>
    public static ParticleEmitter DiamondBurst() => Fountain(Tokens.Diamond);

    public static ParticleEmitter RollBurst() => Fountain(Tokens.SmallRoll);

    /// <summary>A ring of cloud from which a building appears.</summary>
    public static ParticleEmitter BuildPuff() => Once(26, new()
    {
        Mesh = Cloud.Mesh,
        Colors = [Snow, Cream],
        Shape = EmitterShape.Ring(1.2f),
        Speed = (3, 6),
        Drag = 4,
        Gravity = -4,
        Lifetime = (0.6f, 1),
        Size = (0.9f, 1.6f),
        SizeOverLife = Swell,
    });

    /// <summary>
    /// Makes its own material on each call, since the glow and the missing shadow are wanted here
    /// and not on the other clouds that use the same mesh.
    /// </summary>
    public static ParticleEmitter Explosion() => Once(34, new()
    {
        Mesh = Cloud.Mesh,
        Material = new() { Emission = Hex(0x502800), CastsShadows = false },
        Colors = [Sun, Tangerine, Amber, Cream],
        Shape = EmitterShape.Sphere(0.5f),
        Speed = (3, 9),
        Drag = 4,
        Lifetime = (0.5f, 1),
        Size = (0.8f, 1.9f),
        SizeOverLife = Swell,
    });

    /// <summary>
    /// Drag takes off the launch speed of up to 14, then Gravity brings the paper down. Both ends
    /// of Spin are positive, so the scraps all turn the same way.
    /// </summary>
    public static ParticleEmitter Confetti() => Once(120, new()
    {
        Mesh = Paper.Mesh,
        Material = Flat,
        Colors = Festive,
        Shape = EmitterShape.Cone(45, 0.4f),
        Speed = (6, 14),
        Drag = 2.5f,
        Gravity = 7,
        Lifetime = (1.6f, 2.6f),
        Size = (0.2f, 0.32f),
        Spin = (300, 700),
        SizeOverLife = Shrink,
    });

    /// <summary>
    /// A burst is 12 tokens that live at most 0.9 s. The limit of 60 leaves room for five bursts in
    /// the air at once, for pick-ups in quick succession.
    /// </summary>
    private static ParticleEmitter Fountain(Shape token) => Once(12, new()
    {
        Mesh = token.Mesh,
        Shape = EmitterShape.Cone(32, 0.3f),
        MaxParticles = 60,
        Speed = (6, 9),
        Gravity = 18,
        Lifetime = (0.6f, 0.9f),
        Size = (0.5f, 0.7f),
        Spin = (-400, 400),
        SizeOverLife = Shrink,
    });

    /// <summary>
    /// Changes the emitter it is given and returns that same one, so a Burst, Duration or
    /// PlaysWhenEnabled set in the initializer is overwritten. Loops is left alone, so an effect
    /// passed in here should not set it.
    /// </summary>
    private static ParticleEmitter Once(int count, ParticleEmitter effect)
    {
        (effect.Burst, effect.Duration, effect.PlaysWhenEnabled) = (count, 0.1f, false);
        return effect;
    }
}
