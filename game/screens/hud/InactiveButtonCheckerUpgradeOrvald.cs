namespace Tressik.VRZ;

/// <summary>The checker for a button with a price plate, which takes the shadow's colour.</summary>
public sealed class InactiveButtonCheckerUpgradeOrvald : InactiveButtonChecker
{
    public required Image m_Background;

    protected override void OnFrame()
    {
        base.OnFrame();
        m_Background.Color = m_Shadow.Color;
    }
}
