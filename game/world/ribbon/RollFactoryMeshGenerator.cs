/*
 * Gives the shared ribbon a fixed width and a size cap, and sends it to the character's bag place.
 */
namespace Tressik.VRZ;

/// <summary>The ribbon that curls up in the roll factory while it works.</summary>
public sealed class RollFactoryMeshGenerator : Ribbon
{
    private const int MostTriangles = 3000;

    protected override float Width => 6;
    /// <summary>
    /// The count is zero until the first frame lays the start box. Each step adds 24 indices, so a
    /// ribbon at exactly 3000 still grows, to 3024.
    /// </summary>
    protected override bool CanGrow => Triangles is > 0 and <= MostTriangles;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_Target = CharacterBehaviour.Instance.Equipment.m_BagPlace;
    }

    protected override void FlyToBag(float seconds)
    {
        Owner.LocalRotation = Quaternion.Identity;
        Owner.TweenJump(m_Target.Position, 2, 1, seconds);
        Owner.TweenRotation(Quaternion.Euler(0, 0, 90), 0.2f).Delayed(0.2f);
        Owner.TweenScale(Vector3.Zero, 0.5f).Delayed(0.2f);
    }
}
