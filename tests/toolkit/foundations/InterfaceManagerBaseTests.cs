/*
 * Checks the delayed SetActiveAfter of BaseInterfaceManager on a panel that is not its child: zero
 * delays wait for the next step and land in call order.
 */
using Quarnel.GameTemplate;

namespace PlanetPeel.Tests;

public class InterfaceManagerBaseTests
{
    [Fact]
    public void Delayed_switches_apply_in_order_and_end_with_their_manager() => Stage.Run(stage =>
    {
        var (manager, panel) = (stage.Add(new Manager()), Scene.Spawn(new SceneObject("Panel")));
        manager.SetActiveAfter(panel, true, 0.5f);
        manager.SetActiveAfter(panel, true, 0);
        manager.SetActiveAfter(panel, false, 0);
        Assert.True(panel.Active);
        stage.Step();
        Assert.False(panel.Active);
        stage.Wait(0.5f);
        Assert.True(panel.Active);

        // Deactivating the owner drops this pending switch, and reactivating it does not bring it
        // back.
        manager.SetActiveAfter(panel, false, 0.5f);
        manager.Owner.Active = false;
        manager.Owner.Active = true;
        stage.Wait(1);
        Assert.True(panel.Active);
    });

    private sealed class Manager : BaseInterfaceManager<Manager>;
}
