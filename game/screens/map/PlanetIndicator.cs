/*
 * Writes the stored level plus one, so level 0 reads 1, once, shortly after start.
 */
namespace Tressik.VRZ;

/// <summary>Writes the current planet's number.</summary>
public sealed class PlanetIndicator : Component
{
    public required Label m_TextPlanet;

    protected override void OnFirstFrame() =>
        CallAfter(0.1f, () => m_TextPlanet.Text = "星球 " + (GameManager.Instance.data.level + 1));
}
