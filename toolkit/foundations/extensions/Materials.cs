namespace Quarnel.Extensions;

/// <summary>Finds the material that an instance was copied from.</summary>
public static class Materials
{
    /// <summary>The material itself when its name lacks the suffix; null when the original is gone.</summary>
    public static Material? FindOriginalMaterial(this Material m, string removeName = " (Instance)") =>
        m.Name.Contains(removeName) ? Material.Named(m.Name[..^removeName.Length]) : m;
}
