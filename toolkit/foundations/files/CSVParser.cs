namespace Quarnel.Programming.IO;

/// <summary>Reads semicolon-separated tables. There is no quoting: every semicolon separates.</summary>
public static class CSVParser
{
    public const string FIELD_SEPARATOR = ";";
    public const string LINE_ENDING = "\n";

    /// <summary>Null when there is no such file.</summary>
    public static CSVFile? ParseCSVFile(string path) => File.Exists(path) ? new(RawParseCSVString(File.ReadAllText(path))) : null;

    public static CSVFile ParseCSVFile(TextAsset asset) => new(RawParseCSVFile(asset));

    public static CSVFileWithColumnHeaders ParseCSVFileWithColumnHeaders(TextAsset asset) => new(RawParseCSVFile(asset));

    public static CSVFileWithLineHeaders ParseCSVFileWithLineHeaders(TextAsset asset) => new(RawParseCSVFile(asset));

    public static CSVFileWithLineAndColumnHeaders ParseCSVFileWithLineAndColumnHeaders(TextAsset asset) =>
        new(RawParseCSVFile(asset));

    public static List<CSVEntry[]> RawParseCSVFile(TextAsset asset) => RawParseCSVString(asset.Text);

    /// <summary>The first line sets the width: longer rows are cut, and shorter ones padded with empty cells.</summary>
    public static List<CSVEntry[]> RawParseCSVString(string data)
    {
        if (string.IsNullOrWhiteSpace(data))
            return [];
        string[][] rows = [.. data.TrimEnd().Split(LINE_ENDING).Select(line => line.Trim().Split(FIELD_SEPARATOR))];
        return [.. rows.Select(cells => Row(cells, rows[0].Length))];
    }

    private static CSVEntry[] Row(string[] cells, int width) =>
        [.. Enumerable.Range(0, width).Select(column => new CSVEntry(column < cells.Length ? cells[column] : ""))];
}
