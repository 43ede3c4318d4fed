/*
 * Runs one tween loop on the owning object, set up through its public fields. StartLoop clears
 * what ran before and, at once or after a delay, calls Build. Build asks CreateLoopable for the
 * variant that the animation type picks, eases the pass it makes and wraps it, with a wait, in a
 * looped sequence. The loopable is kept beside the sequence because it holds the start value that
 * ResetValue puts back. The settings of the motion are read while building, so a change to them
 * shows only after the next StartLoop.
 */
namespace Quarnel.Animation.Tweening;

/// <summary>Keeps one looping move, turn, swell, colour change, fill or path running on its object.</summary>
public class TweenLoop : Component
{
    public bool m_AutoStart = true;
    public float m_DelayOnStart;

    /// <summary>Each build first goes back to where the loop before it started.</summary>
    public bool m_ResetValueOnStart;
    public bool m_ResetValueOnKill = true;
    public AnimationType m_AnimationType;
    public Curve m_Curve = Curve.Linear(0, 1);
    public int m_LoopCount = Tween.Forever;
    public LoopMode m_LoopType;
    public float m_Duration = 0.5f;
    public float m_DelayBetweenLoops;

    /// <summary>Scales the axis or the path; for a fill, the amount to reach.</summary>
    public float m_Amplitude = 1;
    public bool m_IndependantTimeScale;
    public SpaceType m_SpaceType;
    public Vector3 m_Axis = Vector3.One;
    public TweenLoopPath.Path m_PredefinedPath;
    public List<Vector3> m_Path = [];
    public bool m_ReversePath;
    public PathType m_PathType;
    public Color m_TargetColor = Color.White;
    public Gradient m_TargetGradient = Gradient.Between(Color.White, Color.Black);
    public int m_ColorMaterialID;
    public string m_ColorProperty = "";

    private ITweenLoopable? m_Loopable;
    private Tween? m_Sequence;
    private bool m_IsQuitting;

    public enum AnimationType { Translate, Rotate, Scale, Color, Fill, Gradient, Path }

    public enum SpaceType { Local, Global }

    public bool Paused => m_Sequence?.IsPaused == true;

    protected override void OnCreated()
    {
        if (m_AutoStart)
            StartLoop();
    }

    protected override void OnQuit() => m_IsQuitting = true;

    public void StartLoop()
    {
        // Clears a waiting build or a running sequence first, so that two calls in a row leave one
        // loop and not two.
        StopLoop();
        if (m_DelayOnStart > 0)
            CallAfter(m_DelayOnStart, Build);
        else
            Build();
    }

    public void StopLoop()
    {
        // A build still waiting out the start delay has no sequence to kill, and would start the
        // loop later if it were not cancelled here.
        CancelCalls(Build);
        m_Sequence?.Kill();
        m_Sequence = null;
    }

    /// <summary>
    /// Has no effect during the start delay, when there is no sequence yet.
    /// </summary>
    public void PauseLoop() => m_Sequence?.IsPaused = true;

    public void ResumeLoop() => m_Sequence?.IsPaused = false;

    protected virtual ITweenLoopable CreateLoopable() => m_AnimationType switch
    {
        AnimationType.Translate => new TweenLoopTranslate(m_SpaceType, m_Axis, m_Amplitude, m_Duration),
        AnimationType.Rotate => new TweenLoopRotate(m_SpaceType, m_Axis, m_Amplitude, m_Duration),
        AnimationType.Scale => new TweenLoopScale(m_Axis, m_Amplitude, m_Duration),
        AnimationType.Color => new TweenLoopColor(m_TargetColor, m_ColorMaterialID, m_ColorProperty, m_Duration),
        AnimationType.Fill => new TweenLoopFill(m_Amplitude, m_Duration),
        AnimationType.Gradient => new TweenLoopGradient(m_TargetGradient, m_ColorMaterialID, m_ColorProperty, m_Duration),
        AnimationType.Path => new TweenLoopPath(
            m_SpaceType, TweenLoopPath.PointsOf(m_PredefinedPath) ?? [.. m_Path], m_PathType, m_ReversePath,
            m_Amplitude, m_Duration),
        _ => throw new ArgumentOutOfRangeException(nameof(m_AnimationType)),
    };

    private void Build()
    {
        // Must run before m_Loopable is replaced below, because the old loopable holds the earlier
        // start value. On the first build there is none, and nothing is reset.
        if (m_ResetValueOnStart)
            ResetValue();

        var loopable = CreateLoopable();
        var pass = loopable.Build(Owner).Eased(m_Curve);
        m_Loopable = loopable;
        m_Sequence = new TweenSequence(this).Then(pass).ThenWait(m_DelayBetweenLoops)
            .Looped(m_LoopCount, m_LoopType)
            .Unscaled(m_IndependantTimeScale);
        if (m_ResetValueOnKill)
            m_Sequence.OnKill(ResetValue);
    }

    private void ResetValue()
    {
        // While quitting, the object is left as it is.
        if (!m_IsQuitting)
            m_Loopable?.Reset(Owner);
    }
}
