using Engine.UI;
using Quarnel.Animation.TweenLib;
using Quarnel.Extensions;

namespace Quarnel.Tutorial;

// What a step shows: the mask, the hand and the lifted element.
public sealed partial class TutorialManager
{
    /// <summary>The state of the hand's animator that plays a step's own clip.</summary>
    public const string ANIMATOR_ANIMATION_CUSTOM_NAME = "A_TutorialHandCustom";
    public const string ANIMATOR_PARAMETER_RESET_NAME = "Reset";

    private const float HandFollowRate = 10;

    private static readonly Curve closingIn = Curve.Through((0, 20), (0.8f, 1));

    public required SceneObject m_Mask;
    public required UIElement m_ActiveZone;

    /// <summary>Carries the hand's <see cref="Animator"/>.</summary>
    public required SceneObject m_Hand;
    public required UIElement m_HandBody;

    /// <summary>Shown while an element is lifted.</summary>
    public required SceneObject m_HandBackground;

    private Routine? m_MaskCoroutine, m_HandCoroutine, m_KidnapCoroutine;
    private SceneObject? m_KidnappedElement;
    private SceneObject? m_KidnappedElementParent;
    private LayoutGroup? m_KidnappedElementParentLayout;
    private int m_KidnappedElementSiblingIndex;

    protected override void OnFrame()
    {
        if (m_CurrentStep is { HandActive: true } step)
            m_HandBody.Position = m_HandBody.Position.LerpTo(step.SHandData.HandIndicator.Position, Time.Delta * HandFollowRate);
    }

    private IEnumerable<Wait> ShowMask(StepParameters.MaskData mask)
    {
        // By its place on the screen, so that the target may have any parent and anchors.
        var target = mask.MaskTransform;
        var curve = mask.ScaleCurve is { Keys.Count: > 0 } own ? own : closingIn;
        m_ActiveZone.Size = target.Size * mask.SizeDeltaMultiplicator;
        m_ActiveZone.Position = target.WorldPointAt(m_ActiveZone.Pivot.X, m_ActiveZone.Pivot.Y);
        m_ActiveZone.LocalScale = new Vector3(curve.Evaluate(0));

        yield return Wait.Seconds(mask.DelayBeforeActivation);
        m_Mask.Active = true;
        foreach (var wait in TweenLib.Scale(m_ActiveZone, Vector3.One, curve))
            yield return wait;
    }

    private void HideMask()
    {
        m_MaskCoroutine?.Stop();
        m_Mask.Active = false;
    }

    private IEnumerable<Wait> ShowHand(StepParameters.HandData hand)
    {
        if (hand.AnimationType == AnimationType.Custom)
            m_Hand.Get<Animator>()[ANIMATOR_ANIMATION_CUSTOM_NAME].Clip = hand.AnimationClip ?? AnimationClip.Still;
        yield return Wait.Seconds(hand.DelayBeforeActivation);
        SetHand(hand, hand.GetAnimatorParameterID(), active: true);
        m_HandBody.Position = hand.HandIndicator.Position;
    }

    private void HideHand()
    {
        m_HandCoroutine?.Stop();
        SetHand(default, ANIMATOR_PARAMETER_RESET_NAME, active: false);
        m_HandBody.AnchoredPosition = Vector2.Zero;
    }

    private void SetHand(StepParameters.HandData hand, string? trigger, bool active)
    {
        m_HandBody.SetParent(hand.NewParent ?? m_Hand, keepWorldPose: true);
        m_HandBody.SiblingIndex = int.MaxValue;
        m_HandBody.LocalEulerAngles = m_HandBody.LocalEulerAngles with { Z = hand.BaseRotation };
        m_HandBody.LocalScale = new(hand.FlipVertical ? -1 : 1, hand.FlipHorizontal ? -1 : 1, 1);
        m_HandBody.Active = active;

        // The animator sleeps between steps, so the last step's trigger may still be waiting.
        var animator = m_Hand.Get<Animator>();
        animator.Reset(AnimatorParameterType.Trigger);
        if (trigger is not null)
            animator.SetTrigger(trigger);
    }

    private IEnumerable<Wait> KidnapElement(SceneObject element)
    {
        // The layout must have placed the element before it leaves it.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        m_KidnappedElement = element;
        m_KidnappedElementParent = element.Parent;
        m_KidnappedElementSiblingIndex = element.SiblingIndex;
        m_KidnappedElementParentLayout = element.Parent?.Find<LayoutGroup>();
        m_KidnappedElementParentLayout?.Enabled = false;
        m_HandBackground.Active = true;
        element.SetParent(m_Container, keepWorldPose: true);
    }

    private void RestoreKidnappedElement()
    {
        // A lift that is still waiting would strand its element in the hidden container.
        m_KidnapCoroutine?.Stop();
        if (m_KidnappedElement is not { } element)
            return;
        m_KidnappedElement = null;
        m_HandBackground.Active = false;
        element.SetParent(m_KidnappedElementParent, keepWorldPose: true);
        element.SiblingIndex = m_KidnappedElementSiblingIndex;
        m_KidnappedElementParentLayout?.Enabled = true;
    }
}
