using Quarnel.Audio;

namespace Quarnel.Demos;

/// <summary>A trigger whose sound comes from where its object is.</summary>
public sealed class DEMO_AudioTrigger3D : DEMO_AudioTrigger2D
{
    protected override void Play()
    {
        if (m_StopLastSound)
            StopSound();
        m_UsedSource = AudioManager.Play(m_AudioEnum, Owner, m_IsLooping, pitch: 1, Volume, m_TimeToFadeInSound, m_DelayToStart);
    }
}
