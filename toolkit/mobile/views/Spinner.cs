namespace Quarnel.Dravik.Views;

/// <summary>Turns its element clockwise, also while game time stands still.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Owner.Rotate(new Vector3(0, 0, -degreesPerSecond * Time.UnscaledDelta));
}
