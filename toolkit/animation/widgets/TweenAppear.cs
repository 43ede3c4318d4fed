using Quarnel.Audio;

namespace Quarnel.Animation.TweenWidgets;

/// <summary>Grows its object in whenever it is enabled.</summary>
public class TweenAppear() : ScaleTweenWidget(duration: 0.6f)
{
    public bool m_PlaySound;

    /// <summary>The number of a value of the program's audio events.</summary>
    public int m_AudioEvent = 1;
    public float m_Pitch = 1;

    public float Pitch { get => m_Pitch; set => m_Pitch = value; }

    protected override void OnEnabled()
    {
        Run(Ease.OutBack);
        if (m_PlaySound)
            CallAfter(Delay, PlaySound);
    }

    private void PlaySound() => AudioManager.Play(AudioManager.IntToMainEnum(m_AudioEvent), pitch: Pitch);
}
