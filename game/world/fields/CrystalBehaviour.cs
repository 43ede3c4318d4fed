namespace Tressik.VRZ;

/// <summary>A buried crystal, which pays diamonds once the ground round it is gone.</summary>
public sealed class CrystalBehaviour : Component
{
    /// <summary>Diamonds on the first planet; more than one makes it a mega crystal, which lingers before it bursts.</summary>
    public int m_CrystalCount = 1;
    public TweenLoop[] m_TweenLoops = [];
    public ParticleEmitter? m_SparkleEffect;
    public required SceneObject m_Visual;
    public required Template m_FxCrystal, m_FxCrystal_Big;

    private bool m_Collected;

    // Every crystal is asked at every frame of digging, and neither it nor its field moves, so one ray is enough.
    private (MarchingSquaresGrid Grid, Vector3 Point)? m_Bed;

    protected override void OnFirstFrame() => CharacterBehaviour.Instance.onDig += CheckCollect;

    protected override void OnDestroyed()
    {
        if (CharacterBehaviour.IsCreated(search: false))
            CharacterBehaviour.Instance.onDig -= CheckCollect;
    }

    private void CheckCollect(MarchingSquareRebuilder _)
    {
        m_Bed ??= Layers.Below(Owner.Position + Vector3.Up, Layers.DigField) is { } hit
            ? (hit.Collider.Owner.FindInParents<MarchingSquaresGrid>()!, hit.Point)
            : null;
        if (m_Collected || m_Bed is not var (grid, point) || grid.GetMatterInsideDisk(point, 0.2f, 1) != 0)
            return;

        m_SparkleEffect?.Play();
        m_Collected = true;
        Collect();
        Rumble.Light();
    }

    private void Collect()
    {
        AudioManager.Play(AudioEvents.EtoilePickUp, pitch: Rng.Range(0.65f, 2));
        CharacterBehaviour.Instance.onDig -= CheckCollect;
        double amount = Amounts.OnThisPlanet(m_CrystalCount);
        CraftManager.Instance.EarnDiamond(amount);
        CraftManager.Instance.onStarCollect?.Invoke(amount);
        foreach (var loop in m_TweenLoops)
            loop.StartLoop();

        if (m_CrystalCount > 1)
        {
            CallAfter(0.9f, PlaySound);
            CallAfter(0.9f, Destroy);
        }
        else
        {
            Destroy();
        }
    }

    private void Destroy()
    {
        (m_CrystalCount > 1 ? m_FxCrystal_Big : m_FxCrystal).PlayBurst(m_Visual.Position, m_CrystalCount);
        Owner.Destroy();
    }

    private static void PlaySound() => AudioManager.Play(AudioEvents.Poping);
}
