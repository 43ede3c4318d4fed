using Quarnel.Programming.Patterns;
using Quarnel.UI.Widgets;

namespace Quarnel.GameTemplate;

/// <summary>The base of a game's screen controller: the standard canvases, the flash and the shake.</summary>
public abstract class BaseInterfaceManager<T> : SingletonComponent<T> where T : Component
{
    /// <summary>Seconds from the next button to the interstitial.</summary>
    public float m_DelayBetweenNextAd = 1;
    public int m_LevelBeforeFirstAd = 2;
    public FlashEffect? m_Flash;
    public Shaker? m_Shaker;
    public SceneObject? m_CNV_MENU, m_CNV_INGAME, m_CNV_WIN, m_CNV_LOSE, m_CNV_SETTINGS, m_CNV_LEVEL, m_CNV_COINS;

    /// <summary>The next button has been handled, and a second click must not count.</summary>
    protected bool m_SecurityOnNextClicked;

    /// <summary>Never within this frame. Of two calls that fall due together, the later one holds.</summary>
    public void SetActiveAfter(SceneObject? obj, bool active, float time) => StartRoutine(SetActiveLater(obj, active, time));

    public void Flash(float time) => m_Flash?.Flash(time);

    public void Shake() => m_Shaker?.Shake();

    /// <summary>Switches the standard canvases. Each game opens its settings, and closes them for the menu, itself.</summary>
    protected void SwitchCanvases(State state)
    {
        (SceneObject?[] On, SceneObject?[] Off) canvases = state switch
        {
            State.MENU => ([m_CNV_MENU, m_CNV_LEVEL, m_CNV_COINS], [m_CNV_WIN, m_CNV_LOSE, m_CNV_INGAME]),
            State.INGAME => ([m_CNV_INGAME], [m_CNV_SETTINGS, m_CNV_WIN, m_CNV_LOSE, m_CNV_MENU]),
            State.WIN => ([m_CNV_WIN], [m_CNV_LEVEL, m_CNV_SETTINGS, m_CNV_INGAME, m_CNV_LOSE, m_CNV_MENU]),
            State.LOSE => ([m_CNV_LOSE], [m_CNV_COINS, m_CNV_SETTINGS, m_CNV_LEVEL, m_CNV_INGAME, m_CNV_WIN, m_CNV_MENU]),
            State.SETTINGS => ([], [m_CNV_LOSE, m_CNV_INGAME, m_CNV_WIN]),
            _ => ([], []),
        };
        Array.ForEach(canvases.On, canvas => SetActiveAfter(canvas, true, 0));
        Array.ForEach(canvases.Off, canvas => SetActiveAfter(canvas, false, 0));
    }

    private IEnumerable<Wait> SetActiveLater(SceneObject? obj, bool active, float time)
    {
        yield return Wait.Seconds(time);
        if (Enabled && obj is { IsAlive: true })
            obj.Active = active;
    }
}
