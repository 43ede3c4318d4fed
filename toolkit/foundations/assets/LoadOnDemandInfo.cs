namespace Quarnel.DataAssetSuite;

/// <summary>Where a resource lies: its path under the resource folder has no extension.</summary>
public sealed record LoadOnDemandInfo(string EditorGUID, string ResourcePath);
