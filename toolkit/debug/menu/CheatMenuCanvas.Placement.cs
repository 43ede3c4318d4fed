using Engine.UI;

namespace Quarnel.DebugTools;

// For whoever lays the menu out: the running menu reads none of this.
public sealed partial class CheatMenuCanvas
{
    /// <summary>The name of the build flag for cheats.</summary>
    public const string DEFINE_SYMBOL = "CHEATS_ENABLED";

    public bool m_UseCheatMenuInEditor = true;
    public CanvasAlignment m_CanvasAlignment = CanvasAlignment.UpperLeft;

    public enum CanvasAlignment
    {
        Custom,
        UpperLeft, UpperCenter, UpperRight,
        MiddleLeft, MiddleCenter, MiddleRight,
        LowerLeft, LowerCenter, LowerRight,
    }

    /// <summary>A place for the open button at each alignment from <see cref="CanvasAlignment.UpperLeft"/> on.</summary>
    public static IReadOnlyList<ButtonPositions> GetButtonPositions { get; } =
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(i % 3, 2 - i / 3) / 2).Select(at => new ButtonPositions(at, at))];

    public UIElement OpenButtonContainer => m_OpenButtonContainer;
    public CanvasAlignment GetCurrentCanvasAlignment => m_CanvasAlignment;

    public sealed record ButtonPositions(Vector2 m_Pivot, Vector2 m_Anchors);
}
