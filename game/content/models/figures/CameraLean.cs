namespace Tressik.VRZ.Content;

/// <summary>Tips a figure away from the steep camera, whichever way it faces, or it would be all hat and no body.</summary>
/// <param name="level">A joint beneath it that is to stay level, such as the arms that hold the shovel to the ground.</param>
public sealed class CameraLean(SceneObject? level = null) : Component
{
    private static readonly Quaternion Lean = Quaternion.Euler(19, 0, 0);

    protected override void OnLateFrame()
    {
        Owner.Rotation = Lean * Owner.Parent!.Rotation;
        level?.LocalRotation = Quaternion.Inverse(Owner.LocalRotation);
    }
}
