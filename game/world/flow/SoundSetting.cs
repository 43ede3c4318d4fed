namespace Tressik.VRZ;

/// <summary>Applies the player's sound switch in any scene, also in those without a game manager.</summary>
public sealed class SoundSetting : Component
{
    protected override void OnCreated() => AudioManager.AudioEnabled(BaseData.GetInstance<BaseData>()?.sounds != false);
}
