using Engine.UI;
using Quarnel.Extensions;

namespace Quarnel.UI.Widgets;

/// <summary>A number label that can roll from one value to another.</summary>
public sealed class CountingText : Component
{
    public bool m_HugeMoneyMode;
    public int m_DecimalCount;

    private TextGraphic? m_Text;
    private double? m_CurrentValue;
    private TextModifier? m_StringModifier;
    private Routine? m_CurrentRoutine;

    public delegate string TextModifier(string text);

    /// <summary>Every text passes through it just before it is shown.</summary>
    public TextModifier? StringModifier { set => m_StringModifier = value; }

    public double Value => m_CurrentValue ?? throw new InvalidOperationException($"{this} has no value yet.");

    /// <summary>Shows the value at once. A running count goes on.</summary>
    public void SetValue(double value)
    {
        m_CurrentValue = value;
        SetText(value);
    }

    public void CountTo(double value, float duration)
    {
        if (m_CurrentValue is { } current)
            CountFromTo(current, value, duration);
        else
            Debug.LogError("[CountingText] No value set. Set a value first or use CountFromTo");
    }

    public void CountFromTo(double baseValue, double targetValue, float duration)
    {
        m_CurrentRoutine?.Stop();
        m_CurrentRoutine = StartRoutine(Count(baseValue, targetValue, duration));
    }

    private void SetText(double value) => SetText(
        m_HugeMoneyMode ? value.ToHugeMoneyString(m_DecimalCount) : value.ToString("0." + new string('#', m_DecimalCount)));

    private void SetText(string text) => FindTextComponent().Text = m_StringModifier?.Invoke(text) ?? text;

    // On first use, since a hidden counter may be given a value before it has been created.
    private TextGraphic FindTextComponent() => m_Text ??= Owner.Get<TextGraphic>();

    private IEnumerable<Wait> Count(double from, double to, float duration)
    {
        foreach (float t in Frames.Over(duration))
        {
            SetValue(from + (to - from) * t);
            yield return Wait.Frame;
        }
        SetValue(to);
    }
}
