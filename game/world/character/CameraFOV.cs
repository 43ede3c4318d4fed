namespace Tressik.VRZ;

/// <summary>Lets the cheat menu reach the field of view of the camera it sits on.</summary>
public sealed class CameraFOV : Component
{
    private static Camera? m_Camera;

    protected override void OnFirstFrame() => m_Camera = Owner.Get<Camera>();

    protected override void OnDestroyed() => m_Camera = null;

    [SliderCheat("Change FOV", defaultValue: 60f, minValue: 30f, maxValue: 120f, needButtonToTriggerCheat: false)]
    public static void ChangeFOV(float fov) => m_Camera?.FieldOfView = fov;
}
