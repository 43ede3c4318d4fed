using Engine.UI;

namespace Quarnel.Tutorial;

/// <summary>One step of a tutorial: what it shows, what it locks, and when it may run.</summary>
public abstract class StepParameters : Component
{
    public required TutorialEvents m_TutorialEventsFile;
    public int m_StepIndex;

    /// <summary>The element that is lifted above the mask.</summary>
    public SceneObject? m_KidnapElementTransform;
    public bool m_MaskActive;
    public bool m_HandActive;
    public bool m_KidnapElementActive;

    /// <summary>The step may run again after it is done.</summary>
    public bool m_Persistent;
    public bool m_LockControls;
    public bool m_LockUI;
    public MaskData m_MaskData;
    public HandData m_HandData;

    public TutorialEvents TutorialEventsFile { get => m_TutorialEventsFile; set => m_TutorialEventsFile = value; }
    public int StepIndex { get => m_StepIndex; set => m_StepIndex = value; }
    public bool MaskActive { get => m_MaskActive; set => m_MaskActive = value; }
    public bool HandActive { get => m_HandActive; set => m_HandActive = value; }
    public bool KidnapElementActive { get => m_KidnapElementActive; set => m_KidnapElementActive = value; }
    public bool Persistent { get => m_Persistent; set => m_Persistent = value; }
    public bool LockControls { get => m_LockControls; set => m_LockControls = value; }
    public bool LockUI { get => m_LockUI; set => m_LockUI = value; }
    public SceneObject? KidnapElementTransform => m_KidnapElementTransform;
    public MaskData SMaskData => m_MaskData;
    public HandData SHandData => m_HandData;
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
