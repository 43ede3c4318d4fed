namespace Tressik.VRZ;

/// <summary>A quick run of one sound, each a little higher than the last.</summary>
/// <param name="rise">The share of the way to the top pitch that each sound climbs.</param>
public sealed class SoundSeries(Component owner, AudioEvents sound, float interval, float rise)
{
    public const float TopPitch = 3;

    private float m_Pitch = 1;
    private int m_NumberOfInvoke;

    /// <summary>Plays the sound <paramref name="count"/> times, and at least once.</summary>
    public void Play(int count)
    {
        m_NumberOfInvoke = count;
        owner.CancelCalls(LaunchMultiSound);
        owner.CallEvery(interval, LaunchMultiSound, firstAfter: 0);
    }

    private void LaunchMultiSound()
    {
        PlayPitched();
        if (--m_NumberOfInvoke > 0)
            return;
        owner.CancelCalls(LaunchMultiSound);
        m_Pitch = 1;
    }

    private void PlayPitched()
    {
        AudioManager.Play(sound, pitch: m_Pitch);
        m_Pitch = Maths.Lerp(m_Pitch, TopPitch, rise);
    }
}
