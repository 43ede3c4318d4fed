using Tressik.VRZ;

namespace PlanetPeel.Tests;

/// <summary>
/// Finds ways over the ground as it stands now, round buildings and round the pads that would open a panel or take money.
/// </summary>
public sealed class Navigator
{
    private const float Cell = 0.5f;
    private const float DetourCost = 40;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Dictionary<(int X, int Z), bool> ground = [];

    /// <summary>Forgets the lie of the land, after something has been built.</summary>
    public void Resurvey() => ground.Clear();

    public bool IsClear(Vector2 point) => IsClear(CellOf(point));

    /// <summary>The points to walk through, or null when there is no way.</summary>
    public List<Vector2>? Route(Vector2 from, Vector2 to)
    {
        var hazards = Hazards().Where(hazard => Vector2.Distance(hazard.Center, to) > hazard.Radius - 0.6f).ToList();
        var (start, goal) = (ClearCellNear(from), CellOf(to));
        var best = new Dictionary<(int X, int Z), (float Cost, (int X, int Z) From)> { [start] = (0, start) };
        var open = new PriorityQueue<(int X, int Z), float>([(start, 0)]);
        while (open.TryDequeue(out var cell, out _))
        {
            if (cell == goal)
                return Trace(best, start, goal);

            foreach (var step in Steps)
            {
                var next = (cell.X + step.X, cell.Z + step.Z);
                var point = PointOf(next);
                if (!IsClear(next) && !(IsGround(next) && Vector2.Distance(point, to) < 1.2f))
                    continue;

                bool risky = hazards.Exists(hazard => Vector2.Distance(hazard.Center, point) < hazard.Radius);
                float cost = best[cell].Cost + float.Hypot(step.X, step.Z) * Cell + (risky ? DetourCost : 0);
                if (best.TryGetValue(next, out var known) && known.Cost <= cost + 1e-3f)
                    continue;
                best[next] = (cost, cell);
                open.Enqueue(next, cost + Vector2.Distance(point, to));
            }
        }
        return null;
    }

    public static IEnumerable<(Vector2 Center, float Radius)> Hazards() =>
    [
        .. Scene.FindAll<TriggerInteraction>().Select(pad => (pad.Owner.Position.XZ, 1.7f)),
        .. Scene.FindAll<CraftingBehaviour>().Where(spot => spot.Ready)
            .Select(spot => (spot.Owner.Position.XZ, spot.m_DistanceToActivate + 0.3f)),
    ];

    private static List<Vector2> Trace(
        Dictionary<(int X, int Z), (float, (int X, int Z) From)> best, (int, int) start, (int, int) goal)
    {
        var route = new List<Vector2>();
        for (var cell = goal; cell != start; cell = best[cell].From)
            route.Add(PointOf(cell));
        route.Add(PointOf(start));
        route.Reverse();
        return route;
    }

    private static (int X, int Z) CellOf(Vector2 point) => ((int)MathF.Round(point.X / Cell), (int)MathF.Round(point.Y / Cell));

    private static Vector2 PointOf((int X, int Z) cell) => new Vector2(cell.X, cell.Z) * Cell;

    /// <summary>
    /// The character can stand closer to an edge than a route would lead it, even slide into a gap behind a building, and
    /// must first step straight away from it.
    /// </summary>
    private (int X, int Z) ClearCellNear(Vector2 point)
    {
        var near = Enumerable.Range(0, 625)
            .Select(i => CellOf(point + new Vector2(i % 25 - 12, i / 25 - 12) * Cell))
            .OrderBy(cell => Vector2.Distance(PointOf(cell), point))
            .Where(IsClear).ToList();
        return near.Count > 0 ? near[0] : throw new InvalidOperationException($"No clear ground lies near {point}.");
    }

    private bool IsClear((int X, int Z) cell) =>
        IsGround(cell) && Array.TrueForAll(Steps, step => IsGround((cell.X + step.X, cell.Z + step.Z)));

    private bool IsGround((int X, int Z) cell)
    {
        if (!ground.TryGetValue(cell, out bool known))
            ground[cell] = known =
                Layers.Below(PointOf(cell).X0Y + 10 * Vector3.Up, Layers.Ground, reach: 11) is { Point.Y: < 0.5f };
        return known;
    }
}
