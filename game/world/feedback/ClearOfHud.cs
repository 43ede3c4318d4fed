namespace Tressik.VRZ;

/// <summary>
/// Keeps a label in the world inside the screen and clear of the HUD, by moving it across the view as little as it must. As the
/// place that it labels leaves the picture, it fades rather than be cut by the edge, and it gives way to what the player has
/// just earned (see <see cref="Earned"/>).
/// </summary>
public sealed class ClearOfHud : Component
{
    // Screen pixels kept free round a label, and how near the screen's edge its place begins to fade it.
    private const float Margin = 6;
    private const float FadeDistance = 70;

    /// <summary>The label, when it is a text; it may sit on this object or below it.</summary>
    public WorldText? m_Text;

    /// <summary>The label, when it is a panel on a world canvas.</summary>
    public UIElement? m_Panel;

    private readonly List<Rect> m_Covers = [];
    private CanvasGroup? m_Group;
    private Vector3 m_Rest;
    private float m_Yield = 1;

    protected override void OnFirstFrame()
    {
        m_Rest = Owner.LocalPosition;

        // It fades a text through a group of its own, which leaves the text's colour to its owner: the lottery's panel hides
        // the machine's countdown by that.
        m_Group = Owner.Find<CanvasGroup>() ?? (m_Text is null ? null : Owner.Add(new CanvasGroup()));
    }

    // Late, after the camera has moved.
    protected override void OnLateFrame()
    {
        Owner.LocalPosition = m_Rest;
        if (Camera.Main is not { } camera)
            return;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var place = camera.WorldToScreen(Owner.Position);
        var inside = Vector2.Min(place.XY - screen.Min, screen.Max - place.XY);
        float shown = place.Z <= camera.Near ? 0 : Maths.Clamp01(Math.Min(inside.X, inside.Y) / FadeDistance);
        if (shown <= 0 || ScreenArea(camera) is not { } label)
        {
            Fade(shown);
            return;
        }
        float depth = place.Z;

        m_Covers.Clear();
        HudCover.Collect(m_Covers);
        // Where no place near its own is clear of the HUD, it hides rather than lie under it.
        var found = Clear(label.Grown(Margin), screen, m_Covers);
        var shift = found ?? Vector2.Zero;
        m_Yield = found is null ? 0 : Earned.Yield(m_Yield, camera, new(label.Min + shift, label.Size));
        Fade(shown * m_Yield);
        if (shift == Vector2.Zero)
            return;
        float metresPerPixel = 2 * depth * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) / camera.PixelSize.Y;
        Owner.Position += (camera.Owner.Right * shift.X + camera.Owner.Up * shift.Y) * metresPerPixel;
    }

    private void Fade(float shown) => m_Group?.Alpha = shown;

    /// <summary>Where the label is on screen, or null while it shows nothing.</summary>
    public Rect? ScreenArea(Camera camera)
    {
        if (m_Text is not null && AreaOf(camera, m_Text) is { } said)
            return said;
        if (m_Panel is not { ActiveInScene: true } panel)
            return null;
        var area = panel.ScreenRect;
        return area.Width * area.Height > 4 ? area : null;
    }

    /// <summary>Where a text in the world is on screen, or null while it shows nothing.</summary>
    public static Rect? AreaOf(Camera camera, WorldText text)
    {
        if (!text.IsRunning || string.IsNullOrEmpty(text.Text))
            return null;
        var middle = camera.WorldToScreen(text.Owner.Position);
        if (middle.Z <= 0)
            return null;
        float metresPerPixel = 2 * middle.Z * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad) / camera.PixelSize.Y;
        var area = Rect.Around(middle.XY, text.Size * text.Owner.WorldScale.XY / metresPerPixel);
        return area.Width * area.Height > 4 ? area : null;
    }

    internal static bool Overlaps(Rect a, Rect b) => Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    /// <summary>
    /// The shortest move that puts the label inside the screen and off the HUD, trying up to two hops round covers; where there
    /// is none, the move that keeps it on screen.
    /// </summary>
    internal static Vector2 Clearing(Rect label, Rect screen, List<Rect> covers) =>
        Clear(label, screen, covers) ?? Inside(label, Vector2.Zero, screen);

    /// <summary>The shortest move that puts the label inside the screen and off the HUD, or null where two hops find none.</summary>
    private static Vector2? Clear(Rect label, Rect screen, List<Rect> covers)
    {
        var inside = Inside(label, Vector2.Zero, screen);
        Vector2? best = null;
        Consider(inside, hops: 2);
        return best;

        void Consider(Vector2 shift, int hops)
        {
            var moved = new Rect(label.Min + shift, label.Size);
            int cover = FirstOverlap(covers, moved);
            if (cover < 0)
            {
                if (best is not { } known || shift.LengthSquared() < known.LengthSquared())
                    best = shift;
                return;
            }
            if (hops == 0)
                return;
            var area = covers[cover];
            ReadOnlySpan<Vector2> steps =
            [
                new(area.Max.X - moved.Min.X, 0), new(area.Min.X - moved.Max.X, 0),
                new(0, area.Max.Y - moved.Min.Y), new(0, area.Min.Y - moved.Max.Y),
            ];
            foreach (var step in steps)
            {
                var next = Inside(label, shift + step, screen);
                if (next != shift)
                    Consider(next, hops - 1);
            }
        }
    }

    // A loop rather than a predicate: this runs for every label and hop at every frame.
    private static int FirstOverlap(List<Rect> covers, Rect area)
    {
        for (int i = 0; i < covers.Count; i++)
        {
            if (Overlaps(covers[i], area))
                return i;
        }
        return -1;
    }

    /// <summary>The shift, changed as little as will keep the label on screen.</summary>
    private static Vector2 Inside(Rect label, Vector2 shift, Rect screen)
    {
        var min = label.Min + shift;
        var max = label.Max + shift;
        var push = Vector2.Max(screen.Min - min, Vector2.Zero) - Vector2.Max(max - screen.Max, Vector2.Zero);
        return shift + push;
    }
}
