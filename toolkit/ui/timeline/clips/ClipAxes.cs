namespace Quarnel.UI.TimelineAnimations;

/// <summary>The axes that a resize or scale clip changes.</summary>
public enum ClipAxes { BothAxes, XAxis, YAxis }

internal static class ClipAxesMembers
{
    public static Vector2 Replace(this ClipAxes axes, Vector2 old, Vector2 with) =>
        new(axes == ClipAxes.YAxis ? old.X : with.X, axes == ClipAxes.XAxis ? old.Y : with.Y);
}
