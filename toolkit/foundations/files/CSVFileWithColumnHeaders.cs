namespace Quarnel.Programming.IO;

/// <summary>A table whose first row names the columns.</summary>
public sealed class CSVFileWithColumnHeaders : CSVFile
{
    private readonly List<Dictionary<string, CSVEntry>> m_Values;

    public CSVFileWithColumnHeaders(List<CSVEntry[]> rawValues) : base(rawValues) =>
        m_Values = [.. rawValues[1..].Select(row => ByHeader(row, firstColumn: 0))];

    public override int LineCount => m_Values.Count;

    /// <param name="lineIndex">0 is the row after the headers.</param>
    public CSVEntry this[int lineIndex, string columnName] => m_Values[lineIndex][columnName];

    public CSVEntry[] GetColumn(string columnName) => [.. m_Values.Select(row => row[columnName])];
}
