/*
 * Runs the inherited scale tween with an overshooting ease on enabling, and can play a sound after
 * the tween's own Delay.
 */
namespace Tressik.VRZ;

/// <summary>Pops its object in whenever it is enabled.</summary>
public sealed class TweenAppear_VRZ : ScaleTween_VRZ
{
    public bool m_PlaySoundOnAppear;
    public AudioEvents m_AudioEvent;
    public float m_Pitch = 1;

    protected override void OnEnabled()
    {
        Run(Ease.OutBack);
        if (m_PlaySoundOnAppear)
            CallAfter(Delay, PlaySound);
    }

    private void PlaySound() => AudioManager.Play(m_AudioEvent, pitch: m_Pitch);
}
