using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Shows a slider's value in the label beside it.</summary>
public class SliderText : Component
{
    /// <summary>The most decimals shown.</summary>
    public int m_DecimalCount = 1;

    private TextGraphic? m_Text;

    private TextGraphic Text => m_Text ??= Owner.Find<TextGraphic>()
        ?? throw new InvalidOperationException($"[SliderText] A text or rich-text component is missing on {Owner.Path}.");

    public void SetValue(float v) => Text.Text = v.ToString("0." + new string('#', m_DecimalCount));

    protected override void OnCreated() => _ = Text;
}
