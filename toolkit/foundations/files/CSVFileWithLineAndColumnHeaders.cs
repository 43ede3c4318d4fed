namespace Quarnel.Programming.IO;

/// <summary>A table whose first row names the columns and whose first column names the rows.</summary>
public sealed class CSVFileWithLineAndColumnHeaders : CSVFile
{
    private readonly Dictionary<string, Dictionary<string, CSVEntry>> m_Values;

    public CSVFileWithLineAndColumnHeaders(List<CSVEntry[]> rawValues) : base(rawValues) =>
        m_Values = rawValues[1..].ToDictionary(row => row[0].StringValue, row => ByHeader(row, firstColumn: 1));

    public override int LineCount => m_Values.Count;

    public CSVEntry this[string lineName, string columnName] => m_Values[lineName][columnName];
}
