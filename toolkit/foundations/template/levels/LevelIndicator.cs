using Engine.UI;

/// <summary>One cell of the level progression bar.</summary>
public sealed class LevelIndicator : Component
{
    public required Image image;
    public required Label text;
    public required SceneObject bonusPicture;

    /// <summary>Carries an image.</summary>
    public required SceneObject selectionOutline;

    private int index;

    public void SetText(string text) => this.text.Text = text;

    public Label GetText() => text;

    public SceneObject GetOutline() => selectionOutline;

    /// <summary>The level that the cell stands for, counted from 1.</summary>
    public int GetIndex() => index;

    public void SetIndex(int index) => this.index = index;

    public void SetColor(Color color) => image.Color = color;

    public void ActivateBonus()
    {
        bonusPicture.Active = true;
        text.Owner.Active = false;
    }
}
