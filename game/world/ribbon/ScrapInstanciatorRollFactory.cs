/*
 * Creates a ribbon under this component's owner for a batch and sends it to the bag when the batch
 * stops. Nothing here makes the ribbon grow; Current hands it out for that, and is null before the
 * first batch and after the ribbon is destroyed.
 */
namespace Tressik.VRZ;

/// <summary>Makes the roll factory's ribbons, one for each batch.</summary>
public sealed class ScrapInstanciatorRollFactory : Component
{
    public required SceneObject m_ScraperTransform;
    public required Template m_SpiralGeneratorTemplate;
    public SceneObject? m_CurrentSpiralGenerator;

    public bool IsScrapping { get; private set; }

    public RollFactoryMeshGenerator? Current =>
        m_CurrentSpiralGenerator is { IsAlive: true } ribbon ? ribbon.Get<RollFactoryMeshGenerator>() : null;

    public void CreateScrap(float unitLength, float thickness)
    {
        IsScrapping = true;
        m_CurrentSpiralGenerator =
            m_SpiralGeneratorTemplate.Instantiate(m_ScraperTransform.Position, m_ScraperTransform.Rotation, Owner);
        // Overrides the position given above: the ribbon sits at the owner's origin. Its own first
        // frame replaces the rotation.
        m_CurrentSpiralGenerator.LocalPosition = Vector3.Zero;
        m_CurrentSpiralGenerator.LocalRotation = Quaternion.Identity;
        (Current!.unitLength, Current.thickness) = (unitLength, thickness);
    }

    public void StopScrap()
    {
        IsScrapping = false;
        Current?.StopScraping();
    }

    /// <summary>The size of the current ribbon, or -1 when there is none.</summary>
    public int GetTriangles() => Current?.Triangles ?? -1;
}
