namespace Tressik.VRZ;

/// <summary>
/// Stands where the camera shows the character on the ground: the middle of its drawn figure, shovel included, carried down
/// along the line of sight. The tilted camera draws a standing body over ground beyond its boots, and a player judges where
/// the character stands by what is drawn, so this is what pads and spots measure, from whichever side it comes.
/// </summary>
public sealed class SeenStance : Component
{
    public required SceneObject m_Character;

    /// <summary>How high the middle of the figure is drawn, and how far ahead of the feet, where the shovel reaches.</summary>
    public float m_Height, m_Ahead;

    // Before the first physics step, so that a character that starts on a pad is there at once.
    protected override void OnFirstFrame() => Follow();

    // Late, after the character has moved and turned in this frame; the physics step of the next frame finds it here.
    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var feet = m_Character.Position + m_Ahead * m_Character.Forward;
        var sight = Camera.Main?.Owner.Forward ?? Vector3.Down;
        Owner.Position = sight.Y < -0.1f ? feet + new Vector3(sight.X, 0, sight.Z) * (m_Height / -sight.Y) : feet;
    }
}
