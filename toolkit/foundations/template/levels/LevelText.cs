using Engine.UI;
using Quarnel.SaveSystem;

namespace Quarnel.GameTemplate.UIWidget;

/// <summary>Writes the player's level into the label on its object, whenever the menu is entered.</summary>
public sealed class LevelText : Component
{
    private TextGraphic? text;

    protected override void OnFirstFrame()
    {
        text = Owner.Find<TextGraphic>();
        text?.Text = "";
        StateManager.Instance.UpdateStateChange += UpdateLevelNumber;
        StartRoutine(WriteSoon());
    }

    public void UpdateLevelNumber(State state)
    {
        if (state == State.MENU)
            Write();
    }

    private IEnumerable<Wait> WriteSoon()
    {
        yield return Wait.Seconds(0.2f);
        Write();
    }

    private void Write() => text?.Text = $"LEVEL {((LevelBasedData)BaseData.Instance).level + 1L}";
}
