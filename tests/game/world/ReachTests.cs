using Engine.UI;
using SkiaSharp;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

/// <summary>
/// What is drawn is what acts: a pad or a spot works for a digger whose boots are seen on its mark, and not for one whose
/// boots stand clear of it. The edges are measured from the meshes that the scene draws, so that art and reach cannot drift
/// apart.
/// </summary>
public class ReachTests
{
    // How far within or beyond the drawn edge the digger stands: well under the width of a boot.
    private const float Margin = 0.15f;

    // Spending pauses for a while after each payment, longest after the first.
    private const float PaymentSeconds = 1;

    public enum Mark { PayingPad, PanelPad, ConverterPad, Spot }

    public static TheoryData<Mark, string, bool> Edges
    {
        get
        {
            var cases = new TheoryData<Mark, string, bool>();
            foreach (var mark in Enum.GetValues<Mark>())
            {
                foreach (var side in (string[])["south", "east", "west", "north"])
                {
                    cases.Add(mark, side, true);
                    // Behind these pads stands their building, so the digger cannot stand beyond their far rim.
                    if (side != "north" || mark is Mark.Spot or Mark.ConverterPad)
                        cases.Add(mark, side, false);
                }
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_mark_acts_for_a_digger_whose_boots_are_just_on_it_and_not_for_one_just_clear_of_it(
        Mark mark, string side, bool within) => Game.Play(
        // The third planet's converter has open ground all round.
        () => Game.Store(
            planet: mark == Mark.ConverterPad ? 2 : 0, builds: mark == Mark.Spot ? 1 : 2, diamonds: 1000, rolls: 1e6),
        player =>
        {
            var (drawn, acts) = Arrange(mark);
            var middle = drawn.Position.XZ;
            var way = side switch
            {
                "south" => -Vector2.UnitY,
                "east" => Vector2.UnitX,
                "west" => -Vector2.UnitX,
                _ => Vector2.UnitY,
            };
            float edge = DrawnReach(drawn, middle) + BootsReach();
            var feet = middle + way * (edge + (within ? -Margin : Margin));

            player.WalkTo(feet);
            player.Creep(feet);
            Assert.True(Vector2.Distance(Player.Position, feet) < 0.05f, $"The digger stopped at {Player.Position}, not {feet}.");
            Assert.Equal(within, acts(player));
        });

    /// <summary>The mark as the scene draws it, and whether it works for a digger that stands where it is now.</summary>
    private static (SceneObject Drawn, Func<Player, bool> Acts) Arrange(Mark mark)
    {
        switch (mark)
        {
            case Mark.PayingPad:
                return (Disc(Bot.PadOf<TriggerInteractionGather>(Scene.Find<MillingMachineBehaviour>()!)), player =>
                {
                    double before = Currency.Diamonds.Owned;
                    player.Wait(1.5f);
                    return Currency.Diamonds.Owned > before;
                }
                );
            case Mark.PanelPad:
                return (Disc(Bot.PadOf<TriggerInteraction>(Scene.Find<MillingMachineBehaviour>()!)), player =>
                {
                    player.Wait(0.5f);
                    return !Player.CanPlay;
                }
                );
            case Mark.ConverterPad:
                return (Disc(Bot.PadOf<TriggerInteraction>(Scene.Find<Convertisor>()!)), player =>
                {
                    double before = Currency.Rolls.Owned;
                    player.Wait(PaymentSeconds);
                    return Currency.Rolls.Owned < before;
                }
                );
            default:
                var spot = Scene.FindAll<CraftingBehaviour>().Single(spot => spot.Ready);
                return (spot.m_Visual, player =>
                {
                    double before = spot.Given;
                    player.Wait(PaymentSeconds);
                    return spot.Given > before;
                }
                );
        }
    }

    /// <summary>
    /// A spot counts the player as near when its feet are within the activation radius of the spot, whichever way it stands:
    /// across the corners and nearer the camera as well as along the sides.
    /// </summary>
    [Fact]
    public void A_spot_counts_the_player_near_within_its_radius_all_round_and_not_beyond() => Game.Play(
        () => Game.Store(builds: 1),
        player =>
        {
            var spot = Scene.FindAll<CraftingBehaviour>().Single(spot => spot.Ready);
            var digger = CharacterBehaviour.Instance.Owner;
            var faults = new List<string>();
            for (int degrees = 0; degrees < 360; degrees += 45)
            {
                var way = Quaternion.Euler(0, degrees, 0) * Vector3.Forward;
                foreach (float beyond in (float[])[-0.02f, 0.02f])
                {
                    digger.Position = spot.Owner.Position + way * (spot.m_DistanceToActivate + beyond);
                    if (spot.PlayerIsNear() != beyond < 0)
                        faults.Add($"{degrees}° at {beyond:+0.00;-0.00} from the radius");
                }
            }
            Assert.True(faults.Count == 0, "Wrongly near or not: " + string.Join(", ", faults));
        });

    /// <summary>
    /// For looking: the showroom's "run ReachTests.Pictures" writes, for each planet, the digger with its boots just on and
    /// just clear of every pad and open spot, seen from the south and the east, at the window's size.
    /// </summary>
    internal static void Pictures() => Game.Play(player =>
    {
        const int tile = 150;
        for (int number = 0; number < Planets.All.Count; number++)
        {
            var shots = new List<(string Name, SKBitmap Picture)>();
            var seen = new HashSet<int>();
            for (int builds = 0; builds <= 7; builds++)
            {
                Game.Store(number, builds, diamonds: 1e6);
                Game.Set($"Mission2_A_{number:0000}", builds >= 2);
                Scene.Load(SceneIndex.Game);
                player.AwaitControl();
                player.Wait(1);
                var pads = Scene.FindAll<TriggerPad>().Where(_ => builds == 7)
                    .Select(pad => (Disc(pad.Owner), pad.m_Interactable.Name));
                var marks = Scene.FindAll<CraftingBehaviour>().Where(spot => spot.Ready && seen.Add(spot.m_ID))
                    .Select(spot => (spot.m_Visual, $"spot {spot.m_ID}"))
                    .Concat(pads)
                    .ToList();
                foreach (var (drawn, name) in marks)
                {
                    var middle = drawn.Position.XZ;
                    float edge = DrawnReach(drawn, middle) + BootsReach();
                    foreach (var way in (Vector2[])[-Vector2.UnitY, Vector2.UnitX])
                    {
                        foreach (float beyond in (float[])[-Margin, Margin])
                        {
                            // Close by, for the camera to settle, and then there for less than a panel pad waits.
                            CharacterBehaviour.Instance.Owner.Position = (middle + way * (edge + 1)).X0Y;
                            player.Wait(1.2f);
                            var feet = middle + way * (edge + beyond);
                            try
                            {
                                player.Creep(feet);
                            }
                            catch (Xunit.Sdk.TrueException)
                            {
                                // A wall or the island's rim is in the way: set down there instead.
                                CharacterBehaviour.Instance.Owner.Position = feet.X0Y;
                            }
                            player.Wait(0.1f);
                            var at = Camera.Main!.WorldToScreen(drawn.Position).XY * 540 / Screen.Size.X;
                            using var picture = SKBitmap.Decode(player.Stage.Window!.Photograph(540, 960).EncodePng());
                            var piece = new SKBitmap(tile, tile);
                            using (var canvas = new SKCanvas(piece))
                            using (var image = SKImage.FromBitmap(picture))
                                canvas.DrawImage(image, tile / 2 - at.X, at.Y - 960 + tile / 2, SKSamplingOptions.Default);
                            shots.Add(($"{name} {(way.X == 0 ? "S" : "E")} {(beyond < 0 ? "on" : "off")}", piece));
                            while (!Player.CanPlay)
                            {
                                player.Stage.Hit(Key.Escape);
                                player.Wait(1);
                            }
                        }
                    }
                }
            }
            foreach (var (part, some) in shots.Chunk(12).Index())
                Montage(some, tile, $"reach-{number}-{part}.png");
        }
    });

    private static void Montage((string Name, SKBitmap Picture)[] shots, int tile, string path)
    {
        // Twice the window's pixels, to be seen closely.
        using var montage = new SKBitmap(8 * tile, (shots.Length + 3) / 4 * 2 * tile);
        using (var canvas = new SKCanvas(montage))
        {
            using var font = new SKFont { Size = 17 };
            using var ink = new SKPaint { Color = SKColors.Black };
            using var backing = new SKPaint { Color = SKColors.White.WithAlpha(200) };
            foreach (var (i, (name, picture)) in shots.Index())
            {
                var place = SKRect.Create(i % 4 * 2 * tile, i / 4 * 2 * tile, 2 * tile, 2 * tile);
                using (var image = SKImage.FromBitmap(picture))
                    canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
                canvas.DrawRect(place.Left, place.Top, place.Width, 22, backing);
                canvas.DrawText(name, place.Left + 4, place.Top + 17, SKTextAlign.Left, font, ink);
                picture.Dispose();
            }
        }
        using var file = File.Create(path);
        montage.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static SceneObject Disc(SceneObject pad) => pad.Parent!;

    /// <summary>How far over the ground the drawn object reaches from a point: its farthest vertex.</summary>
    private static float DrawnReach(SceneObject drawn, Vector2 middle)
    {
        float reach = 0;
        foreach (var renderer in drawn.FindAllInChildren<MeshRenderer>())
        {
            foreach (var vertex in renderer.Mesh!.Vertices)
                reach = Math.Max(reach, Vector2.Distance(Vector3.Transform(vertex, renderer.Owner.LocalToWorld).XZ, middle));
        }
        return reach;
    }

    /// <summary>How far the digger's boots, as drawn, reach from the middle of its feet.</summary>
    private static float BootsReach()
    {
        var digger = CharacterBehaviour.Instance.Owner;
        var boots = digger.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Owner.Name == "Shoe").ToList();
        Assert.Equal(2, boots.Count);
        return boots.Max(boot => DrawnReach(boot.Owner, digger.Position.XZ));
    }
}
