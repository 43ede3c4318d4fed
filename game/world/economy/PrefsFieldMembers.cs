namespace Tressik.VRZ;

/// <summary>The game writes every persisted field through to the disk.</summary>
public static class PrefsFieldMembers
{
    public static void Store<T>(this PrefsField<T> field, T value)
    {
        field.SetValue(value);
        field.Save(saveNow: true);
    }
}
