namespace Quarnel.Programming.IO;

/// <summary>A text that ships with the program, as opposed to the path of a file.</summary>
public sealed class TextAsset(string text) : DataAsset
{
    public string Text { get; } = text;
}
