namespace Quarnel.SaveSystem;

/// <summary>One named value in the preferences, loaded when the field is made and written when its owner saves it.</summary>
public class PrefsField<T> : ICloudSavableData
{
    protected const string c_NullField = "#NULL#";

    protected readonly string m_FieldName;
    protected readonly MergeMethod m_MergeMethod;
    protected T m_FieldValue;
    protected bool m_IsDirty;

    private readonly string m_Key;

    public PrefsField(string fieldName, T defaultValue, MergeMethod mergeMethod = MergeMethod.Replace)
    {
        (m_FieldName, m_FieldValue, m_MergeMethod, m_Key) = (fieldName, defaultValue, mergeMethod, fieldName.Binarise());
        try
        {
            Load();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            // The stored text stays as it is until the field is next saved.
            Debug.LogError("Loading of " + fieldName + " failed. Resetting to default values");
            Debug.LogError(problem.Message);
            m_IsDirty = false;
        }
    }

    /// <summary>Only <see cref="Replace"/> takes a cloud value; the others keep the local one.</summary>
    public enum MergeMethod { Replace, Lowest, Highest, Add }

    public static void MigrateValue(string fieldName, string newFieldName)
    {
        if (StoredText(fieldName.Binarise()) is not { } text)
            return;
        Preferences.Remove(fieldName.Binarise());
        Preferences.Set(newFieldName.Binarise(), text);
    }

    public T GetValue() => m_FieldValue;

    public void SetValue(T value) => (m_FieldValue, m_IsDirty) = (value, true);

    /// <summary>Reads the stored value; when there is none, stores the present one.</summary>
    public T Load()
    {
        if (StoredText(m_Key) is not { } text)
        {
            m_IsDirty = true;
            Save();
            return m_FieldValue;
        }
        return m_FieldValue = text.Debinarise() is T value
            ? value
            : throw new InvalidCastException($"The stored value is no {typeof(T).Name}.");
    }

    public void Save(bool saveNow = true)
    {
        if (m_IsDirty)
            Preferences.Set(m_Key, GetValueForCloud());
        m_IsDirty = false;
        if (saveNow)
            Preferences.Flush();
    }

    public string GetNameForCloud() => m_Key;

    public string GetValueForCloud() => m_FieldValue!.Binarise();

    public void MergeWithCloudValue(object cloudSave)
    {
        MergeWithCloudValue((T)cloudSave);
        Save();
    }

    public virtual void MergeWithCloudValue(T cloudSave)
    {
        if (m_MergeMethod == MergeMethod.Replace)
            SetValue(cloudSave);
    }

    protected static string? StoredText(string key) => Preferences.Get(key) is not c_NullField and var text ? text : null;
}
