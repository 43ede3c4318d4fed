using Engine.UI;

namespace Quarnel.Tutorial;

/// <summary>One step of a tutorial: what it shows, what it locks, and when it may run.</summary>
public abstract class StepParameters : Component
{
    public required TutorialEvents TutorialEventsFile { get; set; }
    public int StepIndex { get; set; }
    public bool MaskActive { get; set; }
    public bool HandActive { get; set; }
    public bool KidnapElementActive { get; set; }

    /// <summary>The step may run again after it is done.</summary>
    public bool Persistent { get; set; }
    public bool LockControls { get; set; }
    public bool LockUI { get; set; }

    /// <summary>The element that is lifted above the mask.</summary>
    public SceneObject? KidnapElementTransform { get; init; }
    public MaskData SMaskData { get; init; }
    public HandData SHandData { get; init; }

    public string EventName => TutorialEventsFile.GetEvent(StepIndex);

    /// <summary>Whether the step counts as done already.</summary>
    public abstract bool ConditionToValidate();

    public abstract bool ConditionToLaunch();

    /// <summary>The element that the mask's clear zone closes onto, and how.</summary>
    public readonly record struct MaskData(
        UIElement MaskTransform, float SizeDeltaMultiplicator = 1, float DelayBeforeActivation = 0, Curve? ScaleCurve = null);

    /// <summary>Where the hand points and what it does there.</summary>
    public readonly record struct HandData(UIElement HandIndicator, AnimationType AnimationType = AnimationType.None)
    {
        public SceneObject? NewParent { get; init; }
        public float BaseRotation { get; init; }
        public float DelayBeforeActivation { get; init; }

        /// <summary>Mirrors left and right, about the vertical axis.</summary>
        public bool FlipVertical { get; init; }
        public bool FlipHorizontal { get; init; }

        /// <summary>Played for <see cref="AnimationType.Custom"/>.</summary>
        public AnimationClip? AnimationClip { get; init; }

        /// <summary>An animator knows its parameters by name; null for no animation.</summary>
        public string? GetAnimatorParameterID() =>
            AnimationType != AnimationType.None && Enum.IsDefined(AnimationType) ? AnimationType.ToString() : null;
    }
}
