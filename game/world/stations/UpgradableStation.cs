namespace Tressik.VRZ;

/// <summary>A building with levels, and two marks over its pad.</summary>
public abstract class UpgradableStation : HintingStation
{
    /// <summary>Shown while there is a level left to buy.</summary>
    public required SceneObject m_FX_Upgrade;

    /// <summary>Shown while the player can pay for it.</summary>
    public required SceneObject m_FX_Notification;

    /// <summary>The upgrade that the marks stand for.</summary>
    public abstract UpgradeOffer Offer { get; }

    protected static UpgradeManager Upgrades => UpgradeManager.Instance;

    protected virtual bool HasLevelLeft => !Offer.IsMaxed;
    protected virtual bool IsUpgradeAffordable => Offer.IsAffordable;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateFxUpgrade();
    }

    protected sealed override void _CheckIfCanUpgrade()
    {
        m_FX_Notification.Active = IsUpgradeAffordable;
        UpdateFxUpgrade();
    }

    protected void UpdateFxUpgrade() => m_FX_Upgrade.Active = HasLevelLeft;
}
