namespace Tressik.VRZ;

/// <summary>Shows the character as a flat shape where a machine or its roll hides it, outfits included.</summary>
public sealed class Silhouetted : Component
{
    // Outfits change now and then; looking for new pieces twice a second is soon enough.
    private const int FramesBetweenLooks = 30;

    // A deep violet, nearly opaque: a pale one was lost against the red and white machines.
    public Color m_Color = Color.Hex(0x7A4DF2) with { A = 0.92f };

    private readonly List<Renderer> m_Pieces = [];
    private int m_Frames;

    protected override void OnFirstFrame() => Mark();

    protected override void OnLateFrame()
    {
        if (++m_Frames % FramesBetweenLooks == 0)
            Mark();
    }

    private void Mark()
    {
        Owner.FindAllInChildren(m_Pieces);
        foreach (var renderer in m_Pieces)
            renderer.Silhouette = m_Color;
    }
}
