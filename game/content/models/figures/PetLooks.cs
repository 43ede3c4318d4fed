/*
 * Defines the pets as shared PetLook values: a name, a backdrop, a delegate that models the body
 * and the place of the head. Nothing is modelled when the class loads; PetLook runs the delegate
 * on the first build and keeps the shape for later ones. Bodies stand on y 0 and leave the eyes
 * and smile to Faces, which PetLook fits to the head. The static fields depend on their order,
 * with Middle before the pets and All after them.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The eight pets, each of which hints at the bonus that it gives.</summary>
public static class PetLooks
{
    /// <summary>
    /// The radius of the usual round body. Raised by the same amount, the ball just touches the
    /// ground and is 0.8 tall.
    /// </summary>
    private const float Size = 0.4f;
    /// <summary>
    /// The head's height and radius for pets whose body is also their head. Snail, Ladybird and
    /// Octopus give their own numbers, since their faces sit on a ball of another height or size.
    /// It must stay above the pets: static initializers run from top to bottom, and a pet declared
    /// earlier would receive zeros.
    /// </summary>
    private static readonly (float, float) Middle = (Size, Size);

    /// <summary>Good company, and no more.</summary>
    public static readonly PetLook Chick = new("Pip", Cyan, () => new(
        Plump(Sun, Tangerine),
        Egg(0.07f, 0.17f, 0.2f, Amber).Turned(z: 30).At(0.41f, 0.36f, -0.04f).Paired(),
        Many(3, i => Egg(0.05f, 0.14f, 0.05f, Tangerine).Up(0.12f).Turned(z: 35 - 35 * i).Up(0.74f)),
        Egg(0.09f, 0.055f, 0.1f, Tangerine).At(0, 0.38f, 0.42f)), Middle);

    /// <summary>An alarm clock: bonuses come sooner.</summary>
    public static readonly PetLook Clock = new("Tick", Mint, () => new(
        Ball(Size, Cream, 20).Up(Size).PaintedWhere(Cherry, at => at.Z < 0.16f),
        Ring(0.37f, 0.07f, Cherry, 20).Facing().At(0, Size, 0.16f),
        (Egg(0.19f, 0.15f, 0.19f, Sun) + Ball(0.05f, Amber).Up(0.19f)).Up(0.43f).Turned(z: 34).Up(Size).Paired(),
        Feet(Slate),
        Ring(0.1f, 0.035f, Sun).Row(2, x: 0.2f).At(0, Size, -0.5f)), Middle);

    /// <summary>A snail with a roll for a shell: more rolls.</summary>
    public static readonly PetLook Snail = new("Curly", Grape, () => new(
        Ball(0.3f, Mint, 18).Up(0.42f),
        Egg(0.27f, 0.16f, 0.58f, Mint).At(0, 0.14f, -0.28f),
        Tokens.Roll.Turned(y: 90).Scaled(0.85f, 1, 1).At(0, 0.6f, -0.52f),
        (Drum(0.025f, 0.24f, Mint) + Ball(0.07f, Rose).Up(0.26f)).Turned(z: -22).At(0.12f, 0.66f, 0).Paired()), (0.42f, 0.3f));

    /// <summary>A hedgehog with crystals for spines: more diamonds.</summary>
    public static readonly PetLook Hedgehog = new("Glint", Berry, () => new(
        Plump(Peach, Bark),
        Many(7, i => Spine.Turned(x: -12).Turned(z: 30 * i - 90).Up(Size)),
        Many(5, i => Spine.Turned(x: -52).Turned(z: 45 * i - 90).Up(Size)),
        Ball(0.05f, Cocoa).At(0, 0.41f, 0.42f)), Middle);

    /// <summary>A piggy bank: machines pay more.</summary>
    public static readonly PetLook Piggy = new("Penny", Teal, () => new(
        Plump(Rose, Berry),
        Egg(0.13f, 0.09f, 0.08f, Hex(0xFF7BAE)).At(0, 0.36f, 0.4f),
        Egg(0.018f, 0.03f, 0.02f, Cocoa).At(0.045f, 0.37f, 0.47f).Paired(),
        Tube(0.11f, Hex(0xFF7BAE), [(0.22f, 0.68f, 0.08f), (0.34f, 0.85f, 0.16f)], tip: 0.03f).Paired(),
        (Drum(0.18f, 0.07f, Sun) + Drum(0.11f, 0.09f, Amber).Up(-0.01f)).Facing().At(0, 0.9f, -0.04f),
        Ring(0.07f, 0.03f, Berry).Turned(z: 90).At(0, Size, -0.45f)), Middle);

    /// <summary>A ladybird under a clover: luck in the lottery.</summary>
    public static readonly PetLook Ladybird = new("Lucky", Sun, () => new(
        Ball(0.3f, Cream, 18).Up(0.32f),
        (Dome(0.46f, 0.52f, Cherry) + Egg(0.46f, 0.1f, 0.46f, Navy, 12)
            + Dome(0.11f, 0.04f, Ink).Turned(x: 52).At(0, 0.3f, 0.355f).Around(6)).At(0, 0.14f, -0.3f),
        Feet(Navy),
        Drum(0.025f, 0.34f, Pine).Up(0.58f),
        Egg(0.12f, 0.04f, 0.13f, Leaf).At(0, 0, 0.13f).Around(4).Turned(x: 50).Up(0.96f)), (0.32f, 0.3f));

    /// <summary>An octopus with arms to spare: pick-ups give extra.</summary>
    public static readonly PetLook Octopus = new("Grabby", Amber, () => new(
        Ball(Size, Lilac, 20).Fading(Grape, 0.1f, 0.5f).Up(0.54f),
        Tube(0.12f, Lilac, [(0, 0.28f, 0.18f), (0, 0.04f, 0.42f), (0, 0.24f, 0.58f)], tip: 0.06f).Turned(y: 30).Around(6),
        Cutout(0.07f, Sun, Star(0.16f)).Turned(-30, 0, -15).At(0.2f, 0.9f, 0.17f)), (0.54f, Size));

    /// <summary>A fox: a faster walk.</summary>
    public static readonly PetLook Fox = new("Dash", Cobalt, () => new(
        Plump(Tangerine, Cocoa),
        Egg(0.27f, 0.15f, 0.2f, Cream).At(0, 0.27f, 0.2f),
        Tube(0.14f, Tangerine, [(0.2f, 0.66f, 0), (0.34f, 0.98f, 0)], tip: 0.03f).Fading(Cocoa, 0.82f, 0.98f).Paired(),
        Egg(0.19f, 0.38f, 0.19f, Tangerine)
            .PaintedWhere(Snow, at => at.Y > 0.15f).Up(0.3f).Turned(-48, 0, -25).At(0, 0.25f, -0.3f),
        Ball(0.045f, Ink).At(0, 0.39f, 0.41f)), Middle);

    /// <summary>
    /// Has to come after every pet it lists, or the entries would still be null when this runs. A
    /// new pet must be added here as well as declared.
    /// </summary>
    public static IReadOnlyList<PetLook> All { get; } = [Chick, Clock, Snail, Hedgehog, Piggy, Ladybird, Octopus, Fox];

    /// <summary>
    /// Raised before Hedgehog turns it, so the spines radiate from the body's centre with their
    /// lower ends sunk in the ball. Seven steps of 30 degrees and five of 45 both run from -90 to
    /// 90, from one side over the top to the other.
    /// </summary>
    private static Shape Spine => Shard(0.11f, 0.4f, Cyan).Up(0.28f);

    /// <summary>
    /// The body and feet that several pets start from; whatever they add must reach beyond the
    /// radius of 0.4 to be seen.
    /// </summary>
    private static Shape Plump(Color fur, Color paws) => Ball(Size, fur, 20).Up(Size) + Feet(paws);

    /// <summary>
    /// The centre is at 0.05 but the egg reaches 0.07 down, so the soles dip 0.02 into the ground
    /// and show no gap.
    /// </summary>
    private static Shape Feet(Color color) => Egg(0.11f, 0.07f, 0.14f, color).At(0.18f, 0.05f, 0.13f).Paired();
}
