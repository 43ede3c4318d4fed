namespace Tressik.VRZ;

/// <summary>Hides a button while play is stopped. It must be on another object, or it would hide with the button.</summary>
public sealed class UnactiveButtonOnCantPlay : Component
{
    public required Button m_Button;

    protected override void OnFrame() => m_Button.Owner.Active = GameManager.Instance.canPlay;
}
