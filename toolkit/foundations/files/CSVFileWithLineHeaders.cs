namespace Quarnel.Programming.IO;

/// <summary>A table whose first column names the rows, each name once.</summary>
public sealed class CSVFileWithLineHeaders : CSVFile
{
    private readonly Dictionary<string, CSVEntry[]> m_Values;

    public CSVFileWithLineHeaders(List<CSVEntry[]> rawValues) : base(rawValues)
    {
        ArgumentOutOfRangeException.ThrowIfZero(rawValues.Count);
        m_Values = rawValues.ToDictionary(row => row[0].StringValue, row => row[1..]);
    }

    /// <param name="columnIndex">0 is the cell after the name.</param>
    public CSVEntry this[string lineName, int columnIndex] => m_Values[lineName][columnIndex];
}
