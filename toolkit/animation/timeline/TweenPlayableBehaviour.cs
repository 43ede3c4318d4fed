/*
 * Runs one clip's tween in step with its timeline. OnTimelineStart can put the object into its
 * starting state early, OnEnter starts the tween or resumes a paused one, and OnLeave pauses it if
 * the clip is left unfinished. StartTween picks the tween by the clip's animation type, and
 * OnEnter lays the clip's curve over it. m_ActiveTween carries the tween from one of these calls
 * to the next.
 */
using Engine.UI;
using Kind = Quarnel.Animation.Tweening.TweenTimelineAnimationType;

namespace Quarnel.Animation.Tweening;

/// <summary>Starts a clip's tween, and pauses and resumes it with the timeline.</summary>
public sealed class TweenPlayableBehaviour(TweenTimelineClip clip, TimelinePlayer player) : ClipBehaviour
{
    /// <summary>
    /// Null until the clip is first entered while playing, and again after it is entered while not
    /// playing, so that the next playing entry starts a new tween.
    /// </summary>
    private Tween? m_ActiveTween;

    private SceneObject Affected => clip.m_AffectedTransform.Resolve(player)
        ?? throw new InvalidOperationException("[TweenTimeline] No affected transform specified");

    private Tint Tint => Tint.Find(Affected)
        ?? throw new InvalidOperationException(
            "[TweenTimelineSequence] Could not find a color property on object " + Affected.Name);

    private Image Image => Affected.Find<Image>()
        ?? throw new InvalidOperationException(
            "[TweenTimelineSequence] Could not find an image component on object " + Affected.Name);

    /// <summary>A clip that animates nothing says so here already, not only once the timeline reaches it.</summary>
    public override void OnTimelineStart()
    {
        var affected = Affected;
        if (!clip.m_SetInitialValuesAtStart || !clip.m_BooleanParameter)
            return;
        // A slide in has no initial value to set, so the element is hidden instead until
        // StartTween switches it on.
        if (clip.m_AnimationType == Kind.TranslateOutOfScreen)
            affected.Active = false;
        else if (clip.m_AnimationType == Kind.Rotate)
            affected.LocalEulerAngles = clip.m_InitialVector3Parameter;
        else
            SetInitialValue();
    }

    public override void OnEnter(bool playing)
    {
        if (!playing)
            KillAndResetTween();
        else if (m_ActiveTween is { IsAlive: true, IsPaused: true })
            m_ActiveTween.IsPaused = false;
        else
            m_ActiveTween = StartTween().Eased(clip.m_Curve);
    }

    public override void OnLeave(bool finished)
    {
        // A finished clip leaves its tween alone; only a paused one can be resumed by OnEnter.
        if (!finished)
            m_ActiveTween?.IsPaused = true;
    }

    /// <summary>Forgets the tween without stopping it.</summary>
    public void KillAndResetTween() => m_ActiveTween = null;

    private Tween StartTween()
    {
        if (!Affected.Active)
            Affected.Active = true;
        // Applied at each new start, even if OnTimelineStart has done so already, but not when a
        // paused tween resumes.
        if (clip.m_BooleanParameter)
            SetInitialValue();

        float seconds = clip.Seconds;
        // The guarded slide arm must stay above the plain one, which would otherwise take both
        // cases. Slides need a UIElement, and the cast throws for another object. Fill falls to
        // the last arm.
        return clip.m_AnimationType switch
        {
            Kind.TranslateOutOfScreen when clip.m_BooleanParameter => SlideIn((UIElement)Affected, seconds),
            Kind.TranslateOutOfScreen => ((UIElement)Affected).MoveOutOfScreen(clip.m_ScreenDirectionParameter, seconds),
            Kind.TranslateTo => Affected.TweenPosition(Resolve(clip.m_TargetTransformParameter, "target").Position, seconds),
            Kind.Rotate => Affected.TweenRotation(Quaternion.Euler(clip.m_TargetVector3Parameter), seconds),
            Kind.Scale => Affected.TweenScale(clip.m_TargetVector3Parameter, seconds),
            Kind.Color => Tint.BlendTo(clip.m_TargetColorParameter, seconds),
            _ => Image.TweenFill(clip.m_TargetFloatParameter, seconds),
        };
    }

    /// <summary>
    /// The slide takes its first step only in the next frame, so the element waits beyond the edge until then, rather than
    /// showing for a frame at the place that it slides to.
    /// </summary>
    private Tween SlideIn(UIElement element, float seconds)
    {
        // The slide must be made first: MoveInScreen takes the element's present position as its
        // goal, so after the move below it would end beyond the edge.
        var slide = element.MoveInScreen(clip.m_ScreenDirectionParameter, seconds);
        element.AnchoredPosition = element.GetOutOfScreenAnchoredPosition(clip.m_ScreenDirectionParameter).XY;
        return slide;
    }

    /// <summary>
    /// Does nothing for TranslateOutOfScreen, whose starting place is set by SlideIn.
    /// </summary>
    private void SetInitialValue()
    {
        switch (clip.m_AnimationType)
        {
            case Kind.TranslateTo:
                Affected.Position = Resolve(clip.m_InitialTransformParameter, "initial").Position;
                break;
            case Kind.Rotate:
                Affected.EulerAngles = clip.m_InitialVector3Parameter;
                break;
            case Kind.Scale:
                Affected.LocalScale = clip.m_InitialVector3Parameter;
                break;
            case Kind.Color:
                Tint.Set(clip.m_InitialColorParameter);
                break;
            case Kind.Fill:
                Image.FillAmount = clip.m_InitialFloatParameter;
                break;
        }
    }

    private SceneObject Resolve(Binding<SceneObject> binding, string role) =>
        binding.Resolve(player) ?? throw new InvalidOperationException($"[TweenTimeline] No {role} transform specified");
}
