/*
 * Handles the golden shovel's look and music, and throws pick-ups out of the ground while the
 * player digs. Scrap calls SpawnBonus when BonusManager allows a pick-up; SpawnBonus draws its
 * kind, then asks FindBonusLanding for a place. Both draws come from the one BonusDraws stream, so
 * their order decides what a run yields.
 */
namespace Tressik.VRZ;

public sealed partial class CharacterBehaviour
{
    private const int MostBonusMisses = 30;

    public required MeshRenderer[] m_MeshesShovel;

    private int m_SecurityOnBonusAppear;

    // Which pick-up comes up, and where it lands: one run of them from planet to planet.
    private static RandomStream BonusDraws => Rng.Stream("Bonuses");

    public event Action? onGoldShovelActivation;
    public event Action? onGoldShovelFinish;

    public void ActivateShovelBonus()
    {
        onGoldShovelActivation?.Invoke();
        PaintShovel(Library.Instance.m_Yellow);
        AudioManager.Play(AudioEvents.GoldShovelMusic, loop: true);
    }

    public void ResetShovelBonus()
    {
        onGoldShovelFinish?.Invoke();
        PaintShovel(Library.Instance.m_Grey);
        AudioManager.Stop(AudioEvents.GoldShovelMusic, 0.25f);
    }

    private void PaintShovel(Material material)
    {
        foreach (var mesh in m_MeshesShovel)
            mesh.Material = material;
    }

    /// <summary>Throws a pick-up out of the ground. One that finds nowhere to land is lost.</summary>
    private void SpawnBonus()
    {
        AudioManager.Play(AudioEvents.BonusAppear);
        var library = Library.Instance;
        var template = BonusDraws.Pick([library.m_BonusCrystal, library.m_BonusShovel, library.m_BonusRoll]);
        // Cleared before the landing is sought, so a pick-up that is lost uses up its turn too,
        // and Scrap does not try again on the next frame.
        BonusManager.Instance.m_CanShowBonus = false;
        if (FindBonusLanding() is not { } landing)
            return;

        var bonus = template.Instantiate(m_ScrapDetector.Position, Quaternion.Identity);
        bonus.LocalScale = Vector3.Zero;
        bonus.TweenJump(landing with { Y = BonusPickUp.HoverHeight }, 2, 1, 1);
        bonus.TweenScale(Vector3.One, 1);
    }

    /// <summary>
    /// Tries random spots within 2 units of the character until one has ground below. Counted from
    /// zero, the 31st miss gives up and returns null.
    /// </summary>
    private Vector3? FindBonusLanding()
    {
        do
        {
            var spot = Owner.Position + 2 * BonusDraws.InsideUnitSphere;
            if (Layers.Below(spot, Layers.Ground) is not null)
                return spot;
        }
        while (++m_SecurityOnBonusAppear <= MostBonusMisses);

        m_SecurityOnBonusAppear = 0;
        return null;
    }
}
