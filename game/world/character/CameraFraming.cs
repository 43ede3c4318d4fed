namespace Tressik.VRZ;

/// <summary>
/// Eases the camera back and aside, as little as it must, so that all that is shown on the island underfoot fits the part of the
/// picture that the HUD leaves clear, while the character stays near the middle, with room to see where it goes. In flight it
/// hands the picture back to the fly-through.
/// </summary>
public sealed class CameraFraming : Component
{
    // Shares of the picture kept clear at each side for the sights: the HUD's band at the top, its corners at the bottom.
    private static readonly Sides Clear = new(0.035f, 0.035f, 0.07f, 0.12f);

    // And for the character: the middle of the picture, a little low, so that what lies ahead shows.
    private static readonly Sides Middle = new(0.12f, 0.12f, 0.2f, 0.35f);

    // Seconds in which a change of framing is mostly made.
    private const float Ease = 0.35f;

    // The room kept round the character's feet, in world units, and the height of its head.
    private static readonly Vector3 Room = new(1.2f, 0, 1.2f);
    private const float CharacterHeight = 2.8f;

    public required SmoothFollow m_Follower;
    public required SceneObject m_Character;

    /// <summary>On this object or below it.</summary>
    public required Camera m_Camera;

    /// <summary>How far back it may go, in world units; further, the character would be too small to read.</summary>
    public float m_MostPullBack = 8;

    public IslandSights[] m_Islands = [];

    private readonly List<(Sight Sight, float Rank)> m_Shown = [];
    private Vector3 m_Rest;
    private Vector3 m_Shift;

    /// <summary>How far the camera stands from where it would without framing, in world units.</summary>
    public Vector3 Shift => m_Shift;

