namespace Quarnel.Dravik.Ads;

/// <summary>Marks a field of an ad platform that is filled from the ad settings, under the field's own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdSettingsAttribute(string displayName, string categoryName) : Attribute
{
    public string DisplayName => displayName;
    public string CategoryName => categoryName;
}
