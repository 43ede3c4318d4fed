/*
 * Sells the shovel's width and shows it in the panel and in a pop-up. Sell takes the price and
 * raises the level, the pop-up starts its timed sequence, and Sell then calls Init to refresh the
 * panel.
 */
namespace Tressik.VRZ;

/// <summary>The shovel's panel. After each upgrade a pop-up shows the blade growing wider.</summary>
public sealed class ShovelUpgradeUI : UpgradePanel
{
    public required Label m_MultiplicatorText, m_ExplanationText;

    /// <summary>Points at the free upgrade.</summary>
    public required Image m_TutoArrow;
    public required SceneObject m_ButtonClose;

    public required SceneObject m_PopUpUpgrade, m_ShovelUI;
    public required Image m_Arrow;
    public required TweenDisappear_VRZ m_Dissapear;

    protected override UpgradeOffer Offer => Upgrades.ShovelOffer;
    /// <summary>
    /// The shovel's level is shown as it is, without the one that the base class adds.
    /// </summary>
    protected override int ShownLevel => Level;

    private static int Level => Upgrades.m_DigAmountLevel;

    /// <summary>
    /// Init returns before ShowOffer while the upgrade is free, so this is what lights the badge
    /// then.
    /// </summary>
    protected override bool NotifiesBeforeFirstPayment => true;

    public override void Init()
    {
        // A new player must take the free upgrade; one who has to pay must be able to leave.
        m_ButtonClose.Active = !IsFree || Level > 1;
        m_TutoArrow.Owner.Active = IsFree;
        m_MultiplicatorText.Text = "x<size=50>" + Level;
        m_ExplanationText.Text = "收集 x" + Level + " 在螺旋";
        Widen(Level * 0.1f + 1);
        base.Init();
    }

    protected override string PriceText(double price) => price > 0 ? base.PriceText(price) : "UPGRADE";

    public void Upgrade(bool shouldPay) => Sell(IsMaxed, shouldPay, CurrentCost, () =>
    {
        Upgrades.UpgradeDigSize();
        AudioManager.Play(AudioEvents.LevelUp);
        PopUpAnimation();
    });

    public void UpgradeWithReward(bool seen) => Reward(seen, Upgrade);

    private Tween Widen(float width) => m_ShovelUI.TweenScale(Vector3.One with { X = width }, 0.5f);

    private void PopUpAnimation()
    {
        m_PopUpUpgrade.Active = true;
        // The level is already raised here, so the blade starts at the previous width: on reaching
        // level 2 it goes from 1.2 to 1.4.
        m_ShovelUI.LocalScale = Vector3.One with { X = (Level - 1) * 0.2f + 1 };
        // The one-second delay outlasts the half-second widening that Init starts right after
        // this.
        Widen(Level * 0.2f + 1).Delayed(1).Eased(Ease.InOutBack);
        m_Arrow.TweenColor(Color.White, 0.1f).Delayed(1);
        m_Arrow.TweenColor(Color.White with { A = 0 }, 0.3f).Delayed(1.5f);
        CallAfter(2, PopUpDissapear);
        CallAfter(2.5f, DisablePopUp);
    }

    private void PopUpDissapear() => m_Dissapear.Play();

    private void DisablePopUp()
    {
        m_PopUpUpgrade.Active = false;
        // Reaching level 2 closes the whole panel, unless the player has closed it meanwhile.
        if (Level == 2 && Owner.Get<Popup>().IsOpen)
            InterfaceManager.Instance.HideShovelUpgrade();
    }
}
