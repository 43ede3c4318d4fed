namespace Tressik.VRZ;

/// <summary>Refills a field at every upgrade, so that a new shovel has ground to try itself on.</summary>
public sealed class RebuildOnUpgrade : Component
{
    public required MarchingSquareRebuilder m_MarchingSquareRebuilder;

    protected override void OnFirstFrame() => UpgradeManager.Instance.onUpgrade += Rebuild;

    protected override void OnDestroyed()
    {
        if (UpgradeManager.IsCreated(search: false))
            UpgradeManager.Instance.onUpgrade -= Rebuild;
    }

    private void Rebuild() => m_MarchingSquareRebuilder.Rebuild();
}
