namespace Tressik.VRZ;

/// <summary>
/// Keeps a spawner of floating texts on the HUD just above the character as the camera sees it, so that what it shows never
/// covers the character or what it has just earned, wherever the framing holds it; it stays on screen and off the HUD, and
/// below the character when there is no room above.
/// </summary>
public sealed class OverTheHead : Component
{
    // Screen pixels between the character and the text's whole flight, and between the flight and the screen's edge.
    private const float Gap = 12, Margin = 6;

    // Outfits change now and then; looking for new pieces twice a second is soon enough.
    private const int FramesBetweenLooks = 30;

    /// <summary>Its pieces that show as a silhouette are what the texts keep clear of.</summary>
    public required SceneObject m_Character;

    /// <summary>On this object, an element of a canvas that covers the screen.</summary>
    public required FloatingTextSpawner m_Spawner;

    /// <summary>The size of a text at scale 1, in the canvas's units.</summary>
    public required Vector2 m_TextSize;

    private readonly List<Rect> m_Covers = [];
    private readonly List<Rect> m_Earnings = [];
    private CharacterBehaviour? m_Earner;
    private readonly List<MeshRenderer> m_Pieces = [];
    private float m_Largest = 1;
    private int m_Frames;

    protected override void OnFirstFrame()
    {
        m_Earner = m_Character.Find<CharacterBehaviour>();
        for (int i = 0; i <= 20; i++)
            m_Largest = Math.Max(m_Largest, m_Spawner.m_ScaleCurve.Evaluate(i / 20f));
    }

    // Late, after the camera has moved; a text takes its start from here when it is spawned.
    protected override void OnLateFrame()
    {
        if (m_Frames++ % FramesBetweenLooks == 0)
            m_Character.FindAllInChildren(m_Pieces);
        // Its texts are its children: moved now, one in flight would be dragged along for a frame.
        if (m_Spawner.IsFlying || Camera.Main is not { } camera || ScreenArea(camera) is not { } body)
            return;

        float scale = Owner.FindInParents<Canvas>()?.ScaleFactor ?? 1;
        var size = (m_TextSize * m_Largest + m_Spawner.m_PositionRandomness + m_Spawner.m_TranslationRandomness) * scale;
        var travel = new Vector2(m_Spawner.m_XTranslation, m_Spawner.m_YTranslation) * scale;

        // What the flight sweeps, with its start at the origin.
        var swept = Rect.Between(Vector2.Min(Vector2.Zero, travel) - size / 2, Vector2.Max(Vector2.Zero, travel) + size / 2);
        var screen = new Rect(Vector2.Zero, Screen.Size).Grown(-Margin);
        // What it earned floats over its head, so the two are kept clear of as one; one cover each would let the text
        // hop from side to side between frames.
        var guarded = body;
        m_Earnings.Clear();
        m_Earner?.CollectEarningAreas(camera, m_Earnings);
        foreach (var earned in m_Earnings)
            guarded = Rect.Between(Vector2.Min(guarded.Min, earned.Min), Vector2.Max(guarded.Max, earned.Max));
        m_Covers.Clear();
        HudCover.Collect(m_Covers);
        m_Covers.Add(guarded.Grown(Gap));

        var above = new Vector2(body.Center.X, guarded.Max.Y + Gap - swept.Min.Y);
        var start = Cleared(above);
        if (ClearOfHud.Overlaps(new(start + swept.Min, swept.Size), guarded))
            start = Cleared(new(body.Center.X, body.Min.Y - Gap - swept.Max.Y));

        // Layout places it after this, from its anchored position.
        if (Owner is UIElement element)
            element.AnchoredPosition += (start - Owner.Position.XY) / scale;

        Vector2 Cleared(Vector2 start) => start + ClearOfHud.Clearing(new(start + swept.Min, swept.Size), screen, m_Covers);
    }

    /// <summary>Where the character is on screen, or null while none of it is in front of the camera.</summary>
    public Rect? ScreenArea(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in m_Pieces)
        {
            if (!piece.IsRunning || piece.Silhouette is null || piece.Mesh is null)
                continue;
            var bounds = piece.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = camera.WorldToScreen(Vector3.Lerp(
                    bounds.Min, bounds.Max, new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2)));
                if (point.Z <= camera.Near)
                    return null;
                (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
            }
        }
        return min.X <= max.X ? Rect.Between(min, max) : null;
    }
}
