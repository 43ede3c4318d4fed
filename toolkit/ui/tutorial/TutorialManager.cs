/*
 * Runs one tutorial step at a time, found by the name of an enum value. Initialize gathers the
 * steps; LaunchStep checks one, and ShowTutorial then sets the locks, shows the container and
 * starts the routines for the mask, the hand and the lifted element. FinishStep takes all this
 * down through HideTutorial. They share m_CurrentStep, which guards both entry points and which
 * OnFrame reads to move the hand.
 */
using Engine.UI;
using Quarnel.Controls;
using Quarnel.Programming.Patterns;

namespace Quarnel.Tutorial;

/// <summary>Walks the player through named steps, one at a time. Lasting progress is the steps' own affair.</summary>
public sealed partial class TutorialManager : SingletonComponent<TutorialManager>
{
    public const string ENUM_NONE_VALUE = "None";

    public required SceneObject m_StepsContainer;

    /// <summary>The full-screen layer that holds the mask, the hand and a lifted element.</summary>
    public required SceneObject m_Container;

    private List<StepParameters> m_Steps = [];
    /// <summary>
    /// Steps that met ConditionToValidate at Initialize, plus those finished while the tutorial is
    /// active. The set serves to detect the end of the tutorial; LaunchStep asks the step itself
    /// instead.
    /// </summary>
    private HashSet<StepParameters> m_StepsValidated = [];
    private StepParameters? m_CurrentStep;
    private bool m_TutorialActive;

    public static event Action? OnTutorialStarted, OnTutorialFinished;
    public static event Action<StepParameters>? OnStepStarted, OnStepFinished;

    /// <summary>Collects the steps. Call it once, before launching any.</summary>
    public void Initialize()
    {
        m_Steps = m_StepsContainer.FindAllInChildren<StepParameters>();
        m_StepsValidated = [.. m_Steps.Where(step => step.ConditionToValidate())];
        // False when all steps are validated already, or when there are none (0 < 0); then neither
        // tutorial event is raised.
        m_TutorialActive = m_StepsValidated.Count < m_Steps.Count;
        if (m_TutorialActive)
            OnTutorialStarted?.Invoke();
    }

    public void LaunchStep(Enum tutorialEvent)
    {
        // Steps are matched by exact name, so the enum's type doesn't matter, but its member must
        // be spelt as in the step's TutorialEvents list.
        string name = tutorialEvent.ToString();
        // Checked in this order; a refusal logs a warning and changes nothing.
        if (m_CurrentStep is { } running)
            Refuse($"' cannot be started because you already have this step '{running.EventName}' in progress.");
        else if (m_Steps.Find(candidate => candidate.EventName == name) is not { } step)
            Refuse("' does not exist.");
        else if (step.ConditionToValidate() && !step.Persistent)
            Refuse("' cannot be started because it has already been validated and/or it is persistent.");
        else if (!step.ConditionToLaunch())
            Refuse("' cannot be started.");
        else
            ShowTutorial(step);

        void Refuse(string reason) => Debug.LogWarningCat("[TUTORIAL:LaunchStep] This step '" + name + reason);
    }

    public void FinishStep(Enum tutorialEvent)
    {
        string name = tutorialEvent.ToString();
        if (m_CurrentStep is not { } running)
            Refuse("' cannot be finished because you have not started a step.");
        else if (running.EventName != name)
            Refuse($"' cannot be finished because you already have this step '{running.EventName}' in progress.");
        else
            HideTutorial(running);

        void Refuse(string reason) => Debug.LogWarningCat("[TUTORIAL:FinishStep] This step '" + name + reason);
    }

    private void ShowTutorial(StepParameters step)
    {
        // Set before the event is raised, so that a listener's FinishStep finds the step running.
        m_CurrentStep = step;
        ControlManager.Instance.Lock = step.LockControls;
        EventSystem.SetLock(this, step.LockUI);
        m_Container.Active = true;
        OnStepStarted?.Invoke(step);

        // A listener may have finished the step already.
        if (m_CurrentStep != step)
            return;
        if (step.MaskActive)
            m_MaskCoroutine = StartRoutine(ShowMask(step.SMaskData));
        if (step.HandActive)
            m_HandCoroutine = StartRoutine(ShowHand(step.SHandData));
        if (step is { KidnapElementActive: true, KidnapElementTransform: { } element })
            m_KidnapCoroutine = StartRoutine(KidnapElement(element));
    }

    private void HideTutorial(StepParameters step)
    {
        ControlManager.Instance.Lock = false;
        EventSystem.SetLock(this, false);
        m_Container.Active = false;
        // Also stops a routine still waiting out its delay, which would otherwise show the mask
        // after the step has ended.
        HideMask();
        if (step.HandActive)
            HideHand();
        OnStepFinished?.Invoke(step);
        RestoreKidnappedElement();

        // Add returns false for a step already counted, so running one again doesn't advance the
        // count. With 3 steps and 1 validated at Initialize, the second newly finished step brings
        // it to 3 and ends the tutorial.
        if (m_TutorialActive && m_StepsValidated.Add(step) && m_StepsValidated.Count == m_Steps.Count)
        {
            OnTutorialFinished?.Invoke();
            m_TutorialActive = false;
        }
        m_CurrentStep = null;
    }
}
