namespace Tressik.VRZ.Content;

/// <summary>The game's camera. It hangs from a follower that has no sideways offset, which the fly-through relies on.</summary>
/// <param name="Guide">What the follower trails during a fly-through; it rests at the character.</param>
/// <param name="Framing">
/// Moves the camera off the follower, while it follows the character, to show the island's sights. It moves a holder of its own,
/// so that the camera's place on it stays as it was.
/// </param>
public sealed record CameraRig(SmoothFollow Follower, Camera Camera, SceneObject Guide, CameraFraming Framing)
{
    public const float Tilt = 55;
    private const float Distance = 26;

    // The camera looks this far north of the character, where the player is mostly headed and the roofs are.
    private const float Lead = 1.2f;

    public static CameraRig Following(SceneObject character)
    {
        var rig = new SceneObject("Camera rig");
        var view = rig.Point("View");
        var eye = view.Point("Camera").Turned(x: Tilt);
        eye.LocalPosition = Lead * Vector3.Forward - eye.Forward * Distance;
        eye.Add<CameraFOV>();
        var follower = rig.Add(new SmoothFollow { target = character, smoothPosition = 0.125f, smoothRotation = 0 });
        var camera = eye.Add(new Camera { FieldOfView = 45 });
        return new(
            follower,
            camera,
            character.Point("Guide"),
            view.Add(new CameraFraming { m_Follower = follower, m_Character = character, m_Camera = camera }));
    }
}
