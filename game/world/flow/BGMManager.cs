namespace Tressik.VRZ;

/// <summary>Plays the music while the sound setting allows it, faster under the golden shovel.</summary>
public sealed class BGMManager : Component
{
    private bool m_BGMOn = true;
    private AudioSource? m_BgmSource;

    protected override void OnFirstFrame() => CallAfter(0.3f, Init);

    protected override void OnFrame()
    {
        bool wanted = GameManager.Instance.data.sounds;
        if (m_BGMOn && !wanted)
            StopBGM();
        else if (!m_BGMOn && wanted)
            PlayBGM();
    }

    protected override void OnDestroyed()
    {
        StopBGM();
        if (!CharacterBehaviour.IsCreated(search: false))
            return;
        CharacterBehaviour.Instance.onGoldShovelActivation -= BGMSpeedUp;
        CharacterBehaviour.Instance.onGoldShovelFinish -= BGMSpeedDown;
    }

    public void BGMSpeedUp() => m_BgmSource?.Pitch = 1.25f;

    public void BGMSpeedDown() => m_BgmSource?.Pitch = 1;

    private void Init()
    {
        PlayBGM();
        if (!CharacterBehaviour.IsCreated(search: true))
            return;
        CharacterBehaviour.Instance.onGoldShovelActivation += BGMSpeedUp;
        CharacterBehaviour.Instance.onGoldShovelFinish += BGMSpeedDown;
    }

    private void PlayBGM()
    {
        StopBGM();
        m_BgmSource = AudioManager.Play(AudioEvents.BGM, loop: true);
        m_BGMOn = true;
    }

    private void StopBGM()
    {
        // The source goes back to the pool, where its pitch is no longer ours to change.
        m_BgmSource?.Stop();
        m_BgmSource = null;
        m_BGMOn = false;
    }
}
