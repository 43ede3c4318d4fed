namespace Tressik.VRZ;

/// <summary>Shows the joystick's rings under a finger, and a resting picture of it while none is down.</summary>
public sealed class JoystickUIBehaviour : Component
{
    public required Image m_JoystickCircleBorder, m_JoystickCircle;
    public required SceneObject m_JoystickCircle_Fake;
    public Color m_JoystickColor = Color.White;

    protected override void OnFrame()
    {
        bool canPlay = GameManager.Instance.canPlay;
        bool touching = Input.Touches.Count > 0;
        m_JoystickCircleBorder.Color = m_JoystickCircle.Color = m_JoystickColor with { A = canPlay && touching ? 1 : 0 };
        m_JoystickCircle_Fake.Active = canPlay && !touching;
    }
}
