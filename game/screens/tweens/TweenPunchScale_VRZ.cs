/*
 * Forwards each lower-case property to the inherited setting of the same name in capitals, and
 * adds no state or behaviour of its own. Reading or writing either name therefore reaches the same
 * value, and the punch itself runs entirely in the base class. A new setting needs only another
 * such pair of accessors.
 */
using Quarnel.Animation.TweenWidgets;

namespace Tressik.VRZ;

/// <summary>The scale punch, with its settings under the game's names.</summary>
public sealed class TweenPunchScale_VRZ : TweenPunchScale
{
    public float xPunchValue { get => XPunchValue; set => XPunchValue = value; }
    public float yPunchValue { get => YPunchValue; set => YPunchValue = value; }
    public float zPunchValue { get => ZPunchValue; set => ZPunchValue = value; }
    public float duration { get => Duration; set => Duration = value; }
    public int vibrato { get => Vibrato; set => Vibrato = value; }
    public float elasticity { get => Elasticity; set => Elasticity = value; }
    public bool launchAtStart { get => LaunchAtStart; set => LaunchAtStart = value; }
    public float frequence { get => Frequence; set => Frequence = value; }
    public float delayAtStart { get => DelayAtStart; set => DelayAtStart = value; }
    public bool loop { get => Loop; set => Loop = value; }
    public float delayBetweenAnimation { get => DelayBetweenAnimation; set => DelayBetweenAnimation = value; }
}
