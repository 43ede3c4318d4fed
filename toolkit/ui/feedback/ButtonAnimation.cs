/*
 * Plays a timed sequence of tweens on a button. Enabling hides the shine and schedules
 * PlaySequence, which sets up the tweens together with staggered delays and, when looping,
 * schedules itself again. Disabling cancels the pending call and kills the tweens on all three
 * objects.
 */
namespace Quarnel.UI.ButtonAnimation;

/// <summary>
/// Draws the eye to a button while enabled: two bumps, a shine that slides across, and a sparkle. Disabled, it stops
/// them where they are.
/// </summary>
public sealed class ButtonAnimation : Component
{
    private const float SparkleScaleSeconds = 0.5f;

    public float m_DelayBetweenLoop;
    public float m_DelayBeforeStart;
    public bool m_ShouldLoop;
    public float m_ShinyEffectDuration = 1;

    /// <summary>The angle that the sparkle turns to, the shortest way.</summary>
    public float m_SparkleRotationSpeed = 200;
    public float m_SparkleRotationTime = 1;
    public Vector3 m_SparkleSizeToReach = Vector3.One;
    public float m_SparkleApparitionDelay = 0.5f;
    public float m_ButtonBumpScaleFactor = 1.02f;
    public Vector3 m_StartButtonScale = Vector3.One;
    public float m_ButtonBumpTiming = 0.1f;
    public required SceneObject m_ShinyEffect;
    public required SceneObject m_Sparkle;
    public required SceneObject m_StartPos;
    public required SceneObject m_EndPos;

    protected override void OnEnabled()
    {
        m_ShinyEffect.Active = false;
        CallAfter(m_DelayBeforeStart, PlaySequence);
    }

    protected override void OnDisabled()
    {
        CancelCalls();
        Owner.KillTweens();
        m_ShinyEffect.KillTweens();
        m_Sparkle.KillTweens();
    }

    private void PlaySequence()
    {
        for (int i = 0; i < 4; i++)
        {
            // Up, back, up, back, each step beginning as the last one ends: at 0.1 seconds apiece
            // they start at 0, 0.1, 0.2 and 0.3.
            float factor = i % 2 == 0 ? m_ButtonBumpScaleFactor : 1;
            Owner.TweenScale(m_StartButtonScale * factor, m_ButtonBumpTiming).Delayed(i * m_ButtonBumpTiming);
        }

        m_ShinyEffect.Active = true;
        m_ShinyEffect.Position = m_StartPos.Position;
        m_ShinyEffect.TweenPosition(m_EndPos.Position, m_ShinyEffectDuration);

        float sparkleDelay = m_SparkleApparitionDelay + 3 * m_ButtonBumpTiming;
        // Without this reset a repeat would start at the angle it is to reach, and nothing would
        // turn.
        m_Sparkle.Rotation = Quaternion.Identity;
        m_Sparkle.TweenRotation(Quaternion.Euler(0, 0, m_SparkleRotationSpeed), m_SparkleRotationTime).Delayed(sparkleDelay);
        m_Sparkle.TweenScale(m_SparkleSizeToReach, SparkleScaleSeconds).Delayed(sparkleDelay);
        // The apparition delay counts twice, before the growth and again before the shrinking. By
        // default the sparkle grows from 0.8 to 1.3 seconds and is gone at 1.8.
        m_Sparkle.TweenScale(Vector3.Zero, SparkleScaleSeconds).Delayed(sparkleDelay + m_SparkleApparitionDelay);

        // The next pass is booked as this one starts, so clearing the flag midway still lets one
        // more play.
        if (m_ShouldLoop)
            CallAfter(m_ShinyEffectDuration + sparkleDelay + m_DelayBetweenLoop, PlaySequence);
    }
}
