namespace Tressik.VRZ;

/// <summary>For a scene without a <see cref="GameManager"/>.</summary>
public sealed class InputManager : InputPump<InputManager>;
