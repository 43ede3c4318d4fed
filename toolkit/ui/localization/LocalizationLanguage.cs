namespace Quarnel.Localization;

/// <summary>The names are also those of the language files.</summary>
public enum LocalizationLanguage { ENG, FRA, ITA, GER, SPA }
