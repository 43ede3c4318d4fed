namespace Quarnel.Programming.IO;

/// <summary>One cell of a table. Its numbers read the same in every culture.</summary>
public sealed class CSVEntry(string text)
{
    public string StringValue { get; } = text;
    public int IntValue => StringValue.ToInt();
    public float FloatValue => StringValue.ToFloat();
    public double DoubleValue => StringValue.ToDouble();
    public decimal DecimalValue => StringValue.ToDecimal();
    public bool BoolValue => StringValue.ToBool();

    public override string ToString() => StringValue;
}
