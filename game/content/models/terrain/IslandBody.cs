/*
 * Builds an island's ground as two joined shapes: Top makes the flat surface and its overhanging
 * lip, Cliff the layered rock beneath. Both start from Outline, which IslandModel also uses to
 * place props along the rim. Only Cliff draws random numbers, from the generator that IslandModel
 * goes on using, so a change in the number of draws also moves that island's patches, litter and
 * props.
 */
using static Tressik.VRZ.Content.Kit;
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The rock of an island: a flat top with a soft lip that drips over a cliff of layers.</summary>
public static class IslandBody
{
    /// <summary>
    /// Outline takes twice this from each side to get the straight stretch, so an island has to
    /// measure more than 4.4 both ways.
    /// </summary>
    private const float CornerRadius = 2.2f;
    /// <summary>
    /// Both the radius of the rounded lip and the depth at which the cliff begins.
    /// </summary>
    private const float Lip = 0.3f;

    // The upper layers bulge, or the camera would never see them under the lip.
    private static readonly (float Inset, float Depth)[] Layers =
        [(-0.2f, 1.4f), (-0.4f, 2), (-0.55f, 3.2f), (-0.3f, 4.6f), (0.9f, 6.6f)];

    /// <summary>The island's edge, moved <paramref name="inset"/> inland.</summary>
    public static RimPoint[] Outline(Vector2 size, float inset, float spacing) =>
        RoundedRectangle(size - new Vector2(2 * CornerRadius), CornerRadius - inset, Math.Max(2, (int)(3.4f / spacing)), spacing);

    public static Shape Make(PlanetLook look, Vector2 size, Random random) => Top(look, size) + Cliff(look, size, random);

    private static Shape Top(PlanetLook look, Vector2 size)
    {
        var edge = Outline(size, inset: -0.15f, spacing: 0.55f);
        Vector2[] profile = [new(0.08f, -0.62f), .. Arc(new(-Lip, -Lip), Lip, 0, 90, 2)];
        // The profile's lowest point, at -0.62, drips and turns dark. The points at height 0 get
        // an upright normal so that the lip runs into the plain without a visible edge.
        var lip = Sweep(look.Ground, profile, edge, smooth: true).Changed(corner => corner.Position.Y switch
        {
            < -0.5f => corner with { Position = corner.Position + Drip(corner.Position), Color = look.Patches.Dark },
            > -0.01f => corner with { Normal = Vector3.Up },
            _ => corner,
        });

        // Few, fat triangles draw faster than a fan of slivers; they reach a little under the lip to leave no crack.
        var plain = new Surface();
        // The lip ends 0.15 inland of the island's edge and this outline lies 0.1 inland, so the
        // two overlap by 0.05.
        var inner = RoundedRectangle(size - new Vector2(2 * CornerRadius), CornerRadius - 0.1f, 8);
        foreach (var point in inner)
            plain.Add(point.Position.X0Y, Vector3.Up, look.Ground);
        plain.Fan(0, inner.Length);
        return lip + new Shape(plain);
    }

    /// <summary>
    /// Depends on the place alone, so corners that meet move together and the lip doesn't tear. The
    /// shift stays within 0.24 up or down, which keeps the hem below the lip's curve.
    /// </summary>
    private static Vector3 Drip(Vector3 at) =>
        Vector3.Up * (0.15f * MathF.Sin(2.6f * (at.X + at.Z)) + 0.09f * MathF.Sin(1.4f * (at.X - at.Z)));

    private static Shape Cliff(PlanetLook look, Vector2 size, Random random)
    {
        var edge = Outline(size, inset: 0, spacing: 1.4f);
        // Shrinks the outline so that the middle of each side moves in by inset: at a size of 12
        // and an inset of 0.9 the factor is 0.85, and 6 becomes 5.1. A negative inset widens it.
        Vector3[] Level(float inset, float depth, float roughness) =>
        [
            .. edge.Select(point => (point.Position * (Vector2.One - new Vector2(2 * inset) / size)
                - point.Outward * random.Between(0, roughness))
                    .X0Y + Vector3.Down * (depth + random.Between(-roughness, roughness) / 2)),
        ];

        var cliff = new Surface();
        var above = Level(0, Lip, 0);
        // The added last layer narrows the rock to a keel. An island of 12 by 8 gets an inset of
        // 3.6, which leaves 4.8 by 0.8 before roughness.
        foreach (var (layer, (inset, depth)) in Layers.Append((Math.Min(size.X, size.Y) * 0.45f, 11)).Index())
        {
            var below = Level(inset, depth, 0.25f + 0.08f * layer);
            var color = look.Cliff[Math.Min(layer, look.Cliff.Length - 1)];
            for (int i = 0; i < edge.Length; i++)
            {
                int next = (i + 1) % edge.Length;
                var outward = edge[i].Outward.X0Y + Vector3.Down * 0.3f;
                cliff.Facet(above[i], below[i], below[next], outward, color.Lighter(random.Between(0, 0.1f)));
                cliff.Facet(above[i], below[next], above[next], outward, color.Lighter(random.Between(0, 0.1f)));
            }
            // The ring is handed on, not made again: its points are random, and a second draw
            // would open gaps between layers.
            above = below;
        }
        return new(cliff);
    }
}
