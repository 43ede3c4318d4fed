using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// What a clip writes to. All changes are relative to an object's rest pose, the local pose it had when first animated, and
/// are weighted, so that clips cross-fade by themselves. A part of the pose that no clip touches is left alone.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<(SceneObject Part, Channel Channel), Track> tracks = [];
    private float weight;

    internal Pose(Animator animator) => Animator = animator;

    private enum Channel { Position, Rotation, Scale }

    public Animator Animator { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>The share of the clip that has played, in 0..1.</summary>
    public float Phase { get; private set; }

    /// <summary>A sine that swings a whole number of times in the clip, ahead by <paramref name="shift"/> of a swing.</summary>
    public float Wave(int swings = 1, float shift = 0) => MathF.Sin((Phase * swings + shift) * MathF.Tau);

    public void Move(SceneObject part, float x = 0, float y = 0, float z = 0) => Add(part, Channel.Position, new(x, y, z));

    /// <summary>Turns by Euler angles about the part's own axes.</summary>
    public void Turn(SceneObject part, float x = 0, float y = 0, float z = 0) => Add(part, Channel.Rotation, new(x, y, z));

    public void Scale(SceneObject part, float x, float y, float z) =>
        Add(part, Channel.Scale, new Vector3(x, y, z) - Vector3.One);

    public void Scale(SceneObject part, float factor) => Scale(part, factor, factor, factor);

    internal void Moment(float time, float length, float share) => (Time, Phase, weight) = (time, time / length, share);

    internal void Apply()
    {
        foreach (var ((part, channel), track) in tracks)
        {
            if (channel == Channel.Position)
                part.LocalPosition = track.Position + track.Change;
            else if (channel == Channel.Rotation)
                part.LocalRotation = track.Rotation * Quaternion.Euler(track.Change);
            else
                part.LocalScale = track.Scale * (Vector3.One + track.Change);
            track.Change = Vector3.Zero;
        }
    }

    private void Add(SceneObject part, Channel channel, Vector3 change)
    {
        ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(tracks, (part, channel), out _);
        track ??= new Track(part.LocalPosition, part.LocalRotation, part.LocalScale);
        track.Change += change * weight;
    }

    private sealed record Track(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Vector3 Change { get; set; }
    }
}
