using System.Globalization;
using System.Text;
using Quarnel.Programming.IO;

namespace Quarnel.Controls;

// One line to an event: timestamp;id;x;y;event;delta x;delta y;on UI
public partial class InputRecorderController
{
    private const string NAME_PREFIX = "ControlSequence";
    private const string FILE_EXTENSION = ".csv";

    // Bytes of UTF-8 in a file name: the common limit of file systems, and never more than the UTF-16 units of others.
    private const int MaxFileNameLength = 255;

    private const int FieldCount = 8;

    /// <summary>
    /// The ids of the readable sequences whose first part is <paramref name="filter"/>, or of all for an empty one.
    /// </summary>
    public List<string> ListAllSequences(string filter)
    {
        var ids = new List<string>();
        foreach (string path in Directory.Exists(App.DataFolder) ? Directory.GetFiles(App.DataFolder, NAME_PREFIX + "*") : [])
        {
            string id = string.Join('_', Path.GetFileNameWithoutExtension(path).Split('_')[1..]);
            if (Path.GetFileName(path) != FileName(id))
                Debug.LogWarning($"[Input Recorder] Passing over the stray file {path}");
            else if ((string.IsNullOrEmpty(filter) || id.Split('_')[0] == filter) && Read(id) is not null)
                ids.Add(id);
        }
        return ids;
    }

    public void DeleteActiveSequence()
    {
        if (PathOf(m_ActiveSequenceID) is { } path && File.Exists(path))
            File.Delete(path);
    }

    private static string FileName(string id) => $"{NAME_PREFIX}_{id}{FILE_EXTENSION}";

    /// <summary>
    /// Ids are typed by hand: one that could lead out of the folder, or that is too long for a file name, has no path.
    /// </summary>
    private static string? PathOf(string id)
    {
        if (!id.ContainsAny('/', '\\') && !id.ContainsAny(Path.GetInvalidFileNameChars())
            && Encoding.UTF8.GetByteCount(FileName(id)) <= MaxFileNameLength)
            return Path.Combine(App.DataFolder, FileName(id));
        Debug.LogWarning($"[Input Recorder] \"{id}\" cannot be the name of a sequence");
        return null;
    }

    private static void Write(string id, Queue<InputData> session)
    {
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            var text = new StringBuilder();
            foreach (var data in session)
            {
                text.AppendJoin(';', Text(data.Timestamp), data.Id.ToString(CultureInfo.InvariantCulture), Text(data.Position.X),
                    Text(data.Position.Y), data.InputEvent, Text(data.Delta.X), Text(data.Delta.Y), data.OnUI).AppendLine();
            }
            OrdinaryFile.WriteAll(PathOf(id)!, Encoding.UTF8.GetBytes(text.ToString()));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[Input Recorder] Could not write {id}: {problem.Message}");
        }

        static string Text(float number) => number == 0 ? "0" : number.ToString("G7", CultureInfo.InvariantCulture);
    }

    private static Queue<InputData>? Read(string id)
    {
        if (PathOf(id) is not { } path)
            return null;
        try
        {
            // What is no ordinary file, a link included, is passed over with the reason.
            byte[] bytes = OrdinaryFile.ReadAll(path) ?? throw new FileNotFoundException($"{path} is not there", path);
            string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            // The parser pads a line that was cut short with empty cells, so it is told apart here, before parsing.
            if (text.Trim() != "" && text.TrimEnd().Split(CSVParser.LINE_ENDING).Any(line => line.Split(';').Length < FieldCount))
                throw new FormatException($"A line must have {FieldCount} fields.");
            var lines = CSVParser.RawParseCSVString(text).Select(ReadLine).ToList();
            // A row that never falls due would hold the playback back for good.
            if (lines.RemoveAll(data => !float.IsFinite(data.Timestamp)) is > 0 and var untimed)
                Debug.LogWarning($"[Input Recorder] Passing over {untimed} line(s) of {path} with no time");
            return new(lines);
        }
        catch (Exception problem)
            when (problem is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Debug.LogWarning($"[Input Recorder] Passing over {path}: {problem.Message}");
            return null;
        }
    }

    private static InputData ReadLine(CSVEntry[] cells)
    {
        if (cells is not [var time, var id, var x, var y, var happening, var dx, var dy, var onUI, ..])
            throw new FormatException($"A line must have {FieldCount} fields.");
        return new(
            time.FloatValue, id.IntValue, new(x.FloatValue, y.FloatValue),
            happening.IntValue, new(dx.FloatValue, dy.FloatValue), onUI.BoolValue);
    }
}
