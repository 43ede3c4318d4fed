/*
 * Carries input from the device to the registered receivers. ManualUpdate lets the sources read
 * the device; they call the Notify methods, and Broadcast passes the news on in the order in which
 * the receivers were added. Resets take the same path when a lock changes, so their order relative
 * to the lock decides whether anyone hears them.
 */
using Engine.UI;
using Quarnel.Programming.Patterns;

namespace Quarnel.Controls;

/// <summary>The input hub: each time its owner pumps it, its sources read the device and it tells the receivers.</summary>
public sealed class ControlManager : Singleton<ControlManager>
{
    private const float INCH = 2.54f;

    // For a screen that does not tell its density.
    private const float UsualDensity = 96;

    /// <summary>
    /// A set, so a name added twice is one lock, and one release frees it.
    /// </summary>
    private readonly HashSet<string> m_Locks = [];
    private List<IControllable> m_Controllables = [];
    private List<BaseGameController> m_EnabledControls = [];
    private bool m_Lock;

    public ControlManager() => Initialize();

    /// <summary>Set, it stops the polling. It also reads true under a named lock, which only silences the broadcasts.</summary>
    public bool Lock
    {
        get => m_Lock || m_Locks.Count > 0;
        set
        {
            // The reset goes first because Broadcast is silent once the lock is set. When a set
            // lock is cleared it still holds here, so no receiver hears this reset.
            ResetInputs();
            m_Lock = value;
        }
    }

    public static bool IsPointerOverUIObject(Vector2 position) => GetCurrentUIObject(position) is not null;

    public static SceneObject? GetCurrentUIObject(Vector2 position) => EventSystem.Enabled ? EventSystem.Raycast(position) : null;

    public static Vector2 ScreenToViewportPoint(Vector2 position) => position / Screen.Size;

    /// <summary>
    /// Returns a fraction of the screen, not pixels: x = 540 on a screen 1080 wide gives 0.5.
    /// </summary>
    public static Vector2 GetScreenPosition(Vector2 position) => ScreenToViewportPoint(position);

    /// <summary>
    /// Pixels over pixels per inch give inches, then centimetres: 48 pixels at a density of 96 give
    /// 1.27.
    /// </summary>
    public static Vector2 ScreenToCmPoint(Vector2 position) =>
        position / (Screen.Density > 0 ? Screen.Density : UsualDensity) * INCH;

    public static Vector2 GetCmPosition(Vector2 position) => ScreenToCmPoint(position);

    /// <summary>Starts afresh, without receivers.</summary>
    public void Initialize()
    {
        m_Controllables = [];
        // New sources start with the gyroscope off, so it has to be enabled again after this.
        m_EnabledControls = [new MobileGameController(), new RecordedInputPlaybackController()];
        m_Lock = false;
    }

    public void ManualUpdate()
    {
        if (m_Lock)
            return;
        for (int i = 0; i < m_EnabledControls.Count; i++)
            m_EnabledControls[i].ManualUpdate();
    }

    public void AddLock(string l)
    {
        ResetInputs();
        m_Locks.Add(l);
    }

    public void ReleaseLock(string l)
    {
        // Removed first, so that the reset can get through; while another name is held it still
        // does not.
        m_Locks.Remove(l);
        ResetInputs();
    }

    public void AddControllable(IControllable controllable)
    {
        if (m_Controllables.Contains(controllable))
        {
            Debug.LogWarning("Adding an already added controller !");
            return;
        }
        m_Controllables.Add(controllable);
        // Called directly and not through Broadcast, so it reaches the newcomer even under a lock.
        controllable.ResetInputs();
    }

    public void RemoveControllable(IControllable controllable)
    {
        if (!m_Controllables.Contains(controllable))
        {
            Debug.LogWarning("Removing an unknown controller !");
            return;
        }
        controllable.ResetInputs();
        m_Controllables.Remove(controllable);
    }

    public void SetExclusiveControllable(IControllable controllable)
    {
        // Each removal resets its receiver. If the wanted one was already registered it is removed
        // too, then added again, which avoids the warning for a double add.
        while (m_Controllables.Count > 0)
            RemoveControllable(m_Controllables[^1]);
        AddControllable(controllable);
    }

    public void EnableGyroscope() => m_EnabledControls.ForEach(source => source.EnableGyroscope());

    public void DisableGyroscope() => m_EnabledControls.ForEach(source => source.DisableGyroscope());

    public void ResetInputs() => Broadcast(0, static (receiver, _) => receiver.ResetInputs());

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp) => Broadcast(
        (inputId, position, timeStamp),
        static (receiver, e) => receiver.NotifyInputPressed(e.inputId, e.position, e.timeStamp));

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) => Broadcast(
        (inputId, position, timeStamp),
        static (receiver, e) => receiver.NotifyInputHeld(e.inputId, e.position, e.timeStamp));

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => Broadcast(
        (inputId, position, delta, timeStamp),
        static (receiver, e) => receiver.NotifyInputMoved(e.inputId, e.position, e.delta, e.timeStamp));

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp) => Broadcast(
        (inputId, position, timeStamp),
        static (receiver, e) => receiver.NotifyInputReleased(e.inputId, e.position, e.timeStamp));

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) =>
        Broadcast((orientation, timeStamp), static (receiver, e) => receiver.NotifyAttitudeChanged(e.orientation, e.timeStamp));

    /// <summary>By index, since receivers come and go in their handlers.</summary>
    private void Broadcast<T>(T news, Action<IControllable, T> tell)
    {
        // The news travels as an argument so that static lambdas will do, and no closure is
        // allocated for each event.
        if (Lock)
            return;
        for (int i = 0; i < m_Controllables.Count; i++)
            tell(m_Controllables[i], news);
    }
}
