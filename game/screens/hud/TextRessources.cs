/*
 * Shows an owned currency balance in its object's own label, once shortly after the start and
 * again a moment after each change event, reading the balance afresh instead of using the amount
 * the event passes.
 */
namespace Tressik.VRZ;

/// <summary>The HUD's diamond or roll counter.</summary>
public sealed class TextRessources : Component
{
    public bool m_SpineRessource, m_DiamondRessources;
    public float m_WaitingTimeBeforeUpdateRessource = 0.1f;

    private Label m_Text = null!;

    protected override void OnFirstFrame()
    {
        m_Text = Owner.Get<Label>();
        m_Text.Text = "";
        if (m_DiamondRessources)
            CraftManager.Instance.onDiamondChange += Changed;
        else if (m_SpineRessource)
            CraftManager.Instance.onSpineChange += Changed;
        CallAfter(0.01f, LoadRessource);
    }

    private void Changed(double amount) => CallAfter(m_WaitingTimeBeforeUpdateRessource, UpdateValue);

    private void UpdateValue() => LoadRessource();

    private void LoadRessource()
    {
        // With neither flag set, no event is subscribed and the amount is 0.
        double owned = m_SpineRessource ? Currency.Rolls.Owned : m_DiamondRessources ? Currency.Diamonds.Owned : 0;
        m_Text.Text = AmountText.Of(owned, decimals: 1);
    }
}
