/*
 * Digs a field bare by greedy steps. Each turn of Dig asks BestHeading for the direction with the
 * most worthwhile ground close by and steers that way for a moment; when none is good enough, the
 * player walks to the nearest ground left and looks again from there. Samples gives the grid of
 * points that Fullness, EdgeOf and the search for leftovers share.
 */
using Engine.UI;
using Tressik.VRZ;

namespace PlanetPeel.Tests;

public sealed partial class Player
{
    private const int Bearings = 16;

    private static float ShovelRadius => CharacterBehaviour.Instance.DigRadiusLevel;

    /// <summary>The share of a field's ground that is still there.</summary>
    public static float Fullness(MarchingSquareRebuilder field)
    {
        // A point counts in full if any ground lies within 0.3 of it, so thin remains weigh as
        // much as untouched ground.
        var samples = Samples(field).ToList();
        return samples.Count(point => HasGround(field, point)) / (float)samples.Count;
    }

    /// <summary>A place in the field where one can stand, whatever is in its middle.</summary>
    public static Vector2 EdgeOf(MarchingSquareRebuilder field) => Samples(field).First();

    /// <summary>
    /// Digs the field, turning as little as the ground allows, until it is bare, play stops or the player has had enough.
    /// </summary>
    public void Dig(MarchingSquareRebuilder field, Func<bool> enough)
    {
        var heading = CharacterBehaviour.Instance.Owner.Forward.XZ;
        while (CanPlay && !enough())
        {
            if (BestHeading(field, heading) is { } next)
            {
                heading = next;
                Steer(heading, 0.1f);
                continue;
            }

            // Points the navigator finds blocked are left out, so digging can end with some ground
            // still standing.
            var left = Samples(field).Where(point => HasGround(field, point) && navigator.IsClear(point)).ToList();
            if (left.Count == 0)
                return;
            WalkTo(left.MinBy(point => Vector2.Distance(point, Position)));
            Steer(CharacterBehaviour.Instance.Owner.Forward.XZ, 0.05f);
            heading = CharacterBehaviour.Instance.Owner.Forward.XZ;
        }
    }

    private static IEnumerable<Vector2> Samples(MarchingSquareRebuilder field)
    {
        var inner = Rect.Around(field.Owner.Position.XZ, field.m_Grid.WorldSize).Grown(-0.75f);
        for (float x = inner.X; x <= inner.Max.X; x += 1)
        {
            for (float z = inner.Y; z <= inner.Max.Y; z += 1)
                yield return new(x, z);
        }
    }

    private static bool HasGround(MarchingSquareRebuilder field, Vector2 point) =>
        field.m_Grid.GetMatterInsideDisk(point.X0Y, 0.3f, 1) > 0;

    private Vector2? BestHeading(MarchingSquareRebuilder field, Vector2 heading)
    {
        var inner = Rect.Around(field.Owner.Position.XZ, field.m_Grid.WorldSize).Grown(-0.2f);
        (float Score, Vector2? Direction) best = (1, null);
        for (int i = 0; i < Bearings; i++)
        {
            // Bearing 0 points along +Z and bearing 4 along +X.
            var direction = new Vector2(MathF.Sin(i * MathF.Tau / Bearings), MathF.Cos(i * MathF.Tau / Bearings));
            if (!inner.Contains(Position + 1.4f * direction) || !navigator.IsClear(Position + direction))
                continue;
            float ground = field.m_Grid.GetMatterInsideDisk((Position + (1 + ShovelRadius) * direction).X0Y, 0.7f, 1);
            // With a unit heading the factor runs from 2.6 straight on to 0.6 straight back:
            // ground of 1 scores 2.6 ahead, but 0.6 behind, which does not beat the starting score
            // of 1.
            float score = ground * (1.6f + Vector2.Dot(direction, heading));
            if (score > best.Score)
                best = (score, direction);
        }
        return best.Direction;
    }
}
