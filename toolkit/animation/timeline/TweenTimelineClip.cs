namespace Quarnel.Animation.Tweening;

public enum TweenTimelineAnimationType { TranslateOutOfScreen, TranslateTo, Rotate, Scale, Color, Fill }

/// <summary>Starts one tween that lasts as long as the clip. Each kind reads the parameters of its own type.</summary>
public sealed class TweenTimelineClip : TimelineClip, ITweenTimelineClip
{
    public Binding<SceneObject> m_AffectedTransform;

    /// <summary>Applies the initial value as soon as the timeline starts.</summary>
    public bool m_SetInitialValuesAtStart;
    public TweenTimelineAnimationType m_AnimationType;
    public Curve m_Curve = Curve.Linear(0, 1);
    public Vector3 m_TargetVector3Parameter;
    public Vector3 m_InitialVector3Parameter;
    public Color m_TargetColorParameter = Color.White;
    public Color m_InitialColorParameter = Color.White;
    public Binding<SceneObject> m_TargetTransformParameter;
    public Binding<SceneObject> m_InitialTransformParameter;
    public float m_TargetFloatParameter;
    public float m_InitialFloatParameter;
    public ScreenDirection m_ScreenDirectionParameter = ScreenDirection.Down;

    /// <summary>Starts from the initial value; for a slide, comes into the screen instead of leaving it.</summary>
    public bool m_BooleanParameter;

    public override float Seconds { get; init; } = 0.25f;

    public string GetDisplayName() => m_AnimationType.ToString();

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) => new TweenPlayableBehaviour(this, player);
}
