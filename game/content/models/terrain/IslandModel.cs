using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>A floating island with all that grows on it. Its top lies at y = 0, centred on the origin.</summary>
public static class IslandModel
{
    // Props are merged by squares of this size, so that those out of sight are not drawn.
    private const float Cell = 7;

    private static readonly Dictionary<(string, Vector2, int, string), Mesh[]> Built = [];

    /// <param name="keepClear">Where nothing may grow, from the island's middle: bridge heads, fields and buildings.</param>
    public static SceneObject Build(PlanetLook look, Vector2 size, int seed, params IReadOnlyList<Rect> keepClear)
    {
        var key = (look.Name, size, seed, string.Concat(keepClear.Select(area => $"{area.Min}{area.Size}")));
        if (!Built.TryGetValue(key, out var meshes))
            Built[key] = meshes = [.. Shapes(look, size, new Random(seed), keepClear).Select(shape => shape.Mesh)];
        return Shape.Show(meshes[0], "Island", Finishes.Ground)
            .Holding(meshes.Skip(1).Select(props => Shape.Show(props, "Props")));
    }

    /// <summary>The ground, and after it the groups of props.</summary>
    private static Shape[] Shapes(PlanetLook look, Vector2 size, Random random, IReadOnlyList<Rect> keepClear)
    {
        bool IsFree(Vector2 at, float radius) => !keepClear.Any(area => area.Grown(radius).Contains(at));

        var ground = new Shape([IslandBody.Make(look, size, random), .. Patches(look, size, random),
            .. Litter(look, size, random, IsFree)]);
        var groups = RimProps(look, size, random).Where(prop => IsFree(prop.At, 0.6f))
            .GroupBy(prop => Vector2.Round(prop.At / Cell - new Vector2(0.5f)), prop => prop.Shape.At(prop.At.X0Y));
        return [ground, .. groups.Select(group => new Shape(group))];
    }

    private static IEnumerable<Shape> Patches(PlanetLook look, Vector2 size, Random random) =>
        Scatter(size - new Vector2(3), 3.4f, random).Select((at, i) =>
            Decal(i % 2 == 0 ? look.Patches.Light : look.Patches.Dark, Blob(random.Between(0.55f, 1.3f), random.Next(99)))
                .Scaled(1.15f, 1, 0.9f).At(at.X, i % 2 == 0 ? 0.004f : 0.008f, at.Y));

    private static IEnumerable<Shape> Litter(PlanetLook look, Vector2 size, Random random, Func<Vector2, float, bool> isFree) =>
        Scatter(size - new Vector2(1.6f), 1.7f, random).Where(at => isFree(at, 0.5f)).Select(at =>
            random.OneOf(look.Scenery.Tiny).Turned(y: random.Between(-50, 50)).Scaled(random.Between(0.85f, 1.25f)).At(at.X0Y));

    private static IEnumerable<(Vector2 At, Shape Shape)> RimProps(PlanetLook look, Vector2 size, Random random)
    {
        // Stepping through the kinds keeps two alike from standing side by side.
        int kind = random.Next(9);
        foreach (var (position, outward) in IslandBody.Outline(size, inset: 0.55f, spacing: 1.45f))
        {
            // On the near side anything tall would hide the player.
            bool tall = outward.Y > -0.3f && random.NextSingle() < (outward.Y > 0.3f ? 0.6f : 0.4f);
            if (!tall && random.NextSingle() < 0.2f)
                continue;
            var kinds = tall ? look.Scenery.Tall : look.Scenery.Low;
            var prop = kinds[(kind += random.Next(1, 3)) % kinds.Length];
            var astray = new Vector2(outward.Y, -outward.X) * random.Between(-0.3f, 0.3f) + outward * random.Between(-0.3f, 0.2f);
            yield return (position + astray, prop.Turned(y: random.Between(-40, 40)).Scaled(random.Between(0.8f, 1.15f)));
        }
    }

    /// <summary>A point somewhere in each square of a grid: random to the eye, without clumps or gaps.</summary>
    private static IEnumerable<Vector2> Scatter(Vector2 size, float spacing, Random random)
    {
        var cells = Vector2.Max(Vector2.One, Vector2.Round(size / spacing));
        for (int i = 0; i < cells.X * cells.Y; i++)
        {
            var cell = new Vector2(i % (int)cells.X + random.Between(0.1f, 0.9f), i / (int)cells.X + random.Between(0.1f, 0.9f));
            yield return (cell / cells - new Vector2(0.5f)) * size;
        }
    }
}
