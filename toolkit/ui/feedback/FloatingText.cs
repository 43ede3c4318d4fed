/*
 * Flies one label along its spawner's curves and reports the end once. Float sets the text, the
 * start and the callback, then starts Fly, which moves the label each frame. A finished flight and
 * OnDisabled both lead to End.
 */
using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>A label that drifts away from its <see cref="FloatingTextSpawner"/> and fades.</summary>
public sealed class FloatingText : Component
{
    private TextGraphic? m_UIText;
    private Color m_DefaultColor;
    private float m_ScaleFactorCanvas;
    private Routine? m_Flight;
    private Action<FloatingText, bool>? m_EndCallback;

    protected override void OnCreated() => m_DefaultColor = GetGraphic().Color;

    protected override void OnDisabled()
    {
        // Undoes SetColor and the faded alpha, so that the label's next use starts from its first
        // colour.
        GetGraphic().Color = m_DefaultColor;
        End(landed: false);
    }

    public void SetColor(Color c) => GetGraphic().Color = c;

    /// <summary>The callback hears whether the flight ran its course or was cut short.</summary>
    internal void Float(FloatingTextSpawner motion, string text, Vector2 travel, Action<FloatingText, bool> endCallback)
    {
        // Offsets are scaled to the canvas: a travel of 100 at a scale factor of 2 moves 200.
        m_ScaleFactorCanvas = Owner.FindInParents<Canvas>()?.ScaleFactor ?? 1;
        var start = motion.Owner.Position.XY + FloatingTextSpawner.Scatter(motion.m_PositionRandomness) * m_ScaleFactorCanvas;
        GetGraphic().Text = text;
        m_EndCallback = endCallback;
        m_Flight = StartRoutine(Fly(motion, start, travel * m_ScaleFactorCanvas));
    }

    private TextGraphic GetGraphic() => m_UIText ??= Owner.Get<TextGraphic>();

    private IEnumerable<Wait> Fly(FloatingTextSpawner motion, Vector2 start, Vector2 travel)
    {
        foreach (float t in Frames.Through(motion.m_Duration))
        {
            var share = new Vector2(motion.m_XCurve.Evaluate(t), motion.m_YCurve.Evaluate(t));
            GetGraphic().Alpha = motion.m_AlphaCurve.Evaluate(t);
            Owner.LocalScale = new Vector3(motion.m_ScaleCurve.Evaluate(t));
            Owner.Position = new Vector3(start + share * travel, Owner.Position.Z);
            yield return Wait.Frame;
        }
        End(landed: true);
    }

    private void End(bool landed)
    {
        // Cleared and stopped before the call, because the spawner's callback returns the label to
        // the pool. There it may be disabled, which calls End again, or taken at once for a new
        // flight that must not be stopped.
        var callback = m_EndCallback;
        m_EndCallback = null;
        m_Flight?.Stop();
        callback?.Invoke(this, landed);
    }
}
