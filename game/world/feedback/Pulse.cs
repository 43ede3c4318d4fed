/*
 * Swells the visual by 2% and shrinks it again, ignoring calls made while a pulse is running.
 */
namespace Tressik.VRZ;

/// <summary>The little throb with which a building answers being used.</summary>
public sealed class Pulse(Component owner, SceneObject visual)
{
    private readonly Vector3 m_DefaultScale = visual.LocalScale;
    private bool m_ScaleUp;

    public void ScaleUp()
    {
        if (m_ScaleUp)
            return;
        m_ScaleUp = true;
        visual.KillTweens();
        visual.TweenScale(m_DefaultScale * 1.02f, 0.1f);
        visual.TweenScale(m_DefaultScale / 1.02f, 0.1f).Delayed(0.1f);
        // At 0.21 s the flag outlasts both 0.1 s tweens, so a new pulse cannot cut this one short.
        owner.CallAfter(0.21f, ScaleDown);
    }

    private void ScaleDown() => m_ScaleUp = false;
}
