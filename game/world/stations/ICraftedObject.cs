namespace Tressik.VRZ;

/// <summary>A building that keys its stored state with the number of the spot that raised it.</summary>
public interface ICraftedObject
{
    /// <summary>Called before the building's first frame.</summary>
    void SetId(int id);
}
