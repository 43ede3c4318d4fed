namespace Quarnel.Programming.IO;

/// <summary>A table whose rows are all as wide as the first.</summary>
public class CSVFile(List<CSVEntry[]> rawValues)
{
    protected readonly List<CSVEntry[]> m_RawValues = rawValues;

    public virtual int LineCount => m_RawValues.Count;

    public CSVEntry this[int lineIndex, int columnIndex] => m_RawValues[lineIndex][columnIndex];

    /// <summary>A row's cells by the first row's texts. Of two equal headers the later wins.</summary>
    private protected Dictionary<string, CSVEntry> ByHeader(CSVEntry[] row, int firstColumn)
    {
        var cells = new Dictionary<string, CSVEntry>();
        for (int column = firstColumn; column < row.Length; column++)
            cells[m_RawValues[0][column].StringValue] = row[column];
        return cells;
    }
}
