/*
 * Grows with the character's movement: the first frame subscribes the inherited step method to
 * onMove, and OnGrown ends the stroke once the index count reaches the limit. FlyToBag then
 * unsubscribes, so movement no longer reaches the ribbon in flight.
 */
namespace Tressik.VRZ;

/// <summary>The ribbon that peels off the character's shovel.</summary>
public sealed class MeshGenerator : Ribbon
{
    public required SceneObject m_Sparkles;

    /// <summary>Fixed when the stroke begins, whatever becomes of the golden shovel.</summary>
    public int Multiplicator { get; set; } = 1;

    public SceneObject Sparkles => m_Sparkles;

    /// <summary>
    /// Read again for each ring, so an upgrade widens only later rings. Level 4 gives 0.8 + 1.2 =
    /// 2.
    /// </summary>
    protected override float Width => UpgradeManager.Instance.m_DigAmountLevel / 5f + 1.2f;
    protected override bool CanGrow => scrape;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CharacterBehaviour.Instance.onMove += UpdateMeshGenerator;
        m_Target = CharacterBehaviour.Instance.Bag;
    }

    protected override void OnGrown()
    {
        if (Triangles >= Library.Instance.m_MaxSpiralTriangles)
            CharacterBehaviour.Instance.StopScrapping();
    }

    protected override void FlyToBag(float seconds)
    {
        CharacterBehaviour.Instance.onMove -= UpdateMeshGenerator;
        // The follower sets the world position each late frame and would undo the jump.
        Owner.Get<FollowScraper>().Enabled = false;
        Owner.SetParent(m_Target, keepWorldPose: true);
        Owner.TweenLocalJump(Vector3.Zero, Triangles / 500f + 10, 1, seconds);
        Owner.TweenScale(Vector3.Zero, 0.3f).Delayed(0.5f);
        Owner.TweenLocalRotation(Quaternion.Euler(0, 0, 90), 0.2f).Delayed(0.3f);
    }
}
