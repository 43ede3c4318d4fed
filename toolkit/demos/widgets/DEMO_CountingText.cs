namespace Quarnel.Demos;

/// <summary>Counts a label to a typed number, in the time set on a slider.</summary>
public sealed class DEMO_CountingText : Component
{
    public required InputField m_TargetValue;
    public required Slider m_Duration;
    public required Label m_DurationText;
    public required CountingText m_CountingText;

    protected override void OnCreated() => m_CountingText.SetValue(50);

    public void Go()
    {
        if (int.TryParse(m_TargetValue.Text, out int target))
            m_CountingText.CountTo(target, m_Duration.Value);
    }

    public void SetDurationText(float value) => m_DurationText.Text = value.ToString("#.0s");
}
