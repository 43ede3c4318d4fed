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

    protected override void OnEnabled() => Init();

    public virtual void Init()
    {
        bool affordable = !IsMaxed && Currency.Diamonds.Owned >= CurrentCost;
        m_Widgets.m_LvlText.Text = IsMaxed || Offer.IsMaxed ? "<size=80>MAX" : "等级   <size=80>" + ShownLevel;
        foreach (var (index, light) in m_Widgets.m_LevelLights.Index())
            light.Active = IsMaxed || index < ShownLevel;

        m_Widgets.m_UpgradeCost.Text = IsMaxed ? "MAX" : IsFree ? "FREE" : CurrentCost.ToHugeMoneyString(2);
        m_Widgets.m_CostIcon.Active = !IsMaxed && !IsFree;
        m_Widgets.m_ButtonUpgrade.Interactable = affordable;
        m_Widgets.m_ButtonUpgrade.Owner.FindInParents<ButtonAnimation>()?.Enabled = affordable;
        m_Widgets.m_Notification.Active = affordable && !IsFree;
        if (IsMaxed || IsFree)
            DisableRewardedButtons();
        else
            ActiveRewardedButtons();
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
