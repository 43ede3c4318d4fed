namespace Tressik.VRZ;

/// <summary>The mission bar, with a step for each of missions 2 to 7, and the mystery box that fills along with it.</summary>
public sealed class MissionSliderBehaviour : Component
{
    /// <summary>The outfit in the first planet's box; each of the next planets has the next one.</summary>
    public const int FirstOutfit = 2;
    public const int PlanetsWithBox = 6;

    // Seconds after the mission-complete screen opens: the step fills and ticks, then the box fills and, when full, gives its
    // outfit.
    private const float StepFills = 1.1f, StepSounds = 1.3f, StepTicks = 1.4f, BoxFills = 3.3f, BoxFillSeconds = 1;
    private const float OutfitGiven = 1.2f;

    // By step: its stretch of the bar, its marker, and what the mission-complete screen says and shows.
    public required Image[] IMG_Slider, m_IMG_On_Slider;
    public string[] m_Descriptions = [];
    public Sprite[] m_MachineSprite = [];

    public required Label m_Text, m_PlanetNumberText;
    public required Image m_IMG_Machine;

    public required SceneObject m_MysteryBox;

    /// <summary>The outfit's silhouette.</summary>
    public required Image m_IMG_Skin;

    /// <summary>The outfit in colour, filled as far as the box is.</summary>
    public required Image m_IMG_Skin_Mask;
    public required Label m_TextPercentage;

    /// <summary>What the box promises, and what it says once its outfit has been won.</summary>
    public required Label m_TextPromise;
    public string m_PromiseToWin = "", m_PromiseKept = "";

    private bool m_UseMysteryBox;
    private int m_ShownPercentage = -1;

    private static int Planet => GameManager.Instance.m_PlanetID;

    protected override void OnFirstFrame() => CallAfter(0.1f, Initialize);

    protected override void OnFrame() => ShowPercentage();

    private void ShowPercentage()
    {
        int percentage = (int)MathF.Round(m_IMG_Skin_Mask.FillAmount * 100);
        if (m_UseMysteryBox && percentage != m_ShownPercentage)
            m_TextPercentage.Text = (m_ShownPercentage = percentage) + "%";
    }

    public void Initialize()
    {
        for (int step = 0; step < CheckProgression(); step++)
        {
            m_IMG_On_Slider[step].Owner.Active = true;
            IMG_Slider[step].FillAmount = 1;
        }
        m_PlanetNumberText.Text = Amounts.Plain(Planet + 1);
        m_MysteryBox.Active = m_UseMysteryBox = Planet < PlanetsWithBox;
        if (m_UseMysteryBox)
        {
            m_IMG_Skin.Sprite = m_IMG_Skin_Mask.Sprite = SkinManager.Instance.m_Skins[Planet + FirstOutfit].m_Sprite;

            // A relaunch finds the box where the planet's missions left it; the first mission of a planet empties it.
            m_IMG_Skin_Mask.FillAmount = CheckProgression() > 0 ? GameManager.Instance.data.mysteryBoxProgression / 100 : 0;
        }
        ShowPromise(kept: IsOutfitWon);
    }

    /// <summary>The number of steps reached.</summary>
    public int CheckProgression() => MissionManager.Instance switch
    {
        { Mission_1: false } or { Mission_2: false } => 0,
        var missions => Math.Max(1, missions.CheckObjectiveToShow() - 2),
    };

    public void EvaluateProgression(float delay)
    {
        int step = CheckProgression() - 1;
        if (step < 0)
            return;
        IMG_Slider[step].TweenFill(1, 0.3f).Delayed(delay + StepFills);
        m_Text.Text = m_Descriptions[step];
        m_IMG_Machine.Sprite = m_MachineSprite[step];

        CallAfter(delay + StepSounds, PlayAppearSound);
        CallAfter(delay + StepTicks, ChangeSprite);
        if (!m_UseMysteryBox)
            return;

        // The last mission puts the outfit in the save at once, but the box only says so when it gives it.
        ShowPromise(kept: IsOutfitWon && GameManager.Instance.data.mysteryBoxProgression < 100);
        CallAfter(delay + BoxFills, UpdateMysteryBox);
        CallAfter(delay + BoxFills, PlayMysteryBoxSound);
    }

    private static void PlayAppearSound() => AudioManager.Play(AudioEvents.LevelUp);

    private static void PlayMysteryBoxSound() => AudioManager.Play(AudioEvents.MysteryBoxSound);

    private static bool IsOutfitWon => GameManager.Instance.data.skinUnlocked.Contains(Planet + FirstOutfit);

    private void UnlockSkin()
    {
        InterfaceManager.Instance.UnlockSkin(Planet + FirstOutfit);
        ShowPromise(kept: true);
    }

    private void ShowPromise(bool kept) => m_TextPromise.Text = kept ? m_PromiseKept : m_PromiseToWin;

    private void ChangeSprite() => m_IMG_On_Slider[CheckProgression() - 1].Owner.Active = true;

    private void UpdateMysteryBox()
    {
        float share = GameManager.Instance.data.mysteryBoxProgression / 100;
        m_IMG_Skin_Mask.FillAmount = MathF.Max(share - 0.15f, 0);
        m_IMG_Skin_Mask.TweenFill(share, BoxFillSeconds);
        if (share == 1)
            CallAfter(OutfitGiven, UnlockSkin);
    }
}
