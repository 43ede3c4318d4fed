using Quarnel.Dravik.Ads;
using Quarnel.UI.ButtonAnimation;

namespace Tressik.VRZ;

/// <summary>Shows a machine's level and the price of the next, and sells it. The game's very first upgrade is free.</summary>
public abstract class UpgradePanel : Component
{
    public required UpgradeWidgets m_Widgets;

    protected static UpgradeManager Upgrades => UpgradeManager.Instance;
    protected static bool IsFree => !Upgrades.m_HasPay;

    /// <summary>The price of the panel's main upgrade.</summary>
    protected double CurrentCost => IsFree ? 0 : FullCost;

    /// <summary>The upgrade whose level the panel shows.</summary>
    protected abstract UpgradeOffer Offer { get; }

    /// <summary>As the player counts it, from 1.</summary>
    protected virtual int ShownLevel => Offer.Level + 1;
    protected virtual bool IsMaxed => Offer.IsMaxed;
    protected virtual double FullCost => Offer.Cost;

    /// <summary>Whether the panel stops at the level, as it was made, until the game's first paid upgrade.</summary>
    protected virtual bool WaitsForFirstPayment => true;

    /// <summary>Whether the badge shows on a panel that waits for the first paid upgrade.</summary>
    protected virtual bool NotifiesBeforeFirstPayment => false;

    protected override void OnEnabled() => Init();

    /// <summary>
    /// Until the game's first paid upgrade, a panel that waits for it leaves its button and price as the scene made them, which
    /// offer the upgrade for nothing.
    /// </summary>
    public virtual void Init()
    {
        m_Widgets.m_LvlText.Text = IsMaxed || Offer.IsMaxed ? "<size=80>MAX" : "等级   <size=80>" + ShownLevel;
        foreach (var (index, light) in m_Widgets.m_LevelLights.Index())
            light.Active = IsMaxed || index < ShownLevel;

        DisableRewardedButtons();
        m_Widgets.m_Notification.Active = IsFree && NotifiesBeforeFirstPayment;
        if (IsFree && WaitsForFirstPayment)
            return;
        ShowOffer();
    }

    protected virtual string PriceText(double price) => price.ToHugeMoneyString(2);

    private void ShowOffer()
    {
        var (button, animation) = (m_Widgets.m_ButtonUpgrade, m_Widgets.m_ButtonUpgrade.Owner.FindInParents<ButtonAnimation>());
        bool affordable = !IsMaxed && Currency.Diamonds.Owned >= CurrentCost;
        button.Interactable = affordable;
        m_Widgets.m_Notification.Active = affordable;
        m_Widgets.m_UpgradeCost.Text = IsMaxed ? "MAX" : PriceText(CurrentCost);
        m_Widgets.m_CostIcon.Active = !IsMaxed;
        if (IsMaxed)
            animation?.Enabled = false;
        if (IsMaxed || (affordable && IsFree))
            return;
        ActiveRewardedButtons();
        if (!affordable || button.Owner.Parent?.ActiveInScene == true)
            animation?.Enabled = affordable;
    }

    public void DisableRewardedButtons() => m_Widgets.m_ButtonUpgrade_RV.Active = false;

    public void ActiveRewardedButtons() =>
        m_Widgets.m_ButtonUpgrade_RV.Active = AdManager.IsCreated(search: false) && !AdManager.Instance.AdsRemoved;

    /// <summary>Grants the upgrade only if its price was taken: the wallet refuses payments that come too fast.</summary>
    protected void Sell(bool maxed, bool shouldPay, double price, Action upgrade)
    {
        if (maxed || (shouldPay && !CraftManager.Instance.TrySpendDiamond(price)))
            return;
        InterfaceManager.Instance.Flash(1);
        InterfaceManager.Instance.Shake();
        InterfaceManager.Instance.PlayConfettis();
        upgrade();
        Init();
    }

    protected static void Reward(bool seen, Action<bool> upgrade)
    {
        if (seen)
            upgrade(false);
    }
}
