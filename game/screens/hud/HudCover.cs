namespace Tressik.VRZ;

/// <summary>Marks a part of the HUD that the labels in the world keep clear of.</summary>
public sealed class HudCover : Component
{
    // Screen pixels round it that a label keeps clear of too, for outlines and icons that stick out.
    private const float Margin = 14;

    internal static readonly List<HudCover> running = [];

    /// <summary>Where it is on screen, or null while it is not shown.</summary>
    public Rect? Area => Owner is UIElement { ActiveInScene: true } element && element.WorldScale.X > 0.05f
        ? element.ScreenRect.Grown(Margin)
        : null;

    /// <summary>Adds where each shown part is to the list.</summary>
    public static void Collect(List<Rect> areas)
    {
        foreach (var cover in running)
        {
            if (cover.Area is { } area)
                areas.Add(area);
        }
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
