using Quarnel.Dravik.Common;

namespace Quarnel.Dravik.BuildSystem;

/// <summary>The switches of a build.</summary>
public sealed class BuildSettings : DVSettingsFile
{
    public const string RESOURCES_PATH = "DVBuildSettings";
    public const string ASSETS_PATH = AssetFolder + RESOURCES_PATH + ".asset";

    /// <summary>Start-up asks for tracking authorisation.</summary>
    public bool EnableiOS14ATTFlow;

    /// <summary>For the build tooling only.</summary>
    public bool AutomaticallyGenerateManifest = true;

    public static BuildSettings? GetSettings() => GetSettings<BuildSettings>(RESOURCES_PATH, ASSETS_PATH);
}
