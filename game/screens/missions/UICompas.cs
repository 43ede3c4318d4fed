namespace Tressik.VRZ;

/// <summary>An arrow that points to the mission's objective while that is off the screen.</summary>
public sealed class UICompas : Component
{
    private const float EdgeMargin = 100;

    /// <summary>Keeps the arrow near the character, clear of the HUD above and the thumb below.</summary>
    private const float HeightMargin = 800;

    // How much of the arrow shows while a label in the world lies under it, and how fast it fades, in alpha a second.
    private const float OverLabel = 0.3f;
    private const float FadeRate = 6;

    public required UIElement m_PointerRectTransform;
    public required Image m_Image;

    private Camera? m_Camera;
    private Vector3 m_TargetPosition;

    /// <summary>The objective that the arrow points to, or null while there is none.</summary>
    public SceneObject? Target { get; private set; }

    protected override void OnFirstFrame() => CallAfter(0.5f, Init);

    protected override void OnLateFrame()
    {
        if (m_Camera is null || !GameManager.Instance.canPlay || !UpdateCurrentTarget())
        {
            HideArrow();
            return;
        }
        RotateArrow(m_Camera);
        ChangeArrowPosition(m_Camera);
        LetLabelsShowThrough(m_Camera);
    }

    public void Init()
    {
        m_Camera = Camera.Main;
        m_PointerRectTransform.TweenScale(Vector3.One, 0.5f);
    }

    public void ShowArrow() => m_Image.Enabled = true;

    public void HideArrow() => m_Image.Enabled = false;

    /// <summary>
    /// A point behind the camera is brought to a hundredth of its depth in front of it, so that it projects to the right side.
    /// One on the camera's plane has no depth to mirror, and is nudged just in front, where it still projects.
    /// </summary>
    private static Vector3 CalculateWorldPosition(Camera camera, Vector3 target)
    {
        var forward = camera.Owner.Forward;
        float depth = Vector3.Dot(forward, target - camera.Owner.Position);
        return depth > 0 ? target : target - forward * (depth == 0 ? -0.01f : depth * 1.01f);
    }

    private bool UpdateCurrentTarget()
    {
        var flights = TutoManager.Instance;
        var objectives = MissionManager.Instance switch
        {
            { Mission_8: true } or { Mission_7: true } => [],
            { Mission_6: true } => flights.m_Objectives_7,
            { Mission_5: true } => flights.m_Objectives_6,
            { Mission_4: true } => flights.m_Objectives_5,
            { Mission_3: true } => flights.m_Objectives_4,
            { Mission_2_A: true } => flights.m_Objectives_3,

            // The second spot goes when it is built, which leaves the first upgrade to the shovel station's own arrow.
            { Mission_2: true } => flights.m_Objectives_2 is [{ IsAlive: true }, ..] ? flights.m_Objectives_3 : [],
            { Mission_1: true } => flights.m_Objectives_2,
            _ => flights.m_Objectives_1,
        };
        Target = objectives is [{ IsAlive: true } target, ..] ? target : null;
        if (Target is null)
            return false;
        m_TargetPosition = Target.Position + 2 * Vector3.Up;
        return true;
    }

    private void LetLabelsShowThrough(Camera camera)
    {
        var covered = Rect.Around(m_PointerRectTransform.Position.XY, m_PointerRectTransform.Rect.Size);
        float wanted = Legible.AnyOver(camera, covered) ? OverLabel : 1;
        m_Image.Alpha = m_Image.Enabled ? Maths.MoveTowards(m_Image.Alpha, wanted, FadeRate * Time.Delta) : wanted;
    }

    /// <summary>
    /// Points from the character to the target as the camera projects both. A point behind the camera projects mirrored
    /// through the middle of the screen, so the arrow is turned about for it.
    /// </summary>
    private void RotateArrow(Camera camera)
    {
        var way = camera.WorldToScreen(m_TargetPosition) - camera.WorldToScreen(CharacterBehaviour.Instance.Owner.Position);
        float angle = MathF.Atan2(way.Y, way.X) * Maths.RadToDeg % 360;
        if (!IsInFront(camera, m_TargetPosition))
            angle -= 180;
        m_PointerRectTransform.LocalRotation = Quaternion.Euler(0, 0, angle);
    }

    private static bool IsInFront(Camera camera, Vector3 point) =>
        Vector3.Dot(camera.Owner.Forward, Vector3.Normalize(point - camera.Owner.Position)) > 0;

    private void ChangeArrowPosition(Camera camera)
    {
        var point = camera.WorldToScreen(CalculateWorldPosition(camera, m_TargetPosition));
        if (new Rect(Vector2.Zero, Screen.Size).Grown(-EdgeMargin).Contains(point.XY))
        {
            m_PointerRectTransform.Position = point;
            HideArrow();
            return;
        }
        float x = AgainstEdges(point.X, EdgeMargin, Screen.Width - EdgeMargin);
        float y = AgainstEdges(point.Y, HeightMargin, Screen.Height - HeightMargin);
        m_PointerRectTransform.Position = new(x, y, point.Z);
        ShowArrow();
    }

    /// <summary>The low edge is tested first, so that on a screen too short for both margins the arrow keeps to the low one.</summary>
    private static float AgainstEdges(float value, float low, float high) => value <= low ? low : value >= high ? high : value;
}
