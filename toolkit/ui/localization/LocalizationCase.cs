namespace Quarnel.Localization;

/// <summary>The letter case that a text is given.</summary>
public enum LocalizationCase { Keep, Capitalize, LowerCase, UpperCase }
