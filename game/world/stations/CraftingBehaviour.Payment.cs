namespace Tressik.VRZ;

public sealed partial class CraftingBehaviour
{
    // First-planet prices until the first frame scales them. With both set, the diamonds decide when the spot is done.
    public double m_DiamondRequireToCraft, m_SpineRequireToCraft;

    /// <summary>The activation radius, in world units: how far from the spot the player may stand to pay.</summary>
    public float m_DistanceToActivate = 1;

    /// <summary>Where the paid icons fly to.</summary>
    public required SceneObject m_PlaceForFeedback;
    public required SceneObject m_Visual;

    private double m_DiamondGivenToCraft, m_SpineGivenToCraft;
    private SceneObject m_Target = null!;
    private Pulse m_Pulse = null!;
    private Routine? m_StepGrowth;

    // The size of the next payment.
    private double m_Multiplicator = 1;
    private float m_PitchFrequence = 1;

    public double DiamondRequireToCraft => m_DiamondRequireToCraft;
    public double SpineRequireToCraft => m_SpineRequireToCraft;
    public double DiamondGivenToCraft => m_DiamondGivenToCraft;
    public double SpineGivenToCraft => m_SpineGivenToCraft;

    public Currency Currency => m_DiamondRequireToCraft > 0 ? Currency.Diamonds : Currency.Rolls;

    /// <summary>The price, in the spot's <see cref="Currency"/>.</summary>
    public ref double Required => ref Currency == Currency.Diamonds ? ref m_DiamondRequireToCraft : ref m_SpineRequireToCraft;

    /// <summary>What has been paid of it.</summary>
    public ref double Given => ref Currency == Currency.Diamonds ? ref m_DiamondGivenToCraft : ref m_SpineGivenToCraft;

    public bool PlayerIsNear() => Vector3.Distance(Owner.Position, m_Target.Position) <= m_DistanceToActivate;

    private void TakePayment()
    {
        if (PlayerIsNear())
        {
            Craft();
            return;
        }
        m_StepGrowth?.Stop();
        m_Multiplicator = Math.Min(m_Multiplicator, 1);
        m_PitchFrequence = 1;
    }

    private void Craft()
    {
        if (m_DiamondRequireToCraft > m_DiamondGivenToCraft)
            CraftCrystal();
        if (m_SpineRequireToCraft > m_SpineGivenToCraft)
            CraftRoll();
    }

    private void CraftCrystal()
    {
        if (NextPayment(Currency.Diamonds, m_DiamondRequireToCraft, ref m_DiamondGivenToCraft) is not { } step)
            return;
        CraftManager.Instance.SpendDiamond(step);
        CraftManager.Instance.InstantiateFeedBackCrystal(m_PlaceForFeedback.Position, 1, jump: true);
    }

    private void CraftRoll()
    {
        if (NextPayment(Currency.Rolls, m_SpineRequireToCraft, ref m_SpineGivenToCraft) is not { } step)
            return;
        CraftManager.Instance.SpendSpine(step);
        CraftManager.Instance.InstantiateFeedBackRoll(m_PlaceForFeedback.Position, 1, jump: true);
    }

    /// <summary>Books the next payment and answers its size, or null when the wallet cannot make one now.</summary>
    private double? NextPayment(Currency currency, double required, ref double given)
    {
        if (currency.Owned <= 0 || !CraftManager.Instance.CanSpendRessources)
            return null;

        double owed = required - given;
        double step = Math.Min(Math.Min(m_Multiplicator, currency.Owned), owed);
        if (m_Multiplicator >= currency.Owned)
            m_Multiplicator = 1;
        if (CraftManager.Instance.CanPayQuick && m_StepGrowth is not { IsRunning: true })
            m_StepGrowth = StartRoutine(Co_IncreaseMultiplicator());

        // On far planets the sum could round past the price, or fall short of it by more than a unit.
        given = step < owed ? given + step : required;

        // In the same frame as the wallet, so that the two reach the disk together.
        m_PrefsField.Store(Given);

        m_PitchFrequence += 0.01f;
        AudioManager.Play(AudioEvents.Poping, pitch: m_PitchFrequence);
        Rumble.Light();
        m_Pulse.ScaleUp();
        return step;
    }

    private IEnumerable<Wait> Co_IncreaseMultiplicator()
    {
        yield return Wait.Seconds(0.5f);
        m_Multiplicator *= Math.Max(m_DiamondRequireToCraft, m_SpineRequireToCraft) / 20;
    }

    private bool IsPaidInFull()
    {
        double owed = Required - Given;
        if (Required <= 0 || owed >= 1)
            return false;
        if (owed >= 0 || MissionManager.Instance.GetMission(m_ID))
            return true;

        // The price has dropped below what was stored. Asking for one more unit lets the build happen in play, and count.
        Required = Math.Max(Given + 1, Math.BitIncrement(Given));
        return false;
    }
}
