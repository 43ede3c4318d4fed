namespace Tressik.VRZ;

/// <summary>Shows the joystick's rings under a finger, and a resting picture of it while none is down.</summary>
public sealed class JoystickUIBehaviour : Component
{
    public required Image m_JoystickCircleBorder, m_JoystickCircle;
    public required SceneObject m_JoystickCircle_Fake;
    public Color m_JoystickColor = Color.White;

    /// <summary>The finger is often set down on the digger, which shows through the rings under it.</summary>
    private const float HeldOpacity = 0.55f;

    protected override void OnFrame()
    {
        bool canPlay = GameManager.Instance.canPlay;
        bool touching = Input.Touches.Count > 0;
        m_JoystickCircleBorder.Color = m_JoystickCircle.Color = m_JoystickColor with { A = canPlay && touching ? HeldOpacity : 0 };
        m_JoystickCircle_Fake.Active = canPlay && !touching;
    }
}
