namespace Tressik.VRZ;

/// <summary>A pet that is only company.</summary>
public sealed class PetDefault : Component, IPet;
