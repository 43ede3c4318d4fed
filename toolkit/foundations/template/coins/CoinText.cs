using System.Globalization;
using Engine.UI;
using Quarnel.Extensions;
using Quarnel.SaveSystem;
using Quarnel.UI.Widgets;

namespace Quarnel.GameTemplate.UIWidget;

/// <summary>A label that follows the wallet: it climbs one coin at a time, and drops at once.</summary>
public sealed class CoinText : Component
{
    public required Image m_CoinImage;

    /// <summary>Seconds from a change of the wallet to the start of the count.</summary>
    public float m_WaitingTimeBeforeUpdateCoin = 0.1f;

    /// <summary>Seconds from one counted coin to the next.</summary>
    public float m_UpdateCoinDelay = 0.01f;

    /// <summary>Its arrivals punch the icon.</summary>
    public required SpriteBurstSpawner m_SpriteBurstSpawner;

    private TextGraphic m_Text = null!;
    private Vector3 m_Scale;

    protected override void OnFirstFrame()
    {
        m_Scale = m_CoinImage.Owner.LocalScale;
        m_SpriteBurstSpawner.OnSpriteReachedDestination += UIAnimation;
        m_Text = Owner.Get<TextGraphic>();
        m_Text.Text = "";
        Coins.onChanged += OnCoinsChanged;
        CallAfter(0.01f, LoadCoins);
    }

    protected override void OnDestroyed()
    {
        Coins.onChanged -= OnCoinsChanged;
        m_SpriteBurstSpawner.OnSpriteReachedDestination -= UIAnimation;
    }

    private void OnCoinsChanged(int change) => CallAfter(m_WaitingTimeBeforeUpdateCoin, UpdateValue);

    private void LoadCoins() => Show(BaseData.Instance.coins);

    private void UpdateValue()
    {
        int shown = m_Text.Text.ToInt();
        if (shown >= BaseData.Instance.coins)
        {
            LoadCoins();
            return;
        }
        Show(shown + 1);
        CallAfter(m_UpdateCoinDelay, UpdateValue);
    }

    private void Show(int amount) => m_Text.Text = amount.ToString(CultureInfo.InvariantCulture);

    private void UIAnimation(double share)
    {
        var icon = m_CoinImage.Owner;
        icon.LocalScale = m_Scale;
        icon.KillTweens();
        icon.TweenPunchScale(0.8f * m_Scale, 0.2f);
    }
}
