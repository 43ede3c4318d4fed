using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>A label that drifts away from its <see cref="FloatingTextSpawner"/> and fades.</summary>
public sealed class FloatingText : Component
{
    private Color m_DefaultColor;
    private Routine? m_Flight;
    private Action<FloatingText, bool>? m_EndCallback;

    private TextGraphic Graphic => Owner.Get<TextGraphic>();

    protected override void OnCreated() => m_DefaultColor = Graphic.Color;

    protected override void OnDisabled()
    {
        Graphic.Color = m_DefaultColor;
        End(landed: false);
    }

    public void SetColor(Color c) => Graphic.Color = c;

    /// <summary>The callback hears whether the flight ran its course or was cut short.</summary>
    internal void Float(FloatingTextSpawner motion, string text, Vector2 travel, Action<FloatingText, bool> endCallback)
    {
        float canvasScale = Owner.FindInParents<Canvas>()?.ScaleFactor ?? 1;
        var start = motion.Owner.Position.XY + FloatingTextSpawner.Scatter(motion.m_PositionRandomness) * canvasScale;
        Graphic.Text = text;
        m_EndCallback = endCallback;
        m_Flight = StartRoutine(Fly(motion, start, travel * canvasScale));
    }

    private IEnumerable<Wait> Fly(FloatingTextSpawner motion, Vector2 start, Vector2 travel)
    {
        foreach (float t in Frames.Over(motion.m_Duration))
        {
            var share = new Vector2(motion.m_XCurve.Evaluate(t), motion.m_YCurve.Evaluate(t));
            Graphic.Alpha = motion.m_AlphaCurve.Evaluate(t);
            Owner.LocalScale = new Vector3(motion.m_ScaleCurve.Evaluate(t));
            Owner.Position = new Vector3(start + share * travel, Owner.Position.Z);
            yield return Wait.Frame;
        }
        End(landed: true);
    }

    private void End(bool landed)
    {
        var callback = m_EndCallback;
        m_EndCallback = null;
        m_Flight?.Stop();
        callback?.Invoke(this, landed);
    }
}
