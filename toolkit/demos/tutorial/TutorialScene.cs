/*
 * Builds the tutorial demo: three cards, a scene object that carries the steps, and a sheet of
 * buttons to start and finish them. Each step points at the card it is about and shares one list
 * of event names. TestTutorial sits on the same object as the steps and is wired to the sheet's
 * buttons.
 */
using Quarnel.Tutorial;

namespace Quarnel.Demos;

/// <summary>Three steps over a mock screen: a mask with a tap, a lifted card with a double tap, and a bare swipe.</summary>
public static class TutorialScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var shovel = Props.Card("Dig", Icons.Shovel, Tones.Orange, Place.Center(400, 400).At(-230, 340));
        var gift = Props.Card("Open", Icons.Gift, Tones.Green, Place.Center(400, 400).At(230, 340));
        var map = Props.Card("Travel", Icons.Rocket, Tones.Blue, Place.Center(860, 400).At(0, -130));
        // The prefix is needed because the bare name means this namespace's enum. The positions
        // differ too: the enum begins with None, so Step2 is 2 there but entry 1 here, and
        // m_StepIndex follows this list.
        var events = new Tutorial.TutorialEvents { m_Events = ["Step1", "Step2", "Step3"] };
        var steps = new SceneObject("Steps")
        {
            Components =
            {
                new Step1
                {
                    m_TutorialEventsFile = events,
                    m_MaskActive = true,
                    m_MaskData = new(shovel, 1.1f),
                    m_HandActive = true,
                    m_HandData = new(shovel, AnimationType.Click),
                },
                new Step2
                {
                    m_TutorialEventsFile = events,
                    m_StepIndex = 1,
                    m_KidnapElementActive = true,
                    m_KidnapElementTransform = gift,
                    m_HandActive = true,
                    m_HandData = new(gift, AnimationType.DoubleClick),
                },
                new Step3
                {
                    m_TutorialEventsFile = events,
                    m_StepIndex = 2,
                    m_HandActive = true,
                    m_HandData = new(map, AnimationType.Swipe),
                },
            },
        };

        // Numbers run from 1 and the array from 0, so starts[0] reads "Step 1".
        ThemeButton[] starts = [.. Enumerable.Range(1, 3).Select(number => Sheet.Button($"Step {number}", Tones.Blue))];
        var finish = Sheet.Button("Finish", Tones.Green);
        // TestTutorial sets the buttons only when a step is launched or finished, so the state
        // before the first launch has to be given here.
        finish.Button.Interactable = false;
        steps.Add(new TestTutorial
        {
            m_StartStep1Button = starts[0].Button,
            m_StartStep2Button = starts[1].Button,
            m_StartStep3Button = starts[2].Button,
            m_FinishButton = finish.Button,
        });

        // The sheet lies over the tutorial's veil, which would keep fingers from the finish button.
        return
        [
            Props.Backdrop(),
            steps,
            Props.Overlay(shovel, gift, map, TutorialOverlay.Build(steps), Sheet.Of(Sheet.Row(starts), Sheet.Row(finish))),
        ];
    }
}
