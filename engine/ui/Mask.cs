namespace Engine.UI;

/// <summary>Cuts everything under its element to the element's upright box on the screen, for the eye and for pointers.</summary>
public sealed class Mask : UIComponent;
