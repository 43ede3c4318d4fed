namespace Tressik.VRZ;

/// <summary>Marks the component that gives a pet its power. The powers act through events, so both steps are empty.</summary>
public interface IPet
{
    void Move() { }

    void Bonus() { }
}
