namespace Quarnel.Demos;

/// <summary>Borrows objects from a pool for a while.</summary>
public sealed class DEMO_ObjectPool : PoolDemo
{
    public float m_ReturnToPoolDelay = 1;

    protected override void OnTaken(SceneObject taken) => StartRoutine(ReturnLater(taken));

    private IEnumerable<Wait> ReturnLater(SceneObject taken)
    {
        yield return Wait.Seconds(m_ReturnToPoolDelay);
        m_Pool.PoolReturn(taken);
    }
}
