namespace Quarnel.Demos;

/// <summary>Makes a call in every frame, to keep a read-out in step with what it shows.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected override void OnLateFrame() => tick();
}
