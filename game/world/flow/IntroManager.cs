/*
 * Plays and stops the intro's sounds on request, some with a haptic impact, and leads into the
 * game scene, either at once through ChangeScene or after a fade through Skip.
 */
namespace Tressik.VRZ;

/// <summary>The cues that the intro's animation and its skip button call.</summary>
public sealed class IntroManager : Component
{
    public required Image m_Fade;

    public void Skip()
    {
        m_Fade.TweenColor(m_Fade.Color with { A = 1 }, 0.2f);
        AudioManager.Stop(AudioEvents.BGM, 0.25f);
        // The 0.3 s wait covers the 0.2 s fade to opaque and the 0.25 s given to stopping the
        // music.
        CallAfter(0.3f, ChangeScene);
    }

    public void ChangeScene() => Scene.Load(SceneIndex.Game);

    public void PlaySpaceSound() => AudioManager.Play(AudioEvents.SpaceSound);

    public void StopSpaceSound() => AudioManager.Stop(AudioEvents.SpaceSound, 0.25f);

    public void PlayAsteroidCollisionSound()
    {
        AudioManager.Play(AudioEvents.Poping);
        // Felt only if a GameManager exists with vibrations on and the device supports haptics;
        // otherwise just the sound plays.
        Rumble.Light();
    }

    public void PlayExclamativePointSound() => AudioManager.Play(AudioEvents.Poping, pitch: 1.5f);

    public void PlayExplosionSound()
    {
        AudioManager.Play(AudioEvents.Explosion);
        Rumble.Heavy();
    }

    public void PlayFallingSound() => AudioManager.Play(AudioEvents.Falling);

    public void PlayNPCSound() => AudioManager.Play(AudioEvents.NPC_Voice_Intro, pitch: 1, customVolume: 0.6f);

    public void PlayPlayerSound() => AudioManager.Play(AudioEvents.Intro_Player_Voice, pitch: 1, customVolume: 0.6f);

    public void PlayBGM() => AudioManager.Play(AudioEvents.BGM, loop: true, pitch: 1, customVolume: 0.1f);
}
