namespace Quarnel.DataAssetSuite;

/// <summary>Marks a non-public <see cref="LoadOnDemandInfo"/> field and names the public field that gets its resource.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LoadOnDemand(string fieldName) : Attribute
{
    public string FieldName { get; } = fieldName;
}
