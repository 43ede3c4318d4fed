namespace Quarnel.SaveSystem;

/// <summary>The root of every save record. The record made last is the current one. Fields are stored in this order.</summary>
public class BaseData
{
    private static BaseData? _Instance;

    public string version = "0.0.0";
    public int coins;
    public bool firstConnection;
    public bool vibrations = true;
    public bool sounds = true;

    public BaseData() => _Instance = this;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static BaseData Instance
    {
        get => _Instance ?? throw new InvalidOperationException("No class inherit from BaseData");
        set => _Instance = value;
    }

    public static T? GetInstance<T>() where T : BaseData => (T?)_Instance;
}
