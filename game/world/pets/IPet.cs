namespace Tressik.VRZ;

/// <summary>Marks the component that gives a pet its power. The powers act through events, so neither step has work to do.</summary>
public interface IPet
{
    void Move() { }

    void Bonus() { }
}
