/*
 * Moves a threshold between 0 and 1 by frame time and writes each step to the material. The two
 * requests only set flags, and OnFrame does the moving.
 */
namespace Tressik.VRZ;

/// <summary>Drives the full-screen transition: a second to cover the picture, and a second to uncover it.</summary>
public sealed class TransitionManager : SingletonComponent<TransitionManager>
{
    public required Material m_TransitionMaterial;

    private float m_Treshold;
    private bool m_FadeIn;
    private bool m_FadeOut;

    protected override void OnFirstFrame() => SetTreshold(0);

    protected override void OnFrame()
    {
        // Covering goes first, so a fade-out requested meanwhile waits until the threshold has
        // reached 1.
        if (m_FadeIn)
        {
            SetTreshold(m_Treshold + Time.Delta);
            m_FadeIn = m_Treshold < 1;
        }
        else if (m_FadeOut)
        {
            SetTreshold(m_Treshold - Time.Delta);
            m_FadeOut = m_Treshold > 0;
        }
    }

    public void RequestFadeIn()
    {
        m_FadeIn = true;
        // Covering takes one second, which leaves about three with the picture covered.
        CallAfter(4, RequestFadeOut);
    }

    public void RequestFadeOut() => m_FadeOut = true;

    private void SetTreshold(float value)
    {
        m_Treshold = Maths.Clamp01(value);
        m_TransitionMaterial.SetFloat("_Treshold", m_Treshold);
    }
}
