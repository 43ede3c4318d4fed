using Quarnel.UI.ButtonAnimation;

namespace Tressik.VRZ;

/// <summary>The lottery's panel: it sells spins, draws their outcome and hands that to the machine.</summary>
public sealed class LoterieUI : Component
{
    private const int FirstOutcome = 3;
    private const float LockSeconds = 5;

    // Of a draw from 0 to 100: where each outcome from 0 up begins, and how far one unit of luck shifts the draw.
    private static readonly float[] Thresholds = [15, 35, 55, 83.5f, 98];
    private const float LuckShift = 15;

    public required Button m_Button, m_FreeButton, m_RewardButton;

    // What holds each of the three buttons.
    public required SceneObject m_Button_PaidSpin, m_Button_FreeSpin;

    /// <summary>The rewarded-ad spin button, in a holder of its own.</summary>
    public required SceneObject m_Button_RV;
    public required SceneObject ReadyForFreeSpin;
    public required Label m_TXT_Cost, m_TXT_FreeSpinNumber, m_TextFreeSpinTimer;

    // The best prize: diamonds, or the planet's outfit until that is won.
    public required Label m_TextReward_1, m_TextReward_Skin;
    public required Image SkinImage;

    // What a tap on a locked spin button says: while the reels turn, or, with the price for {0}, while a paid spin is more
    // than the wallet holds.
    public string m_TextWhileSpinning = "", m_TextTooDear = "";

    /// <summary>Where that message goes, from its usual place: clear of the reels, just over the panel.</summary>
    public float m_MessageLift;

    private LoterieBehaviour m_Loterie = null!;
    private BoolPrefsField m_BoolPrefs = null!;
    private double m_Cost = 500;
    private int m_ShownSpins;
    private bool m_Spinning;

    private static int Planet => GameManager.Instance.m_PlanetID;

    protected override void OnEnabled()
    {
        m_Loterie = Scene.Find<LoterieBehaviour>()!;
        m_Loterie.TextTimeRemaining.Color = Color.White with { A = 0 };
        CallAfter(0.01f, Init);
    }

    protected override void OnFirstFrame() => m_BoolPrefs = new BoolPrefsField("LoteryTry_" + Amounts.Plain(Planet), false);

    protected override void OnFrame()
    {
        m_TextFreeSpinTimer.Text = m_Loterie.GetTimeRemaining();
        DisplayTheRightSpinButton();
    }

    protected override void OnDisabled() => m_Loterie.TextTimeRemaining.Color = Color.White;

    /// <summary>From -1 to the jackpot.</summary>
    public static int OutcomeOf(float draw, int luck) => Thresholds.Count(threshold => draw + LuckShift * luck >= threshold) - 1;

    public void Init()
    {
        m_Cost = Amounts.OnThisPlanet(Library.Instance.m_DefaultCost_Lotery);
        m_TXT_Cost.Text = m_Cost.ToHugeMoneyString(2);
        EnableButtons();
        DisplayTheRightSpinButton();
        if (Currency.Diamonds.Owned >= m_Cost)
            ActiveRewardedButtons();
        else
            DisableRewardedButtons();

        bool outfitWon = Planet >= LoterieBehaviour.PlanetsWithOutfit
            || new BoolPrefsField("LoteryUnlock_" + Amounts.Plain(Planet), false).GetValue();
        m_TextReward_1.Text = Amounts.OnThisPlanet(LoterieBehaviour.JackpotDiamonds).ToHugeMoneyString(0);
        m_TextReward_1.Owner.Active = outfitWon;
        m_TextReward_Skin.Owner.Active = !outfitWon;
        if (!outfitWon)
            SkinImage.Sprite = SkinManager.Instance.m_Skins[Planet + LoterieBehaviour.FirstOutfit].m_Sprite;
    }

    public void Loot(bool shouldPay)
    {
        if (shouldPay && !Pay())
        {
            // The wallet may have emptied since the button was last set.
            if (Currency.Diamonds.Owned < m_Cost)
                ExplainLock(m_Button);
            return;
        }
        InterfaceManager.Instance.Flash(1);
        InterfaceManager.Instance.Shake();
        m_Loterie.PlayAnim();
        _Loot();
        m_Spinning = true;
        EnableButtons();
        CallAfter(LockSeconds, WaitBeforeInteractable);
    }

    public void LootWithReward(bool seen)
    {
        if (seen)
            Loot(shouldPay: false);
    }

    public void DisableRewardedButtons() => m_Button_RV.Active = m_Button_RV.Parent!.Active = false;

    /// <summary>Where a spin is affordable: the game runs without ads, so the rewarded spin stays hidden all the same.</summary>
    public void ActiveRewardedButtons() => DisableRewardedButtons();

    /// <summary>Says why a locked spin button does nothing, and shakes its head.</summary>
    public void ExplainLock(Button button)
    {
        string why = m_Spinning ? m_TextWhileSpinning : string.Format(m_TextTooDear, m_Cost.ToHugeMoneyString(2));
        InterfaceManager.Instance.DisplayMessage(why, m_MessageLift);
        AudioManager.Play(AudioEvents.Poping, pitch: 0.6f);
        var face = button.Owner;
        face.KillTweens(complete: true);
        Tween.Value(face, 0f, 1f, 0.4f, t => face.LocalRotation = Quaternion.Euler(0, 0, 7 * MathF.Sin(t * 5 * MathF.PI) * (1 - t)))
            .Eased(Ease.Linear);
    }

    private bool Pay()
    {
        if (m_Loterie.FreeSpin <= 0)
            return CraftManager.Instance.TrySpendDiamond(m_Cost);
        m_Loterie.FreeSpin--;
        return true;
    }

    private void _Loot()
    {
        int outcome = m_BoolPrefs.GetValue()
            ? OutcomeOf(LoterieBehaviour.Draws.Range(0f, 100f), Library.Instance.LoteryMultiplicator)
            : FirstOutcome;
        m_BoolPrefs.Store(true);
        m_Loterie.EarnReward(outcome);
        m_Loterie.ChangeSprites(outcome);
    }

    private void WaitBeforeInteractable()
    {
        InterfaceManager.ShowInterstitial();
        m_Spinning = false;
        Init();
    }

    private void EnableButtons()
    {
        m_FreeButton.Interactable = m_RewardButton.Interactable = !m_Spinning;
        m_Button.Interactable = !m_Spinning && Currency.Diamonds.Owned >= m_Cost;
        m_Button.Owner.FindInParents<ButtonAnimation>()?.Enabled = m_Button.Interactable;
    }

    private void DisplayTheRightSpinButton()
    {
        int spins = m_Loterie.FreeSpin;
        ReadyForFreeSpin.Active = m_Button_FreeSpin.Active = spins > 0;
        m_Button_PaidSpin.Active = spins <= 0;
        if (spins != m_ShownSpins)
            m_TXT_FreeSpinNumber.Text = "x" + (m_ShownSpins = spins);
    }
}
