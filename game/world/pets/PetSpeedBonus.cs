/*
 * Holds the shared speed bonus in Library at 1 while enabled, and resets it to 0 when disabled.
 */
namespace Tressik.VRZ;

/// <summary>Makes the character walk faster.</summary>
public sealed class PetSpeedBonus : Component, IPet
{
    protected override void OnEnabled() => Library.Instance.m_PetBonusSpeed = 1;

    protected override void OnDisabled()
    {
        if (Library.IsCreated(search: false))
            Library.Instance.m_PetBonusSpeed = 0;
    }
}
