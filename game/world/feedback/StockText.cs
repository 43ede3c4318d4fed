namespace Tressik.VRZ;

/// <summary>A machine's "stock / capacity" label, rewritten only when one of the two has changed.</summary>
public sealed class StockText(WorldText text)
{
    private (double Stock, double Capacity)? m_Shown;

    public void Show(double stock, double capacity)
    {
        if (m_Shown == (stock, capacity))
            return;
        m_Shown = (stock, capacity);
        text.Text = stock.ToHugeMoneyString(1) + " / " + capacity.ToHugeMoneyString(1);
    }
}
