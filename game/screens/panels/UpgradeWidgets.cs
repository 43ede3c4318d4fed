namespace Tressik.VRZ;

/// <summary>The parts that every upgrade panel has.</summary>
public sealed class UpgradeWidgets
{
    public required Button m_ButtonUpgrade;
    public required Label m_UpgradeCost, m_LvlText;

    /// <summary>The diamond beside the price.</summary>
    public required SceneObject m_CostIcon;

    /// <summary>One light for each level.</summary>
    public required SceneObject[] m_LevelLights;

    /// <summary>Holds the button that pays with an ad.</summary>
    public required SceneObject m_ButtonUpgrade_RV;

    /// <summary>The badge that says that the upgrade is affordable.</summary>
    public required SceneObject m_Notification;
}
