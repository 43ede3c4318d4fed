namespace Tressik.VRZ;

/// <summary>Opens stored numbers. One that the game cannot have written is reported and reset, as an unreadable one is.</summary>
public static class StoredNumber
{
    public static IntPrefsField Level(string name, int first, int last) =>
        Checked(new IntPrefsField(name, first), name, first, last, fresh: first);

    public static FloatPrefsField Measure(string name, float least, float most, float fresh) =>
        Checked(new FloatPrefsField(name, fresh), name, least, most, fresh);

    public static DoublePrefsField Amount(string name, double most = double.MaxValue) =>
        Checked(new DoublePrefsField(name, 0), name, 0, most, fresh: 0);

    /// <summary>It may well lie in the future, since clocks get set back.</summary>
    public static DoublePrefsField Timestamp(string name)
    {
        double now = Clock.Now.ToTimestamp();
        return Checked(new DoublePrefsField(name, now), name, 0, 100 * now, fresh: now);
    }

    private static TField Checked<TField, T>(TField field, string name, T least, T most, T fresh)
        where TField : PrefsField<T> where T : INumber<T>
    {
        if (field.GetValue() >= least && field.GetValue() <= most)
            return field;
        Debug.LogError($"The stored {name} cannot be {field.GetValue()}, and was reset.");
        field.Store(fresh);
        return field;
    }
}
