namespace Quarnel.EditorTools;

/// <summary>Tells an editing tool to offer a number as a choice among an enumeration's values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class EnumActionAttribute(Type enumType) : Attribute
{
    public readonly Type enumType = enumType;
}

/// <summary>Tells an editing tool to offer an enumeration as a set of flags, under an optional caption.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(string name = "") : Attribute
{
    public readonly string enumName = name;
}

/// <summary>Tells an editing tool to show a property beside the fields.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;
