using System.Text.Json;

namespace Quarnel.Dravik.GDPR;

/// <summary>The consent texts, in French on a French device and otherwise in English.</summary>
public static class GDPRCommons
{
    private static readonly Dictionary<ProjectType, string> LOCALIZATION_PREFIXES = new()
    {
        [ProjectType.Production] = "gdpr_",
        [ProjectType.VZero] = "gdpr_",
    };

    /// <summary>The texts by section ("gdpr" or "managedata") and key.</summary>
    public static Dictionary<string, Dictionary<string, string>> GetLocalizationDictionary(ProjectType projectType)
    {
        string name = LOCALIZATION_PREFIXES[projectType] + (App.Options.Language == "fr" ? "fr" : "en");
        string json = Resources.Load<string>(name) ?? throw new FileNotFoundException($"The consent texts {name} are missing.");
        return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(json) ?? [];
    }
}
