using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>A joystick's ring, with the knob as its child.</summary>
public sealed class JoystickLook : UIElement
{
    public const float Diameter = 280;

    public JoystickLook(string name = "Ring")
        : base(name, Place.Center(Diameter, Diameter), Style.Picture(Shapes.JoystickRing)) => AddChild(Knob);

    public UIElement Knob { get; } = new("Knob", Place.Center(130, 130), Style.Picture(Shapes.JoystickKnob));
}
