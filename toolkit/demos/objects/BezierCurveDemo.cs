/*
 * Waits for the first frame, then asks the BezierPath on the same object for points and adds one
 * gold ball at each.
 */
using Quarnel.BezierCurve;

namespace Quarnel.Demos;

/// <summary>Strings beads at even distances along the path beside it.</summary>
public sealed class BezierCurveDemo : Component
{
    public float m_Spacing = 0.1f;
    public float m_Resolution = 10;

    protected override void OnFirstFrame()
    {
        var gold = new Material { Color = Tones.Gold };
        // Ball size follows the spacing, so a wider gap gives larger beads.
        foreach (var point in Owner.Get<BezierPath>().CalculateEvenlySpacedPoints(m_Spacing, m_Resolution))
            Owner.AddChild(Solids.Place(Solids.Ball, gold, Vector3.Zero, m_Spacing * 0.5f)).Position = point;
    }
}
