namespace Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private int poseVersion;

    // While an object is stale so is everything under it, which lets MarkMoved stop early.
    private bool stale = true;

    public Vector3 LocalPosition { get => localPosition; set => SetPose(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => SetPose(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => SetPose(ref localScale, value); }
    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of the scales down to here; exact unless a rotated object sits under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                UpdateMatrix();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose does, so that what is derived from it can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            if (stale)
                UpdateMatrix();
            return poseVersion;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>The point in this object's space; 0 along an axis that is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Unscale(Quaternion.Conjugate(localRotation) * ((Parent?.ToLocalPoint(world) ?? world) - localPosition), localScale);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(point - Position);
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void SetPose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void UpdateMatrix()
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        poseVersion++;
        stale = false;
    }
}
