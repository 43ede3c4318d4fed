namespace Quarnel.Demos;

/// <summary>Names the button beside it after a haptic pattern, and makes it play that pattern.</summary>
public sealed class DEMO_VibrationsButtonTest : Component
{
    public HapticImpact m_Type;

    protected override void OnCreated()
    {
        Owner.FindInChildren<Label>()!.Text = m_Type.ToString();
        Owner.Get<Button>().Clicked += Play;
    }

    private void Play()
    {
        if (Haptics.IsSupported)
            Haptics.Impact(m_Type);
        else
            Haptics.Vibrate();
    }
}