    protected override void OnFirstFrame() => m_Rest = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0 || Owner.Parent is not { } rig)
            return;
        var goal = m_Follower.target == m_Character ? Goal(m_Camera.Owner.Position - m_Shift) : Vector3.Zero;
        m_Shift = Vector3.Lerp(m_Shift, goal, 1 - MathF.Exp(-Time.Delta / Ease));
        Owner.LocalPosition = m_Rest + Quaternion.Conjugate(rig.Rotation) * m_Shift;
    }

    /// <summary>
    /// Each side of a part of the picture is a plane through the eye. Seen from an eye moved by u to the right, v up and w back,
    /// a point is inside the left side when u - w·tL ≤ x + z·tL, and so on; the nearest such eye is found side by side.
    /// </summary>
    private Vector3 Goal(Vector3 eye)
    {
        var rotation = m_Camera.Owner.Rotation;
        var view = new View(eye, rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        float tanV = MathF.Tan(m_Camera.FieldOfView / 2 * Maths.DegToRad), tanH = tanV * m_Camera.Aspect;
        var (clear, middle) = (Clear.Slopes(tanH, tanV), Middle.Slopes(tanH, tanV));

        var feet = m_Character.Position;
        var own = view.Room(new(feet - Room, feet + Room + CharacterHeight * Vector3.Up), middle);
        var all = Sides.Unbounded;
        bool onIsland = false;
        foreach (var island in m_Islands)
        {
            if (!island.Ground.Contains(feet.XZ))
                continue;
            onIsland = true;
            m_Shown.Clear();
            foreach (var sight in island.Sights)
            {
                if (sight.IsShown())
                    Rank(sight, feet);
            }

            // Spots first, then the nearest stations, as long as all still fit.
            foreach (var (sight, _) in m_Shown)
            {
                var more = all.Tightest(view.Room(sight.Box, clear));
                if (PullBack(own, middle, more, clear) <= m_MostPullBack)
                    all = more;
            }
        }

        // Between islands it keeps its distance rather than bob in and out on every bridge.
        float back = onIsland ? PullBack(own, middle, all, clear) : Vector3.Dot(m_Shift, -view.Forward);
        back = Math.Clamp(back, 0, m_MostPullBack);

        var (ownLow, ownHigh) = (-own.Right - middle.Right * back, own.Left + middle.Left * back);
        float aside = Within(Within(0, Math.Max(ownLow, -all.Right - clear.Right * back),
            Math.Min(ownHigh, all.Left + clear.Left * back)), ownLow, ownHigh);
        (ownLow, ownHigh) = (-own.Top - middle.Top * back, own.Bottom + middle.Bottom * back);
        float lift = Within(Within(0, Math.Max(ownLow, -all.Top - clear.Top * back),
            Math.Min(ownHigh, all.Bottom + clear.Bottom * back)), ownLow, ownHigh);
        return aside * view.Right + lift * view.Up - back * view.Forward;
    }

    /// <summary>Files a sight among the shown ones: spots first, then by distance.</summary>
    private void Rank(Sight sight, Vector3 feet)
    {
        float rank = Vector3.Distance(sight.Box.Center, feet) - (sight.IsSpot ? 1000 : 0);
        int place = m_Shown.Count;
        while (place > 0 && m_Shown[place - 1].Rank > rank)
            place--;
        m_Shown.Insert(place, (sight, rank));
    }

    /// <summary>How far back the eye must go for both to fit their parts of the picture: each side against each opposite.</summary>
    private static float PullBack(Sides own, Sides ownSlopes, Sides all, Sides allSlopes)
    {
        float most = float.NegativeInfinity;
        foreach (var (left, leftSlope) in (ReadOnlySpan<(float, float)>)[(own.Left, ownSlopes.Left), (all.Left, allSlopes.Left)])
        {
            most = Math.Max(most, Across(left, leftSlope, own.Right, ownSlopes.Right));
            most = Math.Max(most, Across(left, leftSlope, all.Right, allSlopes.Right));
        }
        foreach (var (low, lowSlope) in (ReadOnlySpan<(float, float)>)[(own.Bottom, ownSlopes.Bottom), (all.Bottom, allSlopes.Bottom)])
        {
            most = Math.Max(most, Across(low, lowSlope, own.Top, ownSlopes.Top));
            most = Math.Max(most, Across(low, lowSlope, all.Top, allSlopes.Top));
        }
        return most;
    }

    /// <summary>The least w at which the room on one side and on the other overlap: -b - tb·w ≤ a + ta·w.</summary>
    private static float Across(float a, float ta, float b, float tb) =>
        a >= float.MaxValue / 2 || b >= float.MaxValue / 2 ? float.NegativeInfinity : -(a + b) / (ta + tb);

    /// <summary>The value nearest to x in the range, or its middle when what is asked cannot all be had.</summary>
    private static float Within(float x, float low, float high) => low <= high ? Math.Clamp(x, low, high) : (low + high) / 2;

    private readonly record struct View(Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward)
    {
        /// <summary>For each side of a part of the picture, the least room that the box leaves.</summary>
        public Sides Room(Bounds box, Sides slopes)
        {
            var least = Sides.Unbounded;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z) - Eye;
                float x = Vector3.Dot(point, Right), y = Vector3.Dot(point, Up), z = Vector3.Dot(point, Forward);
                least = least.Tightest(new(x + z * slopes.Left, -x + z * slopes.Right, y + z * slopes.Bottom, -y + z * slopes.Top));
            }
            return least;
        }
    }

    /// <summary>Four values, one for each side of the picture: margins, slopes or room.</summary>
    private readonly record struct Sides(float Left, float Right, float Bottom, float Top)
    {
        public static Sides Unbounded => new(float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue);

        /// <summary>The slopes of the sides of the part of the picture within these margins.</summary>
        public Sides Slopes(float tanH, float tanV) =>
            new((1 - 2 * Left) * tanH, (1 - 2 * Right) * tanH, (1 - 2 * Bottom) * tanV, (1 - 2 * Top) * tanV);

        public Sides Tightest(Sides other) => new(
            Math.Min(Left, other.Left), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom), Math.Min(Top, other.Top));
    }
}
