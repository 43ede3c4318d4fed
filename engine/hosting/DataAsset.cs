namespace Engine;

/// <summary>Named data that lives outside any scene: tuning, catalogues, settings.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";
}
