/*
 * Turns a stroke of the shovel into a MeshGenerator: CreateScrap instantiates and configures it,
 * and StopScrap sends it off to the bag. The other members reach the ribbon through Current. A
 * stopped ribbon lives on during its flight, so its size and multiplicator stay readable until it
 * is destroyed or replaced.
 */
namespace Tressik.VRZ;

/// <summary>Makes one ribbon for each stroke of the character's shovel.</summary>
public sealed class ScrapInstanciator : SingletonComponent<ScrapInstanciator>
{
    private const int GoldenMultiplicator = 5;

    public required SceneObject m_ScraperTransform;
    public required Template m_SpiralGeneratorTemplate;

    /// <summary>The point that a growing ribbon follows.</summary>
    public required SceneObject m_Parent;
    public SceneObject? m_CurrentSpiralGenerator;
    public int m_FloorLevel;

    public bool IsScrapping { get; private set; }
    public int Multiplicator => Current?.Multiplicator ?? 1;

    /// <summary>
    /// The field keeps its reference after the ribbon has destroyed itself, hence the check that it
    /// is alive.
    /// </summary>
    private MeshGenerator? Current => m_CurrentSpiralGenerator is { IsAlive: true } ribbon ? ribbon.Get<MeshGenerator>() : null;

    public void CreateScrap(int floorLevel)
    {
        IsScrapping = true;
        m_FloorLevel = floorLevel;
        var underground = m_ScraperTransform.Position + Vector3.Down;
        m_CurrentSpiralGenerator = m_SpiralGeneratorTemplate.Instantiate(underground, Quaternion.Identity);

        bool golden = BonusManager.Instance.BonusShovelActivate;
        var ribbon = Current!;
        // Both sizes must be set before the ribbon's first frame, which builds the start box from
        // them.
        ribbon.unitLength = 0.05f;
        ribbon.thickness = 0.1f;
        ribbon.Multiplicator = golden ? GoldenMultiplicator : 1;
        ribbon.Sparkles.Active = golden;
        ribbon.Owner.Get<MeshRenderer>().Material =
            golden ? Library.Instance.m_Yellow : Library.Instance.m_DigLevelsMaterial[floorLevel];

        // The follower does nothing until both fields are set; from then on it holds the ribbon at
        // m_Parent.
        var follower = ribbon.Owner.Get<FollowScraper>();
        follower.scraper = m_Parent;
        follower.m_MeshGenerator = ribbon;
    }

    public void StopScrap()
    {
        IsScrapping = false;
        Current?.StopScraping();
    }

    /// <summary>The size of the current ribbon, or -1 when there is none.</summary>
    public int GetTriangles() => Current?.Triangles ?? -1;
}
