/*
 * Builds the four machines' upgrade panels, which differ in title, icon, colour, number of levels
 * and script. Each method follows the same order: make an UpgradeSheet, give its Widgets to the
 * machine's script, then call RunBy, which connects the script's two upgrade methods to the
 * buttons and returns the finished screen. Without RunBy the buttons would do nothing when
 * pressed.
 */
namespace Tressik.VRZ.Content;

/// <summary>The upgrade panels of the four machines.</summary>
public static class MachinePanels
{
    public static UIElement Mill()
    {
        var sheet = new UpgradeSheet(
            "Mill", Icons.Mill, Tones.Blue, levels: 6, "Mills <sprite index=0> faster and stores more.",
            () => Parts.Manager.HideMillingUpgrade());
        var panel = new MillingMachineUI { m_Widgets = sheet.Widgets };
        return sheet.RunBy(panel, panel.UpgradeAll, panel.UpgradeAllWithReward);
    }

    public static UIElement RollFactory()
    {
        var sheet = new UpgradeSheet(
            "Roll Factory", Icons.RollFactory, Tones.Orange, levels: 7, "Winds <sprite index=1> faster and stores more.",
            () => Parts.Manager.HideRollFactoryUpgrade());
        var panel = new RollFactoryUI { m_Widgets = sheet.Widgets };
        return sheet.RunBy(panel, panel.UpgradeAll, panel.UpgradeAllWithReward);
    }

    public static UIElement Drone()
    {
        var sheet = new UpgradeSheet(
            "Drone", Icons.Drone, Tones.Blue, levels: 7, "Flies faster and brings back more <sprite index=1>.",
            () => Parts.Manager.HideDroneUpgrade());
        // AddHand returns the hand's image, and this script takes the element that owns it. The
        // hand has to be added before RunBy returns the screen's root, since the script is filled
        // here.
        var panel = new DroneUpgradeUI { m_Widgets = sheet.Widgets, m_ArrowTuto = sheet.AddHand().Owner };
        return sheet.RunBy(panel, panel.UpgradeEverything, panel.UpgradeEverythingWithReward);
    }

    public static UIElement Supernova()
    {
        var sheet = new UpgradeSheet(
            "Supernova", Icons.Supernova, Tones.Violet, levels: 7, "Forges <sprite index=0> faster and stores more.",
            () => Parts.Manager.HideSuperNovaUpgrade());
        var panel = new SuperNovaUI { m_Widgets = sheet.Widgets };
        return sheet.RunBy(panel, panel.Upgrade, panel.UpgradeAllWithReward);
    }
}
