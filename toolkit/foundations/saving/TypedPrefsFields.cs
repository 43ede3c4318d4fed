/*
 * Gives PrefsField a concrete class for each stored type, with small helpers for changing the
 * value. The helpers go through SetValue, which only marks the field as changed, so the new value
 * reaches the preferences at the next Save.
 */
namespace Quarnel.SaveSystem;

public class BoolPrefsField(string fieldName, bool defaultValue, PrefsField<bool>.MergeMethod mergeMethod = default)
    : PrefsField<bool>(fieldName, defaultValue, mergeMethod)
{
    public void ToggleValue() => SetValue(!m_FieldValue);
}

public class IntPrefsField(string fieldName, int defaultValue, PrefsField<int>.MergeMethod mergeMethod = default)
    : PrefsField<int>(fieldName, defaultValue, mergeMethod)
{
    public void AlterValue(int diff) => SetValue(m_FieldValue + diff);
}

/// <summary>
/// Takes no merge method, so the base default, Replace, applies and a cloud value overwrites the
/// local one.
/// </summary>
public class FloatPrefsField(string fieldName, float defaultValue) : PrefsField<float>(fieldName, defaultValue)
{
    public void AlterValue(float diff) => SetValue(m_FieldValue + diff);
}

public class DoublePrefsField(string fieldName, double defaultValue, PrefsField<double>.MergeMethod mergeMethod = default)
    : PrefsField<double>(fieldName, defaultValue, mergeMethod)
{
    /// <summary>Rewrites a value that an earlier version stored as an int.</summary>
    public static void MigrateFromInt(string fieldName)
    {
        // Run this before the field is constructed: Load rejects an int in a double field, and the
        // constructor then falls back to the default. The inner cast unboxes an int, so the text
        // must still hold one.
        if (StoredText(fieldName.Binarise()) is { } text)
            Preferences.Set(fieldName.Binarise(), ((double)(int)text.Debinarise()).Binarise());
    }

    public void AlterValue(double val) => SetValue(m_FieldValue + val);
}

public class DecimalPrefsField(string fieldName, decimal defaultValue, PrefsField<decimal>.MergeMethod mergeMethod = default)
    : PrefsField<decimal>(fieldName, defaultValue, mergeMethod)
{
    /// <summary>
    /// A decimal sum that overflows throws before SetValue runs, which leaves the field as it was.
    /// </summary>
    public void AlterValue(decimal val) => SetValue(m_FieldValue + val);
}

public class StringPrefsField(string fieldName, string defaultValue, PrefsField<string>.MergeMethod mergeMethod = default)
    : PrefsField<string>(fieldName, defaultValue, mergeMethod);

public class EnumPrefsField<T> : PrefsField<T> where T : struct, IConvertible
{
    public EnumPrefsField(string fieldName, T defaultValue) : base(fieldName, defaultValue)
    {
        // The constraints also admit plain numbers such as int, so only this check at run time
        // insists on an enum.
        if (!typeof(T).IsEnum)
            throw new ArgumentException("[EnumPrefsField] T must be an enumerated type");
    }
}
