/*
 * Drives the tutorial manager from four buttons that the creator must supply. A start button
 * launches its step and stores it in m_CurrentStep, which is how the finish button knows what to
 * end.
 */
using Quarnel.Tutorial;

namespace Quarnel.Demos;

/// <summary>Starts and finishes tutorial steps from buttons.</summary>
public sealed class TestTutorial : Component
{
    public required Button m_StartStep1Button, m_StartStep2Button, m_StartStep3Button, m_FinishButton;

    private TutorialEvents m_CurrentStep;

    protected override void OnCreated()
    {
        m_StartStep1Button.Clicked += () => Launch(TutorialEvents.Step1);
        m_StartStep2Button.Clicked += () => Launch(TutorialEvents.Step2);
        m_StartStep3Button.Clicked += () => Launch(TutorialEvents.Step3);
        m_FinishButton.Clicked += Finish;
    }

    protected override void OnFirstFrame() => TutorialManager.Instance.Initialize();

    private void Launch(TutorialEvents step)
    {
        m_CurrentStep = step;
        TutorialManager.Instance.LaunchStep(step);
        ShowButtons(running: true);
    }

    private void Finish()
    {
        TutorialManager.Instance.FinishStep(m_CurrentStep);
        ShowButtons(running: false);
    }

    private void ShowButtons(bool running)
    {
        // Starting and finishing exclude each other, so no second step can be launched from here
        // while one runs, and m_CurrentStep still names the running step when Finish reads it.
        m_StartStep1Button.Interactable = m_StartStep2Button.Interactable = m_StartStep3Button.Interactable = !running;
        m_FinishButton.Interactable = running;
    }
}
