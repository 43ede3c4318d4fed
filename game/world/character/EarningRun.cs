namespace Tressik.VRZ;

/// <summary>
/// Earnings of one currency in quick succession, added up in one floating text. The converter pays thirty times a second,
/// and a text for each would be a smear.
/// </summary>
internal sealed class EarningRun
{
    public const float Lifetime = 2;

    // A run ends when nothing has been earned for this long.
    private const float Gap = 0.7f;

    private WorldText? m_Text;
    private double m_Total;
    private float m_LastEarning;

    /// <summary>The text while it shows.</summary>
    public WorldText? Text => m_Text is { IsAlive: true } text ? text : null;

    public static string Markup(string amount, Currency currency) => "+<size=8>" + amount + "<size=6>" + currency.Icon;

    public void Begin(SceneObject text, double amount, Currency currency)
    {
        // The last run's text still drifts where the new one pops; it has been read, so it fades out rather than be overprinted,
        // and still ends at its time.
        Text?.TweenAlpha(0, 0.15f);
        (m_Text, m_Total) = (text.FindInChildren<WorldText>(), 0);
        m_LastEarning = Time.Now;
        TryAdd(amount, currency);
    }

    public bool TryAdd(double amount, Currency currency)
    {
        if (m_Text is not { IsAlive: true } || Time.Now > m_LastEarning + Gap)
            return false;
        m_Total = Amounts.Capped(m_Total + amount);
        m_LastEarning = Time.Now;
        m_Text.Text = Markup(m_Total.ToHugeMoneyString(0), currency);
        m_Text.CancelCalls();
        m_Text.CallAfter(Lifetime, m_Text.Owner.Root.Destroy);
        return true;
    }
}
