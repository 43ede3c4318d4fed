/*
 * Keeps one static switch and passes its changes on to the marked objects. In a debug build an
 * instance subscribes to OnToggleUI on its first frame and adds a hider component for each part
 * that is both present and chosen. ToggleUI then reaches the hiders through the event and Toggle,
 * while a hider added later reads UIShown on its own first frame.
 */
using Engine.UI;

namespace Quarnel.DebugTools;

/// <summary>
/// Marks an object whose parts a cheat hides, for clean screen captures. Outside debug builds it destroys the whole object,
/// so it must not be put on anything that players need.
/// </summary>
public sealed class HideEntityCheat : Component
{
    /// <summary>Which parts the object has; <see cref="CheckComponent"/> fills them in.</summary>
    public bool m_HasMeshRenderer, m_HasCanvas, m_HasGraphics, m_HasShadow, m_HasSpriteRenderer, m_HasLineRenderer;
    /// <summary>
    /// It has no matching presence flag, since it switches the owner itself and not one of its
    /// parts.
    /// </summary>
    public bool m_HideSceneObject;
    public bool m_HideMeshRenderer, m_HideCanvas, m_HideGraphics, m_HideShadow, m_HideSpriteRenderer, m_HideLineRenderer;

    private static bool s_UIShown = true;

    private readonly List<ICheatHider> m_CheatHiderDictionary = [];

    public static event Action<bool>? OnToggleUI;

    public static bool UIShown => s_UIShown;

    protected override void OnFirstFrame()
    {
        if (!Debug.isDebugBuild)
        {
            DontUseCheatCanvas();
            return;
        }
        OnToggleUI += Toggle;
        AddHider();
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this component reachable after its
    /// object has gone. Removing one that was never added, as happens outside debug builds, does
    /// nothing.
    /// </summary>
    protected override void OnDestroyed() => OnToggleUI -= Toggle;

    [ToggleCheat("Cheats : Show hidden elements", toggleDefaultValue: true)]
    public static void ToggleUI(bool showUI)
    {
        // Stored before the event goes out, so that code which reads UIShown during the call sees
        // the new position.
        s_UIShown = showUI;
        OnToggleUI?.Invoke(showUI);
    }

    public void Toggle(bool enable)
    {
        // An event calls the handlers it had when the call began, so one of them can destroy this
        // object and Toggle still runs in that round.
        if (IsAlive)
            m_CheatHiderDictionary.ForEach(hider => hider.Toggle(enable));
    }

    /// <summary>
    /// Run this before the first frame, when AddHider reads the flags. With m_HideCanvas set but
    /// m_HasCanvas still false, no canvas hider is added.
    /// </summary>
    public void CheckComponent()
    {
        (m_HasMeshRenderer, m_HasCanvas, m_HasGraphics) = (Has<MeshRenderer>(), Has<Canvas>(), Has<Graphic>());
        (m_HasShadow, m_HasSpriteRenderer, m_HasLineRenderer) = (Has<DropShadow>(), Has<SpriteRenderer>(), Has<LineRenderer>());
    }

    public void DontUseCheatCanvas() => Owner.Destroy();

    private bool Has<T>() where T : Component => Owner.Find<T>() is not null;

    private void AddHider()
    {
        AddHider<CheatHider_SceneObject>(m_HideSceneObject);
        AddHider<CheatHider_MeshRenderer>(m_HasMeshRenderer && m_HideMeshRenderer);
        AddHider<CheatHider_Canvas>(m_HasCanvas && m_HideCanvas);
        AddHider<CheatHider_Graphics>(m_HasGraphics && m_HideGraphics);
        AddHider<CheatHider_Shadow>(m_HasShadow && m_HideShadow);
        AddHider<CheatHider_SpriteRenderer>(m_HasSpriteRenderer && m_HideSpriteRenderer);
        AddHider<CheatHider_LineRenderer>(m_HasLineRenderer && m_HideLineRenderer);
    }

    private void AddHider<T>(bool wanted) where T : CheatHider, new()
    {
        // The hider goes on the same object, because it looks for its part through its own Owner,
        // and into the list, so that Toggle reaches it.
        if (wanted)
            m_CheatHiderDictionary.Add(Owner.Add<T>());
    }
}
