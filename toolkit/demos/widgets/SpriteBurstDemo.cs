/*
 * Keeps a running total of the shares that the spawner reports and sends the label counting
 * towards it.
 */
namespace Quarnel.Demos;

/// <summary>Adds each arriving sprite's share to a counter, which jumps as it does.</summary>
public sealed class SpriteBurstDemo : Component
{
    public required SpriteBurstSpawner m_Spawner;
    public required CountingText m_Money;

    private double m_MoneyCount;

    protected override void OnCreated()
    {
        m_Money.SetValue(0);
        m_Spawner.OnSpriteReachedDestination += OnSpriteReachedDestination;
    }

    protected override void OnDisabled() => m_Spawner.OnSpriteReachedDestination -= OnSpriteReachedDestination;

    private void OnSpriteReachedDestination(double share)
    {
        m_MoneyCount += share;
        m_Money.CountTo(m_MoneyCount, 0.1f);
        var label = m_Money.Owner;
        // Coins can land faster than a punch ends. Without the kill and the reset to full size,
        // the next punch would start from a half-scaled label.
        label.KillTweens();
        label.LocalScale = Vector3.One;
        label.TweenPunchScale(new Vector3(0.5f), 0.12f, vibrato: 10, elasticity: 1);
    }
}
