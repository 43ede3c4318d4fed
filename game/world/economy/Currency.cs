namespace Tressik.VRZ;

/// <summary>The two currencies. Each one's number is that of its inline sprite.</summary>
public enum Currency { Diamonds, Rolls }

/// <summary>What differs between the currencies, so that the code that handles either is written once.</summary>
public static class CurrencyMembers
{
    extension(Currency currency)
    {
        /// <summary>Markup for the icon after an amount.</summary>
        public string Icon => currency == Currency.Diamonds ? "   <sprite index=0>" : "   <sprite index=1>";

        public double Owned =>
            currency == Currency.Diamonds ? CraftManager.Instance.DiamondRessources : CraftManager.Instance.SpineRessources;

        public void Earn(double amount)
        {
            if (currency == Currency.Diamonds)
                CraftManager.Instance.EarnDiamond(amount);
            else
                CraftManager.Instance.EarnSpine(amount);
        }

        /// <summary>Earns, and shows the amount above the character.</summary>
        public void Award(double amount)
        {
            currency.Earn(amount);
            if (currency == Currency.Diamonds)
                CharacterBehaviour.Instance.EarnDiamond_FX(amount);
            else
                CharacterBehaviour.Instance.EarnSpine_FX(amount);
        }
    }
}
