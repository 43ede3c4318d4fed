using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>
/// The digger, 1.9 tall and facing +z. Each outfit place holds at most one piece, as its only child.
/// </summary>
public sealed class CharacterModel
{
    private static readonly Vector3 HeadRadii = new(0.52f, 0.47f, 0.49f);

    private static readonly Shape Skull = new(
        Egg(HeadRadii.X, HeadRadii.Y, HeadRadii.Z, Peach, 20),
        Dome(0.545f, 0.51f, Bark, 20).Turned(x: -48).At(0, 0, -0.01f),
        Egg(0.07f, 0.1f, 0.08f, Peach, 6).At(0.52f, -0.06f, 0.06f).Paired());

    // White takes the suit's colour.
    private static readonly Shape Torso =
        Vase(Snow, [(0, 0.3f), (0.38f, 0.3f), (0.36f, 0.75f), (0.16f, 1)], 12).Scaled(1, 1, 0.85f)
        + Ring(0.335f, 0.05f, Steel, 12).Scaled(1, 1, 0.87f).Up(0.5f);

    private static readonly Shape Leg = Capsule(0.12f, 0.44f, Mist, 8).Up(-0.34f);

    private static readonly Shape Sleeves =
        Tube(0.1f, Snow, [(0.27f, 0.82f, 0), (0.44f, 0.66f, 0.16f), (0.24f, 0.66f, 0.44f)], sides: 6).Paired();

    private static readonly Shape Handle =
        Rod(new(0, 0.66f, 0.5f), new(0, 0.3f, 1), 0.055f, Wood) + Capsule(0.055f, 0.6f, Wood).Turned(z: 90).At(0.3f, 0.66f, 0.5f);

    private static readonly Shape Blade =
        (Cutout(0.08f, Snow, Symmetric((0, 0.8f), (0.22f, 0.7f), (0.42f, 0.56f), (0.55f, 0.34f), (0.55f, 0.06f), (0.48f, 0)))
        + Box(1.12f, 0.12f, 0.16f, Steel).At(0, -0.02f, -0.03f)
        + Tube(0.1f, Steel, [(0, -0.04f, -0.04f), (0, 0.42f, -0.02f)], tip: 0.04f)).Turned(x: 104);

    private static readonly Shape Load = Tokens.Roll.Scaled(0.52f, 0.52f, 1.35f).Turned(y: 90).At(0, 0.33f, -0.06f);

    // The suit's white left as it is.
    private static readonly Material Undressed = Finishes.Tinted(Color.White);

    private CharacterModel()
    {
        var hips = Root.Point("Hips");
        var body = hips.AddChild(Torso.Show("Body", Undressed));
        Visual = body.Get<MeshRenderer>();

        var head = hips.Point("Neck", y: 0.95f)
            .AddChild(Skull.Show("Head", Finishes.Outlined).At(0, 0.38f, 0).Turned(x: -13).Holding(Faces.Build(HeadRadii)));
        HatPlace = head.Point("Hat place");
        GlassesPlace = head.Point("Glasses place");

        Shoulders = hips.Point("Shoulders", y: 0.8f);
        var arms = Shoulders.AddChild(Limb(Sleeves, "Arms").At(0, -0.8f, 0)).Holding(Handle.Show("Handle", Finishes.Trim));
        Shovel = arms.AddChild(Blade.Show("Shovel", Finishes.Metal).At(0, 0.3f, 0.95f));
        GlovePlaceLeft = arms.Point("Left glove place", -0.2f, 0.66f, 0.5f);
        GlovePlaceRight = arms.Point("Right glove place", 0.2f, 0.66f, 0.5f);

        ShoePlaceLeft = Root.AddChild(Limb(Leg, "Left leg").At(-0.17f, 0.42f, 0)).Point("Left shoe place", y: -0.42f);
        ShoePlaceRight = Root.AddChild(Limb(Leg, "Right leg").At(0.17f, 0.42f, 0)).Point("Right shoe place", y: -0.42f);
        LeftDust = Root.Emit(Effects.FootDust(), -0.2f, 0.1f, -0.15f);
        RightDust = Root.Emit(Effects.FootDust(), 0.2f, 0.1f, -0.15f);

        Bag = hips.Point("Backpack", 0, 0.66f, -0.52f).Turned(x: -8).Scaled(0.88f);
        BagPlace = Bag.Point("Bag place");
        Rolls = Bag.AddChild(Load.Show("Rolls", Finishes.Trim));
        Animator = Root.Add(CharacterMotion.Walking(Root, () => LeftStep?.Invoke(), () => RightStep?.Invoke()));
    }

    /// <summary>A foot comes down.</summary>
    public event Action? LeftStep, RightStep;

    public SceneObject Root { get; } = new("Digger");

    /// <summary>Its float "Speed" goes from 0, standing, to about 1.</summary>
    public Animator Animator { get; }

    /// <summary>The suit.</summary>
    public MeshRenderer Visual { get; }

    /// <summary>The blade with its renderer, 1.15 wide at scale 1, from 0.95 to 1.65 ahead.</summary>
    public SceneObject Shovel { get; }

    /// <summary>Carries the arms and the shovel.</summary>
    public SceneObject Shoulders { get; }

    /// <summary>The middle of the bag.</summary>
    public SceneObject Bag { get; }

    /// <summary>The roll that lies on top of the bag.</summary>
    public SceneObject Rolls { get; }
    public SceneObject HatPlace { get; }
    public SceneObject GlassesPlace { get; }
    public SceneObject GlovePlaceLeft { get; }
    public SceneObject GlovePlaceRight { get; }
    public SceneObject ShoePlaceLeft { get; }
    public SceneObject ShoePlaceRight { get; }
    public SceneObject BagPlace { get; }
    public ParticleEmitter LeftDust { get; }
    public ParticleEmitter RightDust { get; }

    /// <summary>As the player first meets it, in the starter outfit.</summary>
    public static CharacterModel Build() => Bare().Wearing(OutfitLooks.All[0]);

    /// <summary>Without an outfit, for whatever dresses it later: the catalogue puts the chosen one on.</summary>
    public static CharacterModel Bare() => new();

    private CharacterModel Wearing(OutfitLook outfit)
    {
        Visual.Material = outfit.Material;
        HatPlace.Holding(outfit.Hat.Build());
        if (outfit.Glasses is { } glasses)
            GlassesPlace.Holding(glasses.Build());
        BagPlace.Holding(outfit.Bag.Build());
        GlovePlaceLeft.Holding(outfit.Gloves.Build());
        GlovePlaceRight.Holding(outfit.Gloves.Build());
        ShoePlaceLeft.Holding(outfit.Shoes.Build());
        ShoePlaceRight.Holding(outfit.Shoes.Build());
        return this;
    }

    private SceneObject Limb(Shape shape, string name)
    {
        var limb = shape.Show(name, Visual.Material);
        limb.Get<MeshRenderer>().CastsShadows = false;
        limb.Add(new SameMaterial(Visual));
        return limb;
    }
}
