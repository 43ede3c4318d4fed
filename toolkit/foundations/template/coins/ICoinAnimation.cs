namespace Quarnel.Widgets.Animations;

/// <summary>The way that an interface manager pays and shows a coin reward.</summary>
public interface ICoinAnimation
{
    /// <summary>Pays the reward into the wallet and starts its show.</summary>
    void Play(int amountToEarn);

    /// <summary>Rolls the counter up to this balance.</summary>
    void IncreaseCoinCount(int amountToEarn);

    void SetCoinText(double amount);
}
