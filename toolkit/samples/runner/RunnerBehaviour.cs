using Quarnel.BezierCurve;
using Quarnel.Controls;
using Quarnel.GameTemplate;
using Quarnel.GameTemplate.Snippets;

namespace Quarnel.RunnerTemplate;

/// <summary>Sets off once, when the level starts, and wins it at a finish line or at the end of its track.</summary>
public sealed class RunnerBehaviour : Component
{
    private const float PixelsPerUnit = 100;

    /// <summary>The spacing of the points sampled from the track.</summary>
    public float drawPointSpace = 0.5f;

    /// <summary>Its float "Speed" is given the share of <see cref="MaxForwardSpeed"/>.</summary>
    public required Animator m_Animator;

    private StateManager? m_States;
    private Vector3[] pointList = [];
    private int m_PathIndex;
    private bool play;

    public ControlType ControlType { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }
    public float MaxForwardSpeed { get; set; } = 10;

    /// <summary>How quickly it comes round to face the next point of the track.</summary>
    public float TurnSpeed { get; set; } = 10;

    /// <summary>The gain of the steering.</summary>
    public float RotationSpeed { get; set; } = 1300;
    /// <summary>Its curve's points are followed as they are stored, as world positions even on a local path.</summary>
    public required BezierPath Path { get; set; }

    /// <summary>The least and the greatest local x of the pawn, and of one sideways step.</summary>
    public Vector2 TranslationClampedValue { get; set; }
    public required SceneObject RunnerPawn { get; set; }

    public bool IsPlaying => play;

    protected override void OnFirstFrame()
    {
        m_States = StateManager.Instance;
        m_States.UpdateStateChange += StartChecker;
        pointList = Path.Curve.CalculateEvenlySpacedPoints(drawPointSpace, 10);
    }

    protected override void OnFrame()
    {
        m_Animator.SetFloat("Speed", play ? Speed / MaxForwardSpeed : 0);
        if (play)
            Move();
    }

    protected override void OnDestroyed()
    {
        StopRunner();
        m_States?.UpdateStateChange -= StartChecker;
    }

    public void StartRunner()
    {
        if (play)
            return;
        play = true;
        SimpleGameControls.OnMove += CheckInput;
        m_States?.UpdateStateChange -= StartChecker;
    }

    public void StopRunner()
    {
        play = false;
        SimpleGameControls.OnMove -= CheckInput;
    }

    /// <summary>Only a running runner wins: the track's end and a finish line may both tell of the same arrival.</summary>
    public void FinishLineReached()
    {
        if (!play)
            return;
        StopRunner();
        GameManager.Instance.Win();
    }

    private void StartChecker(State state)
    {
        if (state == State.INGAME && IsAlive)
            StartRunner();
    }

    private void Move()
    {
        if (ControlType == ControlType.ROTATION_CONTROL)
            Owner.Position += Owner.Forward * Speed * Time.Delta;
        else if (ControlType == ControlType.TRANSLATION_CONTROL && m_PathIndex < pointList.Length)
            FollowTrack(pointList[m_PathIndex]);
    }

    private void FollowTrack(Vector3 target)
    {
        if (!IsAt(target))
        {
            var facing = Quaternion.Looking(target - Owner.Position, Owner.Up);
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, facing, Maths.Clamp01(Time.Delta * TurnSpeed));
        }
        var next = Owner.Position.MoveTowards(target, Time.Delta * Speed);
        Owner.Position = next;
        if (next == target && ++m_PathIndex == pointList.Length)
            FinishLineReached();
    }

    private bool IsAt(Vector3 point) => (point - Owner.Position).Normalized == Vector3.Zero;

    private void CheckInput(Vector2 position, Vector2 delta)
    {
        float step = delta.X / PixelsPerUnit;
        if (ControlType == ControlType.ROTATION_CONTROL)
        {
            var turn = Quaternion.AngleAxis(step * RotationSpeed * Time.Delta, Vector3.Up);
            Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
        }
        else if (ControlType == ControlType.TRANSLATION_CONTROL)
        {
            var moved = RunnerPawn.LocalPosition + RunnerPawn.LocalRotation * Vector3.Right * Clamped(step);
            RunnerPawn.LocalPosition = moved with { X = Clamped(moved.X) };
        }
    }

    private float Clamped(float x) => MathF.Max(TranslationClampedValue.X, MathF.Min(TranslationClampedValue.Y, x));
}
