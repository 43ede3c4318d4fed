/*
 * While the left button is held, casts a ray through the pointer each frame and presses the jelly
 * it hits with that jelly's own fall force.
 */
namespace Quarnel.PhysicsTools;

/// <summary>Presses whichever jelly is under the held pointer.</summary>
public sealed class JellyToucher : Component
{
    protected override void OnFrame()
    {
        if (!Input.IsHeld(Key.MouseLeft) || Physics.Raycast(Camera.Main!.ScreenToRay(Input.MousePosition)) is not { } hit)
            return;
        if (hit.Collider.Owner.Find<Jellyfier>() is { } jelly)
            jelly.ApplyPressureToPoint(hit.Point, jelly.GetFallForce());
    }
}
