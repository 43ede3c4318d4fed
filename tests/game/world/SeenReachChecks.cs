using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

/// <summary>
/// Checks in the game's own picture that what a player sees on a pad or a spot's disc is what acts. They need a window, so
/// <see cref="SeenReachTests"/> runs them in processes of their own.
/// </summary>
public static class SeenReachChecks
{
    internal const string PlanetVariable = "PLANETPEEL_PLANET", PicturesVariable = "PLANETPEEL_PICTURES";

    // Where to look for the edges, from a mark's middle, and how finely. A scan from outside finds the first place where the
    // picture changes, so that the nearer places where it changes back, behind a label, cannot mislead it.
    private const float Farthest = 4.4f, Stride = 0.4f;
    private const int Halvings = 4;

    // How long each kind of mark is given to show that it acts.
    private const float PaySeconds = 1, PanelSeconds = 0.6f;

    // Where the digger was first given control: clear of every pad and spot.
    private static Vector2 Away;

    public enum Kind { PayingPad, PanelPad, ConverterPad, Spot }

    private static readonly (string Name, Vector2 Way)[] Sides =
        [("south", -Vector2.UnitY), ("east", Vector2.UnitX), ("west", -Vector2.UnitX), ("north", Vector2.UnitY)];

    /// <summary>The planet named by the environment, with its first machine built and the next spot open.</summary>
    public static void OnePlanet()
    {
        int number = int.Parse(Environment.GetEnvironmentVariable(PlanetVariable)!);
        var missions = Planets.All[number].Missions;
        int builds = Array.FindIndex(missions, spot => spot.Building is Building.Mill or Building.RollFactory or Building.Supernova) + 1;
        var faults = new List<string>();
        Game.Play(() =>
        {
            Game.Store(number, builds, diamonds: 1e5, rolls: 1e7);
            Game.Set($"Mission2_A_{number:0000}", true);
        },
        player =>
        {
            Away = Player.Position;
            var picture = new Picture(player);
            var machine = Scene.FindAll<ProductionMachine>().Single();
            var next = Scene.FindAll<CraftingBehaviour>().Single(spot => spot.m_ID == missions[builds].Id);
            (Kind, SceneObject)[] marks =
            [
                (Kind.PayingPad, Disc(Bot.PadOf<TriggerInteractionGather>(machine))),
                (Kind.PanelPad, Disc(Bot.PadOf<TriggerInteraction>(machine))),
                (Kind.ConverterPad, Disc(Bot.PadOf<TriggerInteraction>(Scene.Find<Convertisor>()!))),
                (Kind.Spot, next.m_Visual),
            ];
            foreach (var (kind, disc) in marks)
            {
                foreach (var (side, way) in Sides)
                {
                    string name = $"planet {number}, {kind} from the {side}";
                    var (on, off) = picture.Edges(disc, way);
                    picture.Keep(disc, way, on, $"{number}-{kind}-{side}-on");
                    picture.Keep(disc, way, off, $"{number}-{kind}-{side}-off");
                    Console.WriteLine($"{name}: covers the middle from {on:0.00}, touches the disc until {off:0.00}");
                    foreach (var (at, served) in (ValueTuple<float, bool>[])[(on, true), (off, false)])
                    {
                        var feet = disc.Position.XZ + way * at;
                        if (!CanStand(feet))
                            Console.WriteLine($"{name}: no room to stand at {at:0.00}");
                        else if (Serves(player, kind, disc, feet, way) != served)
                            faults.Add($"{name}: {(served ? "not served" : "served")} at {at:0.00}");
                    }
                }
            }
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Each kind of machine is built on the first planet that has it, by a digger that comes to its spot from the south, the
    /// east or the west and stops where the spot first takes a payment, or that walks on to its middle. Once it is raised, every pad of it that the digger is
    /// seen on in the picture must act for it: the gather pad empties the machine, the upgrade pad opens its panel.
    /// </summary>
    public static void Builds()
    {
        var faults = new List<string>();
        Game.Play(player =>
        {
            foreach (var kind in (Building[])[Building.Mill, Building.RollFactory, Building.Supernova, Building.DroneStation])
            {
                int number = Enumerable.Range(0, Planets.All.Count)
                    .First(n => Planets.All[n].Missions.Any(spot => spot.Building == kind));
                var missions = Planets.All[number].Missions;
                int builds = Array.FindIndex(missions, spot => spot.Building == kind);
                var spot = missions[builds];
                foreach (var (side, way) in Sides.Where(side => side.Name != "north").Append(("south, onto the middle", Vector2.Zero)))
                {
                    // What the last round built is not built yet.
                    Game.Store(number, builds, diamonds: spot.Price, rolls: spot.Price);
                    Game.Set($"Mission2_A_{number:0000}", true);
                    Game.Set($"Mission{builds + 1}_{number:0000}", false);
                    Game.Set($"Is build : Craft_W_{spot.Id}Planet_{number:0000}", false);
                    Game.Set($"Craft_W_{spot.Id}Planet_{number:0000}", 0.0);
                    Scene.Load(SceneIndex.Game);
                    player.AwaitControl();
                    faults.AddRange(Build(player, spot.Id, way).Select(fault => $"the {kind} on planet {number}, paid for from the {side}: {fault}"));
                }
            }
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> Build(Player player, int id, Vector2 way)
    {
        var picture = new Picture(player);
        var spot = Scene.FindAll<CraftingBehaviour>().Single(spot => spot.m_ID == id);
        var middle = spot.Owner.Position.XZ;
        bool onward = way == Vector2.Zero;
        way = onward ? -Vector2.UnitY : way;
        float at = Farthest;
        for (; (onward || spot.Given == 0) && at > 0; at -= 0.05f)
        {
            Picture.SetDown(middle + way * at, way);
            player.Stage.Step();
        }
        Console.WriteLine($"Paid from {at:0.00}");
        player.Stage.WaitUntil(() => !spot.IsAlive, timeout: 20);

        // As a player would: through the mission's screens, and any other panel that the digger opened on the way in, where
        // the first shovel panel has no way out but its free upgrade; leaving the machine's own open until it has been seen.
        var machine = Scene.FindAll<Machine>().Single(machine => machine.m_ID == id);
        var panel = PanelOf(machine);
        // Once the panel has been seen, the player closes it too, and the gather pad, which works only in play, may show its work.
        bool opened = false, emptied = false, stocked = false;
        for (float end = Time.Now + 15; Time.Now < end && !(opened && emptied); player.Wait(0.1f))
        {
            opened |= panel.IsOpen;
            if (!Player.CanPlay && (opened || !panel.IsOpen)
                && Bot.WaysOut.Append("Upgrade").FirstOrDefault(way => Player.Reachable(way) is not null) is { } button)
                player.Tap(button);
            emptied |= stocked && Player.CanPlay && machine.Stock == 0;
            stocked |= machine.Stock > 0;

            // A drone brings rolls now and then; here one does so at once.
            if (Player.CanPlay && machine is DroneUpgradeBehaviour station && station.Stock == 0)
            {
                station.IncreaseStock(1);
                stocked = true;
            }
        }
        for (int tries = 0; !Player.CanPlay && tries < 5; tries++)
            player.Stage.Hit(Key.Escape);
        player.Wait(1.5f);

        foreach (var (pad, what, acted) in (ValueTuple<SceneObject, string, bool>[])
        [
            (Disc(Bot.PadOf<TriggerInteractionGather>(machine)), "gather", emptied),
            (Disc(Bot.PadOf<TriggerInteraction>(machine)), "upgrade", opened),
        ])
        {
            var look = picture.LookAt(pad);
            Console.WriteLine($"{what} pad: covered {look.Covers}, touched {look.Touches}, acted {acted}");
            if (look.Touches && !acted)
                yield return $"seen on the {what} pad, which does nothing";
        }
    }

    private static Popup PanelOf(Machine machine)
    {
        var ui = InterfaceManager.Instance;
        return (machine switch
        {
            MillingMachineBehaviour => ui.m_CNV_MillingMachine,
            RollFactoryBehaviour => ui.m_CNV_RollFactory,
            SupernovaBehaviour => ui.m_CNV_SuperNova,
            _ => ui.m_CNV_Drone,
        }).Get<Popup>();
    }

    /// <summary>The model of a pad, whose trigger lies below it.</summary>
    internal static SceneObject Disc(SceneObject pad) => pad.Parent!;

    /// <summary>Whether the mark acts for a digger set down there, facing the way it came.</summary>
    private static bool Serves(Player player, Kind kind, SceneObject disc, Vector2 feet, Vector2 way)
    {
        var machine = kind == Kind.PayingPad ? Scene.FindAll<ProductionMachine>().Single() : null;
        Picture.SetDown(Away, way);
        if (machine is not null)
            player.Stage.WaitUntil(() => machine.Stock > 0, timeout: 10);
        var spot = kind == Kind.Spot ? Scene.FindAll<CraftingBehaviour>().Single(spot => spot.m_Visual == disc) : null;
        double rolls = Currency.Rolls.Owned, given = spot?.Given ?? 0;

        // Only this mark, so that no other that the digger stands on does what is looked for.
        foreach (var other in Acting())
            other.Enabled = other.Owner.Parent == disc || other.Owner == disc.Parent;
        Picture.SetDown(feet, way);
        bool served = false;
        for (float waited = 0; !served && waited < (kind == Kind.PanelPad ? PanelSeconds : PaySeconds); waited += Host.StepSeconds)
        {
            player.Stage.Step();
            served = kind switch
            {
                Kind.PayingPad => machine!.Stock == 0,
                Kind.PanelPad => !Player.CanPlay,
                Kind.ConverterPad => Currency.Rolls.Owned < rolls,
                _ => spot!.Given > given,
            };
        }

        // Away again, before a spot takes more than its first steps, and with any panel closed.
        Picture.SetDown(Away, way);
        for (int tries = 0; !Player.CanPlay; tries++)
        {
            if (tries == 4)
                player.Stage.Photograph("stuck.png");
            Assert.True(tries < 5, "A panel stays open.");
            player.Stage.Hit(Key.Escape);
        }
        player.Wait(0.5f);
        return served;
    }

    /// <summary>What makes pads and spots act.</summary>
    private static List<Component> Acting() => [.. Scene.FindAll<TriggerPad>(), .. Scene.FindAll<CraftingBehaviour>()];

    /// <summary>A digger fits there, on the ground and clear of walls.</summary>
    private static bool CanStand(Vector2 feet)
    {
        var place = feet.X0Y;
        var walls = new List<Collider>();
        Physics.OverlapSphere(place + Vector3.Up, Digger.Girth, LayerMask.Of(Layers.Ground), walls);
        return Layers.Below(place + Vector3.Up, Layers.Ground) is not null && walls.TrueForAll(wall => wall.IsTrigger);
    }

    /// <summary>The picture of the game at the window's size, with the digger's figure and the marks told apart.</summary>
    internal sealed class Picture
    {
        private const int Width = 540, Height = 960;

        private readonly Player player;
        private readonly List<Renderer> figure;

        public Picture(Player player)
        {
            this.player = player;
            figure = CharacterBehaviour.Instance.Owner.FindInChildren<CameraLean>()!.Owner.FindAllInChildren<Renderer>();

            // Its shadow is no part of it, and would change the ground round it.
            foreach (var piece in figure)
                piece.CastsShadows = false;
        }

        /// <summary>For looking: writes the picture there into the folder that the environment names, if it names one.</summary>
        public void Keep(SceneObject disc, Vector2 way, float at, string name)
        {
            if (Environment.GetEnvironmentVariable(PicturesVariable) is not { } folder)
                return;
            var acting = Acting();
            foreach (var component in acting)
                component.Enabled = false;
            SetDown(disc.Position.XZ + way * at, way);
            player.Wait(1.5f);
            player.Stage.Photograph(Path.Combine(folder, name + ".png"));
            foreach (var component in acting)
                component.Enabled = true;
        }

        public static void SetDown(Vector2 feet, Vector2 way)
        {
            var digger = CharacterBehaviour.Instance.Owner;
            digger.Position = feet.X0Y;
            digger.Rotation = Quaternion.Euler(0, MathF.Atan2(-way.X, -way.Y) * Maths.RadToDeg, 0);
        }

        /// <summary>
        /// From a disc's middle along a way: the farthest place where the figure of a digger that comes that way covers the
        /// middle, and the nearest beyond which it no longer touches the disc.
        /// </summary>
        public (float On, float Off) Edges(SceneObject disc, Vector2 way)
        {
            // Pads and spots sleep while the pictures are taken, so that no panel covers them.
            var acting = Acting();
            foreach (var component in acting)
                component.Enabled = false;
            var (on, _) = Edge(disc, way, look => look.Covers);
            var (_, off) = Edge(disc, way, look => look.Touches);
            foreach (var component in acting)
                component.Enabled = true;
            return (on, off);
        }

        /// <summary>
        /// Scans in from far out to the first place where it holds, then halves the step between there and the last: the
        /// farthest place seen to hold, and the nearest beyond it seen not to.
        /// </summary>
        private (float Holds, float Fails) Edge(SceneObject disc, Vector2 way, Func<Look, bool> holds)
        {
            float outside = Farthest, at = Farthest;
            while (at > 0 && !holds(LookFrom(disc, way, at, settle: at == Farthest)))
                (outside, at) = (at, at - Stride);
            at = Math.Max(at, 0);
            for (int i = 0; i < Halvings; i++)
            {
                float middle = (at + outside) / 2;
                if (holds(LookFrom(disc, way, middle, settle: false)))
                    at = middle;
                else
                    outside = middle;
            }
            return (at, outside);
        }

        public readonly record struct Look(bool Covers, bool Touches);

        private Look LookFrom(SceneObject disc, Vector2 way, float at, bool settle)
        {
            SetDown(disc.Position.XZ + way * at, way);
            // Long enough for the camera to come to rest behind the digger.
            player.Wait(settle ? 1.5f : 0.6f);
            return LookAt(disc);
        }

        /// <summary>Whether the digger's figure, where it stands, covers the disc's middle, and whether it touches the disc.</summary>
        public Look LookAt(SceneObject disc)
        {
            var window = player.Stage.Window!;
            var shown = window.Photograph(Width, Height).GetPixels();
            foreach (var piece in figure)
                piece.Enabled = false;
            var bare = window.Photograph(Width, Height).GetPixels();
            foreach (var piece in figure)
                piece.Enabled = true;

            var camera = Camera.Main!;
            var middle = disc.Position;
            float radius = DrawnRadius(disc), top = middle.Y + 0.07f;
            var scale = Screen.Size.X / Width;
            var seen = camera.WorldToScreen(middle).XY / scale;
            bool covers = Differs(shown, bare, (int)seen.X + (int)seen.Y * Width);
            bool touches = false;
            for (int y = 0; y < Height && !touches; y++)
            {
                for (int x = 0; x < Width && !touches; x++)
                {
                    if (!Differs(shown, bare, x + y * Width))
                        continue;
                    var ray = camera.ScreenToRay(new Vector2(x + 0.5f, y + 0.5f) * scale);
                    if (ray.Direction.Y >= 0)
                        continue;
                    var ground = ray.Origin + ray.Direction * ((top - ray.Origin.Y) / ray.Direction.Y);
                    touches = Vector2.Distance(ground.XZ, middle.XZ) <= radius;
                }
            }

            return new(covers, touches);
        }

        private static bool Differs(Color[] shown, Color[] bare, int i)
        {
            var (a, b) = (shown[i], bare[i]);
            return MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.04f;
        }

        /// <summary>How far over the ground the disc is drawn from its middle: its farthest vertex.</summary>
        private static float DrawnRadius(SceneObject disc)
        {
            var middle = disc.Position.XZ;
            float reach = 0;
            foreach (var renderer in disc.FindAllInChildren<MeshRenderer>())
            {
                foreach (var vertex in renderer.Mesh!.Vertices)
                    reach = Math.Max(reach, Vector2.Distance(Vector3.Transform(vertex, renderer.Owner.LocalToWorld).XZ, middle));
            }
            return reach;
        }
    }
}
