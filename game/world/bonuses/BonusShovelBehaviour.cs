/*
 * Switches the golden shovel on and destroys itself at once; BonusManager counts the duration and
 * clears both flags set here when it ends.
 */
namespace Tressik.VRZ;

/// <summary>The bonus that turns the shovel to gold.</summary>
public sealed class BonusShovelBehaviour : BonusPickUp
{
    protected override void Collect()
    {
        var bonuses = BonusManager.Instance;
        bonuses.BonusShovel = this;
        CharacterBehaviour.Instance.ActivateShovelBonus();
        bonuses.BonusShovelActivate = bonuses.m_BonusIsActive = true;
        InterfaceManager.Instance.ShowShovelDuration();
        Owner.Destroy();
    }
}
