/*
 * Polls three keys each frame and routes them to the same public methods that other code can call
 * to play, stop or pause one sound event. Starting a sound goes through the virtual Play, which
 * keeps the source it gets in m_UsedSource. Stopping and pausing work on that field, so an
 * override of Play has to set it as well.
 */
using Quarnel.Audio;

namespace Quarnel.Demos;

/// <summary>Plays, stops and pauses one sound event, by key or by call.</summary>
public class DEMO_AudioTrigger2D : Component
{
    public DEMO_AudioEvents m_AudioEnum;
    public bool m_IsLooping;
    public bool m_StopLastSound = true;
    public float m_DelayToStart;
    public float m_TimeToFadeInSound;
    public float m_TimeToFadeOutSound = 0.25f;
    public bool m_UseCustomVolume;
    public float m_CustomVolume = 0.75f;
    public Key m_StartKeycode = Key.T, m_StopKeycode = Key.T, m_PauseKeycode = Key.T;

    protected AudioSource? m_UsedSource;
    private bool m_AudioPaused;

    protected float? Volume => m_UseCustomVolume ? m_CustomVolume : null;

    protected override void OnFrame()
    {
        if (Input.WasPressed(m_StartKeycode))
            PlaySound();
        if (Input.WasPressed(m_StopKeycode))
            StopSound();
        if (Input.WasPressed(m_PauseKeycode))
            PauseSound();
    }

    public void PlaySound()
    {
        if (m_StopLastSound)
            StopSound();
        // A fresh sound starts unpaused. Without this reset, a sound restarted while paused would
        // meet Unpause at the next pause press.
        m_AudioPaused = false;
        Play();
    }

    public void StopSound()
    {
        AudioManager.Stop(m_AudioEnum, m_TimeToFadeOutSound);
        if (m_UsedSource is not null)
            AudioManager.Stop(m_AudioEnum, m_UsedSource, m_TimeToFadeOutSound);
    }

    public void PauseSound()
    {
        // Until Play has stored a source there is nothing to pause, and the flag must not flip.
        if (m_UsedSource is null)
            return;
        m_AudioPaused = !m_AudioPaused;
        if (m_AudioPaused)
            AudioManager.Pause(m_UsedSource);
        else
            AudioManager.Unpause(m_UsedSource);
    }

    protected virtual void Play() =>
        m_UsedSource = AudioManager.Play(m_AudioEnum, m_IsLooping, pitch: 1, Volume, m_TimeToFadeInSound, m_DelayToStart);
}
