using System.Runtime.CompilerServices;

namespace Tressik.VRZ;

/// <summary>The save record. Its field names are the element names of the stored XML.</summary>
public class Data : LevelBasedData
{
    public const string Key = "SAVE";

    /// <summary>Where a record that could not be read is kept, so that it can still be rescued by hand.</summary>
    public const string UnreadableKey = "SAVE_UNREADABLE";

    /// <summary>Far beyond what can be played: amounts reach the end of a double near planet 300.</summary>
    private const int LastPlanet = 999;

    public int selectedSkinColor;

    /// <summary>The furthest planet that the map offers; -1 until the first game scene.</summary>
    public int maxPlanetReached = -1;
    public int currentSkinID;
    public int currentPetID;
    public int launchNumber;
    public List<int> skinUnlocked = [];
    public List<int> petUnlocked = [];

    /// <summary>0 to 100.</summary>
    public float mysteryBoxProgression;

    static Data() => Save.m_SaveType = typeof(Data);

    /// <summary>The stored record, or a new one when there is none that can be read.</summary>
    public static Data Load()
    {
        try
        {
            var record = Save.Load<Data>(null, Key);
            record.ResetImpossibleValues();
            return record;
        }
        catch (InvalidOperationException problem)
        {
            Debug.LogError($"The unreadable save record was reset; its text is kept as {UnreadableKey}. {problem.Message}");
            Preferences.Set(UnreadableKey, Preferences.Get(Key) ?? "");
            Preferences.Remove(Key);
            Preferences.Flush();
            return Save.Load<Data>(null, Key);
        }
    }

    /// <summary>Sends the record to the disk together with whatever else this frame stores.</summary>
    public void Store()
    {
        Save.Store(this, Key);
        Preferences.Flush();
    }

    /// <summary>Replaces a value that the game cannot have stored, and says so.</summary>
    public void Reset<T>(ref T value, T fresh, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        Debug.LogError($"The save record's {name} cannot be {value}, and was reset.");
        value = fresh;
        Store();
    }

    /// <summary>
    /// The two planet numbers stand in for each other. A level beyond the furthest planet is kept as it is: the level cheat
    /// makes one, and it opens no planet.
    /// </summary>
    private void ResetImpossibleValues()
    {
        if (level is < 0 or > LastPlanet)
            Reset(ref level, maxPlanetReached is >= 0 and <= LastPlanet ? maxPlanetReached : 0);
        if (maxPlanetReached is < -1 or > LastPlanet)
            Reset(ref maxPlanetReached, level);
        if (mysteryBoxProgression is not (>= 0 and <= 100))
            Reset(ref mysteryBoxProgression, 0);
    }
}
