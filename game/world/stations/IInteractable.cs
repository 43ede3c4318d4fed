namespace Tressik.VRZ;

/// <summary>A building as its pads see it.</summary>
public interface IInteractable
{
    /// <summary>The player has stepped onto the interaction pad.</summary>
    void Interact();

    /// <summary>The player has stepped onto the gather pad. A building without a stock has nothing to give.</summary>
    void Gather() { }
}
