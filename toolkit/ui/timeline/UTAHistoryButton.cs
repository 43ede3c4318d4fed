/*
 * Turns a click into one of the UTAController's four history moves, chosen by m_Mode when the
 * click comes.
 */
using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>A button that goes to a screen or back to the one before.</summary>
public sealed class UTAHistoryButton : Button
{
    public ButtonMode m_Mode;
    public UTAScreen? m_Destination;

    /// <summary>
    /// Clicked can also be assigned, which would replace Execute, so add further handlers with +=.
    /// </summary>
    public UTAHistoryButton() => Clicked += Execute;

    public enum ButtonMode { GoToParallel, GoToSequence, GoBackParallel, GoBackSequence }

    /// <summary>
    /// Read only by the two modes that go to a screen, so a button that goes back may leave
    /// m_Destination null.
    /// </summary>
    private UTAScreen Destination => m_Destination ?? throw new InvalidOperationException($"{this} has no destination.");

    public void Execute()
    {
        switch (m_Mode)
        {
            case ButtonMode.GoToParallel:
                UTAController.Instance.GoToScreenWithHistory_Parallel(Destination);
                break;
            case ButtonMode.GoToSequence:
                UTAController.Instance.GoToScreenWithHistory_Sequence(Destination);
                break;
            case ButtonMode.GoBackParallel:
                UTAController.Instance.GoBackParallel();
                break;
            case ButtonMode.GoBackSequence:
                UTAController.Instance.GoBackSequence();
                break;
        }
    }
}
