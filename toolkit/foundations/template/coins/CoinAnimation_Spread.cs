/*
 * Pays a coin reward and shows it through a SpriteBurstSpawner found in the scene. OnFirstFrame
 * must have run before Play, since it finds the spawner and ties its arrival event to the bump of
 * the icon. Play itself does not touch the counter text: callers move that through
 * IncreaseCoinCount or SetCoinText.
 */
using Quarnel.GameTemplate;
using Quarnel.UI.Widgets;
using Quarnel.Widgets.Animations;

/// <summary>A reward as a burst of coins that fly to the counter and bump its icon as they arrive.</summary>
public sealed class CoinAnimation_Spread : Component, ICoinAnimation
{
    public required CountingText m_CoinCountingText;
    public required SceneObject m_CoinIconToBump;
    public float m_BumpScaleFactor = 1.3f;

    /// <summary>Seconds of each half of a bump.</summary>
    public float m_BumpScaleAnimationDuration = 0.05f;
    public float m_CountingText_Coin_Duration = 0.5f;
    public float m_CountingText_Coin_Delay = 1;
    public int m_AmountToSpawn = 10;
    public Ease m_BumpCoinEase = Ease.InOutBack;

    private SpriteBurstSpawner m_SpriteBurstSpawner = null!;

    protected override void OnFirstFrame()
    {
        m_SpriteBurstSpawner = Scene.Find<SpriteBurstSpawner>()
            ?? throw new InvalidOperationException("The scene has no SpriteBurstSpawner.");
        m_SpriteBurstSpawner.OnSpriteReachedDestination += BumpElement;
    }

    public void Play(int amountToEarn)
    {
        m_SpriteBurstSpawner.Spawn(m_AmountToSpawn, amountToEarn);
        Coins.Gain(amountToEarn);
    }

    /// <summary>
    /// The argument is the balance to end on, not a gain. With the defaults the count starts after
    /// 1 second and runs for 0.5.
    /// </summary>
    public void IncreaseCoinCount(int amountToEarn) => StartRoutine(CountLater(amountToEarn));

    public void SetCoinText(double amount) => m_CoinCountingText.SetValue(amount);

    private IEnumerable<Wait> CountLater(int value)
    {
        yield return Wait.Seconds(m_CountingText_Coin_Delay);
        m_CoinCountingText.CountTo(value, m_CountingText_Coin_Duration);
    }

    private void BumpElement(double share)
    {
        float half = m_BumpScaleAnimationDuration;
        m_CoinCountingText.Owner.KillTweens();
        m_CoinIconToBump.LocalScale = Vector3.One;
        m_CoinIconToBump.TweenScale(new(m_BumpScaleFactor), half).Eased(m_BumpCoinEase);
        // Waits out the first half: with the defaults the icon grows to 1.3 in 0.05 seconds and is
        // back at 1 after 0.1.
        m_CoinIconToBump.TweenScale(Vector3.One, half).Delayed(half);
    }
}
