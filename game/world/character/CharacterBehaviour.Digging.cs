namespace Tressik.VRZ;

public sealed partial class CharacterBehaviour
{
    // Rolls, before any factor, from which a ribbon is praised. A full ribbon of the first shovel just passes the second.
    private const int GoodStroke = 25;
    private const int GreatStroke = 50;

    /// <summary>The payout factor of each floor level.</summary>
    public int[] m_ScrapLevels = [1, 4];
    public float pitchMax = 3;

    /// <summary>The ground under this point is dug.</summary>
    public required SceneObject m_ScrapDetector;
    public required SceneObject m_Shovel;
    public required ParticleEmitter m_DirtFx;
    public required AudioSource m_AudioScrap;

    private float m_DigRadiusLevel = 0.6f;
    private float m_DigAmountLevel = 1;
    private bool m_Scrapping;
    private Routine? m_StopWait;

    /// <summary>Every frame the shovel is over matter, with how far the stick is pushed.</summary>
    public event Action<float>? onMove;

    /// <summary>Every frame the shovel is over a field, dug or not.</summary>
    public event Action<MarchingSquareRebuilder>? onDig;
    public event Action? onStopScrapping;

    public SceneObject Shovel => m_Shovel;
    public float DigRadiusLevel => m_DigRadiusLevel;
    public float DigAmountLevel => m_DigAmountLevel;

    /// <summary>What the floor and the golden shovel multiply the current ribbon by.</summary>
    private int StrokeFactor => m_ScrapLevels[ScrapInstanciator.Instance.m_FloorLevel] * ScrapInstanciator.Instance.Multiplicator;

    /// <summary>The current ribbon's worth on the first planet.</summary>
    private float StrokeValue => m_DigAmountLevel * ScrapInstanciator.Instance.GetTriangles() * StrokeFactor / 100;

    public void FitShovel(float amountLevel, float radiusLevel)
    {
        (m_DigAmountLevel, m_DigRadiusLevel) = (amountLevel, radiusLevel);
        m_Shovel.LocalScale = m_Shovel.LocalScale with { X = m_DigAmountLevel / 5 + 1 };
    }

    /// <summary>Ends the ribbon and pays it out.</summary>
    public void StopScrapping()
    {
        AudioManager.Stop(AudioEvents.ScrapDirtContinuous, 0.25f);
        m_AudioScrap.Stop();
        StopBumpText();
        m_StopWait?.Stop();

        double value = Amounts.OnThisPlanet(StrokeValue);
        Praise();
        if (ReleaseEarnFX())
            PayOut(value);
        if (value > 5)
            Boost();

        m_DirtFx.Stop();
        m_Scrapping = false;
        onStopScrapping?.Invoke();
        ScrapInstanciator.Instance.StopScrap();
    }

    private void Dig()
    {
        if (Layers.Below(m_ScrapDetector.Position, Layers.DigField) is not { } hit)
        {
            if (m_Scrapping)
                StopScrapping();
            return;
        }

        var grid = hit.Collider.Owner.FindInParents<MarchingSquaresGrid>()!;
        var field = hit.Collider.Owner.FindInParents<MarchingSquareRebuilder>()!;
        float matter = grid.GetMatterInsideDisk(hit.Point, m_DigRadiusLevel, 1);
        onDig?.Invoke(field);
        if (matter == 0)
        {
            PutDownShovel();
            return;
        }

        if (grid.Dig(hit.Point, m_DigRadiusLevel) < -1)
            Scrap(field);
        onMove?.Invoke(m_Joystick.NormalizedDirection3D.Length());
        grid.UpdateGrid();
    }

    private void Scrap(MarchingSquareRebuilder field)
    {
        if (m_Scrapping)
            ShowLivePayout();
        else
            StartScrapping(field);

        m_StopWait?.Stop();
        if (BonusManager.Instance.m_CanShowBonus)
            SpawnBonus();
    }

    private void StartScrapping(MarchingSquareRebuilder field)
    {
        m_Scrapping = true;
        ScrapInstanciator.Instance.CreateScrap(field.FloorLevel);
        CreateEarnFX();
        AudioManager.Play(AudioEvents.ScrapDirtContinuous, loop: true);
        m_DirtFx.Play();
        m_AudioScrap.Pitch = 1;
        if (GameManager.Instance.data.sounds)
            m_AudioScrap.Play();
    }

    /// <summary>Ends the ribbon shortly, unless the shovel finds more ground first.</summary>
    private void PutDownShovel()
    {
        if (m_Scrapping && m_StopWait is not { IsRunning: true })
            m_StopWait = StartRoutine(WaitBeforeStopScrapping());
    }

    private IEnumerable<Wait> WaitBeforeStopScrapping()
    {
        yield return Wait.Seconds(0.3f);
        StopScrapping();
    }

    private void PayOut(double value)
    {
        CraftManager.Instance.EarnSpine(value);
        CraftManager.Instance.onRollCollect?.Invoke(value);
        if (value <= 0)
            return;
        AudioManager.Play(AudioEvents.StoreScrap, pitch: Rng.Range(1f, 2f));
        AudioManager.Play(AudioEvents.StopScrap, pitch: m_AudioScrap.Pitch);
        CallAfter(0.5f, PlayStoreCrap);
    }

    private void PitchScrapAudio(float addPitch) => m_AudioScrap.Pitch = m_AudioScrap.Pitch > 0
        ? Maths.Lerp(m_AudioScrap.Pitch, pitchMax, addPitch / 10000)
        : Maths.Lerp(m_AudioScrap.Pitch, 0, addPitch / 2000);

    private static void PlayStoreCrap()
    {
        AudioManager.Play(AudioEvents.storeScrapInBag, pitch: Rng.Range(1f, 2f));
        Rumble.Medium();
    }
}
