/*
 * Each call builds a new tween with auto-start off, so whoever holds it has to start it.
 */
namespace Tressik.VRZ.Content;

/// <summary>Loops that wait to be started.</summary>
public static class Loops
{
    /// <summary>Floats off once, slowing down.</summary>
    public static TweenLoop Drift(Vector3 way, TweenLoop.SpaceType space, float seconds) => new()
    {
        m_AutoStart = false,
        m_AnimationType = TweenLoop.AnimationType.Translate,
        m_SpaceType = space,
        m_Axis = way,
        m_Duration = seconds,
        m_LoopCount = 1,
        m_ResetValueOnKill = false,
        m_Curve = new(new CurveKey(0, 0, 0, 2.5f), new CurveKey(1, 1)),
    };

    /// <summary>
    /// One full turn about the world's upright axis in the given time. Unlike Drift, it leaves the
    /// loop count and the curve at their defaults.
    /// </summary>
    public static TweenLoop Whirl(float seconds) => new()
    {
        m_AutoStart = false,
        m_AnimationType = TweenLoop.AnimationType.Rotate,
        m_SpaceType = TweenLoop.SpaceType.Global,
        m_Axis = Vector3.Up,
        m_Amplitude = 360,
        m_Duration = seconds,
    };
}
