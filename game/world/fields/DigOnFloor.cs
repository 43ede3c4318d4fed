/*
 * Casts a ray down to the dig field each frame, digs the chosen shape where it lands, then removes
 * crystals near that point. Repeating this clears whatever a refill of the field puts back.
 */
namespace Tressik.VRZ;

public enum DigShape { CIRCLE, SQUARE }

/// <summary>Keeps a clearing round something that stands in a dig field, free of ground and of crystals.</summary>
public sealed class DigOnFloor : Component
{
    private const float CrystalFreeRadius = 3;

    public DigShape m_DigShape;
    public float m_Radius = 3;
    public float m_Rect_X = 1;
    public float m_Rect_Y = 3;

    private readonly List<Collider> m_Nearby = [];

    protected override void OnFrame()
    {
        if (Layers.Below(Owner.Position + Vector3.Up, Layers.DigField, reach: 5) is not { } hit)
            return;

        var grid = hit.Collider.Owner.FindInParents<MarchingSquaresGrid>()!;
        if (m_DigShape == DigShape.CIRCLE)
            grid.Dig(hit.Point, m_Radius);
        else
            grid.Dig(hit.Point, new Vector2(m_Rect_X, m_Rect_Y), angle: 0);
        grid.UpdateGrid();

        Physics.OverlapSphere(hit.Point, CrystalFreeRadius, LayerMask.All, m_Nearby);
        // Destroyed directly rather than through the crystal's own Collect, so these pay no
        // diamonds.
        foreach (var collider in m_Nearby)
            collider.Owner.Find<CrystalBehaviour>()?.Owner.Destroy();
    }
}
