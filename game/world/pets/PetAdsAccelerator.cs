namespace Tressik.VRZ;

/// <summary>Brings bonuses twice as often.</summary>
public sealed class PetAdsAccelerator : Component, IPet
{
    protected override void OnFrame() => BonusManager.Instance.PetAccelerateTimer();
}
