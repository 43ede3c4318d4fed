using Engine.UI;
using Quarnel.Programming.Patterns;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>
/// A scene's screens and their history, and its timelines by name. The interface is deaf while one that asks for it plays.
/// </summary>
public sealed class UTAController : SingletonComponent<UTAController>
{
    private readonly Dictionary<string, UTADirector> m_Directors = [];
    private readonly Dictionary<string, UTAScreen> m_Screens = [];
    private readonly List<UTAScreen> m_ScreenStack = [];
    private readonly List<IStatusChanger> m_StatusChangers = [];
    private bool m_Blocking;

    /// <summary>Hears of a switch of the input a frame ahead, with the state that is about to end.</summary>
    public interface IStatusChanger
    {
        void OnUTAStatusChanged(bool status);
    }

    /// <summary>The current screen, then the older ones.</summary>
    public IReadOnlyList<UTAScreen> History => m_ScreenStack;

    /// <summary>The interface's input as this controller switches it.</summary>
    public InputSwitch InputSystem => field ??= new(this);

    /// <summary>An end callback that does nothing.</summary>
    public static void EmptyCallback() { }

    protected override void OnFrame()
    {
        bool blocking = false;
        foreach (var director in m_Directors.Values)
            blocking |= director.ShouldBreakInteractions();
        if (blocking == m_Blocking)
            return;

        m_Blocking = blocking;
        StartRoutine(SetInputSystemActive(!blocking));
        foreach (var changer in m_StatusChangers.ToArray())
            changer.OnUTAStatusChanged(InputSystem.Enabled);
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        InputSystem.Enabled = true;
        m_Blocking = false;
    }

    /// <summary>Plays timelines one after another: "intro;title;buttons".</summary>
    public void PlaySequence(string sequenceName)
    {
        Action? chain = null;
        foreach (string name in Enumerable.Reverse(sequenceName.Split(';')))
        {
            if (m_Directors.ContainsKey(name))
                chain = SequenceDelegate(name, chain);
            else
                Debug.LogError("Could not find a sequence with name " + name);
        }
        chain?.Invoke();
    }

    public void AddStatusChangerListener(IStatusChanger changer) => m_StatusChangers.Add(changer);

    public void RemoveStatusChangerListener(IStatusChanger changer) => m_StatusChangers.Remove(changer);

    public void RegisterScreen(UTAScreen screen)
    {
        if (!m_Screens.TryAdd(screen.ScreenName, screen))
            Debug.LogError("Already registered a screen with name " + screen.ScreenName);
    }

    public void UnregisterScreen(UTAScreen screen)
    {
        Unregister(m_Screens, screen.ScreenName, screen);
        m_ScreenStack.RemoveAll(entry => entry == screen);
    }

    public UTAScreen? GetScreenByName(string name)
    {
        if (!m_Screens.TryGetValue(name, out var screen))
            Debug.LogError("Cannot find screen with name " + name);
        return screen;
    }

    public void RegisterDirector(UTADirector d)
    {
        if (!m_Directors.TryAdd(d.GetPlayableAsset().Name, d))
            Debug.LogError("Already registered a timeline with name " + d.GetPlayableAsset().Name);
    }

    public void UnregisterDirector(UTADirector d) => Unregister(m_Directors, d.GetPlayableAsset().Name, d);

    public void PushBackScreen(UTAScreen screen)
    {
        m_ScreenStack.Remove(screen);
        m_ScreenStack.Insert(0, screen);
    }

    /// <summary>Replaces the current screen in the history, with no animation.</summary>
    public void ChangeBackScreen(UTAScreen screen)
    {
        if (m_ScreenStack.Count > 0)
            m_ScreenStack.RemoveAt(0);
        m_ScreenStack.Insert(0, screen);
    }

    public void GoToScreenWithHistory_Sequence(UTAScreen destination) => GoTo(destination, together: false);

    public void GoToScreenWithHistory_Parallel(UTAScreen destination) => GoTo(destination, together: true);

    public void GoBackSequence() => GoBack(together: false);

    public void GoBackParallel() => GoBack(together: true);

    /// <summary>A rejected duplicate must not take the name from the one that holds it.</summary>
    private static void Unregister<T>(Dictionary<string, T> registry, string name, T entry) where T : class
    {
        if (registry.GetValueOrDefault(name) == entry)
            registry.Remove(name);
    }

    private static void Swap(UTAScreen? from, UTAScreen to, bool together)
    {
        from?.Hide(together ? EmptyCallback : to.Show);
        if (together || from is null)
            to.Show();
    }

    private IEnumerable<Wait> SetInputSystemActive(bool active)
    {
        yield return Wait.Frame;
        InputSystem.Enabled = active;
    }

    private Action SequenceDelegate(string sequenceName, Action? next) => () =>
    {
        if (m_Directors.TryGetValue(sequenceName, out var director))
            director.Play(next);
        else
            next?.Invoke();
    };

    private void GoTo(UTAScreen destination, bool together)
    {
        Swap(m_ScreenStack.FirstOrDefault(), destination, together);
        PushBackScreen(destination);
    }

    private void GoBack(bool together)
    {
        if (m_ScreenStack is not [var current, var previous, ..])
        {
            Debug.LogWarning("Trying to go back but the history doesn't contain more than one screen");
            return;
        }
        m_ScreenStack.RemoveAt(0);
        Swap(current, previous, together);
    }

    /// <summary>
    /// Whether the interface takes input at all. Others may also switch it off, so turning it on only gives back the
    /// controller's own lock.
    /// </summary>
    public sealed class InputSwitch(UTAController holder)
    {
        public bool Enabled
        {
            get => EventSystem.Enabled;
            set => EventSystem.SetLock(holder, !value);
        }
    }
}
