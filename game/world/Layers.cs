namespace Tressik.VRZ;

/// <summary>The physics layers and the tag that the world's behaviours look for.</summary>
public static class Layers
{
    /// <summary>Ground to walk on; a collider that stands above it is a wall.</summary>
    public const int Ground = 8;
    public const int DigField = 9;
    public const string PlayerTag = "Player";

    extension(Collider collider)
    {
        public bool IsPlayer => collider.Owner.Tag == PlayerTag;
    }

    /// <summary>What lies on a layer straight under a point.</summary>
    public static RayHit? Below(Vector3 point, int layer, float reach = 3) =>
        Physics.Raycast(point, Vector3.Down, reach, LayerMask.Of(layer));
}
