using Quarnel.Controls;

namespace Quarnel.GameTemplate.Snippets;

/// <summary>For a scene without a <see cref="GameManager"/>.</summary>
public sealed class InputManager : InputPump<InputManager>;
