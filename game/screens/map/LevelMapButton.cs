namespace Tressik.VRZ;

/// <summary>Takes the HUD's map button away until there is a second planet to go to.</summary>
public sealed class LevelMapButton : Component
{
    protected override void OnFirstFrame()
    {
        if (GameManager.Instance.data.maxPlanetReached <= 0)
            Owner.Destroy();
    }
}
