namespace Tressik.VRZ;

/// <summary>Starts the sound of the flight.</summary>
public sealed class LaunchSpaceSound : Component
{
    protected override void OnFirstFrame() => AudioManager.Play(AudioEvents.SpaceSound);
}
