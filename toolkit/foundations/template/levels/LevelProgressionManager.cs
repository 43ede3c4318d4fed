using Engine.UI;
using Quarnel.Extensions;

namespace Quarnel.LevelProgression;

/// <summary>A row of cells for the levels from one bonus to the next, over a bar that fills up to the current one.</summary>
public sealed class LevelProgressionManager : Component
{
    public const string TAG = "[LEVEL PROGRESSION MANAGER]";

    /// <summary>The one created last.</summary>
    public static LevelProgressionManager? instance;

    /// <summary>The cells in a row: at least 2.</summary>
    public int levelNumberBetweenBonuses = 5;
    public int currentIndex;

    /// <summary>Of the passed cells, the outline and the bar.</summary>
    public Color defaultColor = Color.Black;
    public Color textColor_notReached = Color.Black;
    public Color textColor_reached = Color.Black;
    public required SceneObject parentImage;
    public required Template prefabLevelIndicator;
    public readonly List<LevelIndicator> levelIndicators = [];
    public required Image filledImage;

    protected override void OnCreated() => instance = this;

    /// <param name="level">Counted from 0.</param>
    public void Initialize(int level)
    {
        currentIndex = level % levelNumberBetweenBonuses;
        parentImage.ClearChildren();
        levelIndicators.Clear();
        for (int i = 0; i < levelNumberBetweenBonuses; i++)
            levelIndicators.Add(CreateCell(i, number: level - currentIndex + i + 1));
        filledImage.Color = defaultColor;
        filledImage.FillAmount = currentIndex / (levelNumberBetweenBonuses - 1f);
    }

    private LevelIndicator CreateCell(int position, int number)
    {
        var cell = prefabLevelIndicator.Instantiate(parentImage).Get<LevelIndicator>();
        bool passed = position < currentIndex;
        cell.GetText().Color = passed ? textColor_reached : textColor_notReached;
        cell.GetOutline().Active = position == currentIndex;
        if (position <= currentIndex)
            cell.GetOutline().Get<Image>().Color = defaultColor;
        if (passed)
            cell.SetColor(defaultColor);
        if (position == levelNumberBetweenBonuses - 1)
            cell.ActivateBonus();
        cell.SetText($"{number}");
        cell.SetIndex(number);
        return cell;
    }
}
