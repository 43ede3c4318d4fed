/*
 * Copies a folder's files and then recurses into its subfolders, overwriting files of the same
 * name and leaving others in the target alone.
 */
using System.Text.RegularExpressions;

namespace Quarnel.Extensions;

/// <summary>Copies folders.</summary>
public static partial class IOExtensions
{
    /// <param name="generateNewGUIDS">Gives the ".meta" files at the top of the copy identifiers of their own.</param>
    public static void Copy(this DirectoryInfo source, string copyTo, bool generateNewGUIDS = false)
    {
        // Seen from /a/b, the target /a/c is "../c" and passes, while /a/b/c is "c" and /a/b
        // itself is ".", which both throw before anything is created. A rooted result means
        // another drive.
        string way = Path.GetRelativePath(source.FullName, copyTo);
        if (!Path.IsPathRooted(way) && way.Split(Path.DirectorySeparatorChar)[0] != "..")
            throw new IOException($"{source.FullName} cannot be copied into itself.");

        Directory.CreateDirectory(copyTo);
        foreach (var file in source.GetFiles())
        {
            string copy = file.CopyTo(Path.Combine(copyTo, file.Name), overwrite: true).FullName;
            if (generateNewGUIDS && file.Extension == ".meta")
                File.WriteAllText(copy, Identifier().Replace(File.ReadAllText(copy), "guid: " + Guid.NewGuid().ToString("N")));
        }
        foreach (var folder in source.GetDirectories())
            folder.Copy(Path.Combine(copyTo, folder.Name));
    }

    [GeneratedRegex("guid: [0-9a-f]+")]
    private static partial Regex Identifier();
}
