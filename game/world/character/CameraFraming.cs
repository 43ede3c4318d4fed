namespace Tressik.VRZ;

/// <summary>
/// Eases the camera back and aside, as little as it must, so that the character and all that is shown on the island
/// underfoot fit the part of the picture that the HUD leaves clear. In flight it hands the picture back to the fly-through.
/// </summary>
public sealed class CameraFraming : Component
{
    // Shares of the picture kept clear at each side: the HUD's band at the top, its corners at the bottom, and some air.
    private const float Left = 0.035f, Right = 0.035f, Bottom = 0.07f, Top = 0.12f;

    // Seconds in which a change of framing is mostly made.
    private const float Ease = 0.35f;

    // The room kept round the character's feet, in world units; its head is below the top.
    private static readonly Vector3 Room = new(1.5f, 0, 1.5f);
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
    /// Each side of the clear part of the picture is a plane through the eye. Seen from an eye moved by u to the right, v up
    /// and w back, a point is inside the side on the left when u - w·tL ≤ x + z·tL, and so on; the nearest such eye is found
    /// side by side.
    /// </summary>
    private Vector3 Goal(Vector3 eye)
    {
        var rotation = m_Camera.Owner.Rotation;
        var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        float tanV = MathF.Tan(m_Camera.FieldOfView / 2 * Maths.DegToRad), tanH = tanV * m_Camera.Aspect;
        var slopes = new Slack((1 - 2 * Left) * tanH, (1 - 2 * Right) * tanH, (1 - 2 * Bottom) * tanV, (1 - 2 * Top) * tanV);

        var feet = m_Character.Position;
        var own = Slack.Of(new(feet - Room, feet + Room + CharacterHeight * Vector3.Up), eye, right, up, forward, slopes);
        var all = own;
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
                var more = all.Tightest(Slack.Of(sight.Box, eye, right, up, forward, slopes));
                if (PullBack(more, slopes) <= m_MostPullBack)
                    all = more;
            }
        }

        // Between islands it keeps its distance rather than bob in and out on every bridge.
        float back = onIsland ? PullBack(all, slopes) : Vector3.Dot(m_Shift, -forward);
        back = Math.Clamp(back, 0, m_MostPullBack);

        float aside = Within(Within(0, -all.Right - slopes.Right * back, all.Left + slopes.Left * back),
            -own.Right - slopes.Right * back, own.Left + slopes.Left * back);
        float lift = Within(Within(0, -all.Top - slopes.Top * back, all.Bottom + slopes.Bottom * back),
            -own.Top - slopes.Top * back, own.Bottom + slopes.Bottom * back);
        return aside * right + lift * up - back * forward;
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

    private static float PullBack(Slack room, Slack slopes) => Math.Max(
        -(room.Left + room.Right) / (slopes.Left + slopes.Right), -(room.Bottom + room.Top) / (slopes.Bottom + slopes.Top));

    /// <summary>The value nearest to x in the range, or its middle when what is asked cannot all be had.</summary>
    private static float Within(float x, float low, float high) => low <= high ? Math.Clamp(x, low, high) : (low + high) / 2;

    /// <summary>For each side of the picture, the least room that the points leave; or the slopes of the sides.</summary>
    private readonly record struct Slack(float Left, float Right, float Bottom, float Top)
    {
        public static Slack Of(Bounds box, Vector3 eye, Vector3 right, Vector3 up, Vector3 forward, Slack slopes)
        {
            var least = new Slack(float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue);
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z) - eye;
                float x = Vector3.Dot(point, right), y = Vector3.Dot(point, up), z = Vector3.Dot(point, forward);
                least = least.Tightest(new(x + z * slopes.Left, -x + z * slopes.Right, y + z * slopes.Bottom, -y + z * slopes.Top));
            }
            return least;
        }

        public Slack Tightest(Slack other) => new(
            Math.Min(Left, other.Left), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom), Math.Min(Top, other.Top));
    }
}
