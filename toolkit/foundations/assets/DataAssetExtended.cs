using System.Reflection;

namespace Quarnel.DataAssetSuite;

/// <summary>An asset that holds its heavy references only between <see cref="Load"/> and <see cref="Unload"/>.</summary>
public class DataAssetExtended : DataAsset
{
    private const string ResourceFolder = "Resources/";

    public string FileName = "";

    private readonly HashSet<FieldInfo> awaited = [];

    /// <summary>What follows the resource folder, without its extension; any other path stays as it is.</summary>
    public static string AssetToResourcePath(string path)
    {
        int folder = path.IndexOf(ResourceFolder, StringComparison.Ordinal);
        return folder < 0 ? path : Path.ChangeExtension(path[(folder + ResourceFolder.Length)..], null);
    }

    /// <param name="fieldName">The receiving field to fill; null for all.</param>
    /// <param name="async">Returns at once, and fills the fields before the next frame unless they are unloaded first.</param>
    public void Load(string? fieldName = null, bool async = false)
    {
        foreach (var (marked, receiver) in Links(fieldName))
        {
            if (marked.GetValue(this) is not LoadOnDemandInfo info)
                continue;
            awaited.Add(receiver);
            if (async)
                App.Post(() => Deliver(info, receiver));
            else
                Deliver(info, receiver);
        }
    }

    public void Unload(string? fieldName = null)
    {
        foreach (var (_, receiver) in Links(fieldName))
        {
            awaited.Remove(receiver);
            receiver.SetValue(this, null);
        }
    }

    private void Deliver(LoadOnDemandInfo info, FieldInfo receiver)
    {
        if (!awaited.Remove(receiver))
            return;

        // A resource file is read as the type that is asked for, and only the field knows that type.
        var load = typeof(Resources).GetMethod(nameof(Resources.Load))!.MakeGenericMethod(receiver.FieldType);
        receiver.SetValue(this, load.CreateDelegate<Func<string, object?>>()(info.ResourcePath));
    }

    private IEnumerable<(FieldInfo Marked, FieldInfo Receiver)> Links(string? fieldName) =>
        from marked in GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        let name = marked.GetCustomAttribute<LoadOnDemand>()?.FieldName
        where name is not null && (fieldName is null || fieldName == name)
        select (marked, GetType().GetField(name) ?? throw new MissingFieldException(GetType().Name, name));
}
