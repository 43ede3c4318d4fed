namespace Tressik.VRZ;

/// <summary>A dig field: it buries crystals in its grid, and grows back once it has been left alone.</summary>
public sealed class MarchingSquareRebuilder : Component
{
    private const float RefillSeconds = 0.6f;

    // Seconds by which the clock, kept in single precision, may miss the moment that a call was put off to.
    private const float IdleTolerance = 1e-3f;

    public required MarchingSquaresGrid m_Grid;
    public required Template m_CrystalTemplate;
    public required Template m_CrystalMegaTemplate;
    public int m_CrystalInFloor;
    public float m_SizeRandomizer = 0.4f;

    public bool m_CanInstanciateMegaCrystal;

    /// <summary>Tries at a mega crystal, each with the chance <see cref="m_ApparitionPercentage"/>.</summary>
    public int m_MegaCrystalInFloor;
    public int m_ApparitionPercentage;
    public int m_FloorLevel;

    /// <summary>Seconds after the last dig.</summary>
    public float m_RebuildTime = 40;
    public float m_DistanceBeforeRebuild = 7;

    // Once due, the refill only waits for the character to leave, however much more is dug.
    private bool m_ShouldRebuild;

    // Where the crystals lie: the field's own, known by its place.
    private RandomStream m_Draws = null!;

    // The idle clock: when the field was last dug, and whether a call is waiting to see that it has been left long enough.
    // Digging goes on every frame, so it only moves the time and the waiting call puts itself off, rather than a call a frame.
    private float m_LastDug;
    private bool m_Idling;
    private Action m_CheckIdle = null!;

    public int FloorLevel => m_FloorLevel;

    protected override void OnFirstFrame()
    {
        m_CheckIdle = CheckIdle;
        CharacterBehaviour.Instance.onDig += CheckIfShouldRebuild;
        var place = Owner.Position;
        m_Draws = Rng.Stream(FormattableString.Invariant($"Crystals at {MathF.Round(place.X)}, {MathF.Round(place.Z)}"));
        InstantiateCrystals();
    }

    protected override void OnFrame()
    {
        var character = CharacterBehaviour.Instance.Owner.Position;
        if (m_ShouldRebuild && Vector3.Distance(character, Owner.Position) > m_DistanceBeforeRebuild)
            Rebuild();
    }

    protected override void OnDestroyed()
    {
        if (CharacterBehaviour.IsCreated(search: false))
            CharacterBehaviour.Instance.onDig -= CheckIfShouldRebuild;
        m_Grid.Unload();
    }

    public void Rebuild()
    {
        m_Grid.Reset();
        var platform = Owner.Parent!;
        platform.KillTweens();
        platform.LocalScale = new(1, 0.1f, 1);
        platform.TweenScale(Vector3.One, RefillSeconds).Eased(Ease.OutBack);
        CallAfter(RefillSeconds, InstantiateCrystals);

        // A refill that something else asked for leaves the idle clock running: the ground dug before it still grows back.
        m_ShouldRebuild = false;
    }

    public void InstantiateCrystals()
    {
        if (m_Grid.WorldSize.X <= 1 || m_Grid.WorldSize.Y <= 1)
            return;

        for (int i = 0; i < m_CrystalInFloor; i++)
            Bury(m_CrystalTemplate).LocalScale += new Vector3(m_Draws.Range(-m_SizeRandomizer, m_SizeRandomizer));
        for (int i = 0; m_CanInstanciateMegaCrystal && i < m_MegaCrystalInFloor; i++)
        {
            if (m_Draws.Range(0, 101) <= m_ApparitionPercentage)
                Bury(m_CrystalMegaTemplate);
        }
    }

    private SceneObject Bury(Template crystal)
    {
        var reach = (m_Grid.WorldSize - Vector2.One) / 2;
        var place = Owner.Position + new Vector3(m_Draws.Range(-reach.X, reach.X), 0, m_Draws.Range(-reach.Y, reach.Y));
        return crystal.Instantiate(place, Quaternion.Euler(m_Draws.Range(-90, 90), m_Draws.Range(-90, 90), m_Draws.Range(-90, 90)));
    }

    private void CheckIfShouldRebuild(MarchingSquareRebuilder dug)
    {
        if (dug != this)
            return;
        m_LastDug = Time.Now;
        if (m_Idling)
            return;
        m_Idling = true;
        CallAfter(m_RebuildTime, m_CheckIdle);
    }

    private void CheckIdle()
    {
        float left = m_LastDug + m_RebuildTime - Time.Now;
        if (left > IdleTolerance)
        {
            CallAfter(left, m_CheckIdle);
            return;
        }
        m_Idling = false;
        m_ShouldRebuild = true;
    }
}
