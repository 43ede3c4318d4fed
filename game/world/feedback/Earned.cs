namespace Tressik.VRZ;

/// <summary>
/// Marks a text that shows what the player has just earned. It is never overprinted: the labels and ticks that it meets give
/// way, vanishing while they would cover it and coming back once it has gone by.
/// </summary>
public sealed class Earned : Component
{
    // Screen pixels round the text that others keep clear of, for its outline and for a frame's movement.
    private const float Margin = 10;

    // How long a text that gave way takes to come back.
    private const float ReturnSeconds = 0.25f;

    private static readonly List<Earned> running = [];

    /// <summary>On this object or below it.</summary>
    public required WorldText m_Text;

    /// <summary>Whether this area of the screen lies on a text of what was earned.</summary>
    public static bool Covers(Camera camera, Rect area)
    {
        foreach (var earned in running)
        {
            // One that has faded out, its run taken over by the next, no longer needs the room.
            if (earned.m_Text.Alpha <= 0.01f)
                continue;
            if (ClearOfHud.AreaOf(camera, earned.m_Text) is { } text && ClearOfHud.Overlaps(text.Grown(Margin), area))
                return true;
        }
        return false;
    }

    /// <summary>How much a text that gives way shows this frame, from how much it showed in the last one.</summary>
    public static float Yield(float shown, Camera camera, Rect area) =>
        Covers(camera, area) ? 0 : Math.Min(1, shown + Time.Delta / ReturnSeconds);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
