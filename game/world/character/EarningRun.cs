namespace Tressik.VRZ;

/// <summary>
/// Earnings of one currency in quick succession, added up in one floating text. The converter pays thirty times a second,
/// and a text for each would be a smear.
/// </summary>
internal sealed class EarningRun
{
    public const float Lifetime = 2;
    private const float OpenSeconds = 0.7f;

    private SceneObject? m_Text;
    private double m_Total;
    private float m_ClosesAt;

    public static string Markup(string amount, Currency currency) => "+<size=8>" + amount + "<size=6>" + currency.Icon;

    public void Begin(SceneObject text, double amount, Currency currency)
    {
        (m_Text, m_Total, m_ClosesAt) = (text, 0, Time.Now + OpenSeconds);
        text.DestroyAfter(Lifetime);
        TryAdd(amount, currency);
    }

    public bool TryAdd(double amount, Currency currency)
    {
        if (m_Text is null || Time.Now > m_ClosesAt)
            return false;
        m_Total = Amounts.Capped(m_Total + amount);
        m_Text.Say(Markup(m_Total.ToHugeMoneyString(0), currency));
        return true;
    }
}
