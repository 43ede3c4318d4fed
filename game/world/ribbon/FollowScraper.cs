namespace Tressik.VRZ;

/// <summary>Keeps a growing ribbon at the shovel, lifting it as the roll fattens.</summary>
public sealed class FollowScraper : Component
{
    private const float FullLift = 1.2f;

    public SceneObject? scraper;
    public MeshGenerator? m_MeshGenerator;

    protected override void OnLateFrame()
    {
        if (scraper is null || m_MeshGenerator is null)
            return;
        float lift = m_MeshGenerator.Triangles * FullLift / Library.Instance.m_MaxSpiralTriangles;
        Owner.Position = scraper.Position + Vector3.Up * lift;
        Owner.Rotation = scraper.Rotation;
    }
}
