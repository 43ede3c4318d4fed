/*
 * Turns the cheat methods into a list of entries and runs the one that is used. On the first frame
 * the methods are found, sorted by shown name and given an entry from the template for their
 * CheatType. An entry receives its index in m_Methods, and OnTriggerCheat takes that index back to
 * find the method. Opening and closing go through Show, which slides the panel, while SetVisible
 * decides whether the panel or the open button takes presses.
 */
using System.Reflection;
using Engine.UI;
using Quarnel.Animation.Tweening;
using Quarnel.Extensions;
using Quarnel.Programming.Patterns;

namespace Quarnel.DebugTools;

/// <summary>The developers' panel of cheats, which an invisible button slides in. It exists only in debug builds.</summary>
public sealed partial class CheatMenuCanvas : SingletonComponent<CheatMenuCanvas>
{
    public const float TIME_TO_SHOW_HIDE_MENU = 0.125f;

    /// <summary>Both carry a canvas group. The menu is stretched over its parent.</summary>
    public required UIElement m_MenuContainer, m_OpenButtonContainer;
    public required UIElement m_MethodsButtonsContainer;
    public required Button m_OpenButton, m_CloseButton;
    public required Template m_CheatMenuButton, m_CheatMenuDoOnce, m_CheatMenuToggle;
    public required Template m_CheatMenuDropdown, m_CheatMenuSlider, m_CheatMenuSelection;

    private List<MethodCall> m_Methods = [];
    private CanvasGroup m_MenuCanvasGroup = null!, m_OpenButtonCanvasGroup = null!;
    /// <summary>
    /// False from the press that opens the menu until the closing slide has ended, so the open
    /// button cannot start a slide in between.
    /// </summary>
    private bool m_CanShow = true;
    private bool m_IsOpen;

    protected override void OnCreated()
    {
        if (!Debug.isDebugBuild)
            Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        m_MenuCanvasGroup = m_MenuContainer.Get<CanvasGroup>();
        m_OpenButtonCanvasGroup = m_OpenButtonContainer.Get<CanvasGroup>();
        // SetVisible changes only whether this group catches the pointer, so the button stays
        // unseen and can still be pressed.
        m_OpenButtonCanvasGroup.Alpha = 0;
        SetVisible(false);
        // CheatMenuView builds the canvas disabled. Enabling it after SetVisible(false) keeps the
        // panel from being drawn before its alpha is 0.
        Owner.Get<Canvas>().Enabled = true;
        m_OpenButton.Clicked += OnOpenMenu;
        m_CloseButton.Clicked += OnCloseMenu;
        AddCheats(Methods.GetMethods(onlyWithoutParameters: false));
    }

    protected override void OnFrame()
    {
        // Show clears m_IsOpen at the start of the closing slide, so a second Escape during the
        // slide does not start it again.
        if (m_IsOpen && Input.WasPressed(Key.Escape))
            OnCloseMenu();
    }

    public static string GetMethodName(MethodCall call) => GetMethodName(AttributeOf(call), call);

    public static string GetMethodName(CheatAttributeBase attribute, MethodCall call) =>
        string.IsNullOrEmpty(attribute.DisplayName) ? call.Method.Name : attribute.DisplayName;

    public void AddCheats(List<MethodCall> methods)
    {
        if (methods.Count == 0)
            return;
        // The indexes handed out below are positions in this sorted list, so the order must not
        // change once the entries exist.
        m_Methods = [.. methods.OrderBy(GetMethodName)];
        foreach (var (index, call) in m_Methods.Index())
        {
            var attribute = AttributeOf(call);
            // A CheatType without a template gives null: the method keeps its place in the list
            // but gets no entry.
            var entry = TemplateFor(attribute.CheatType)?.Instantiate(m_MethodsButtonsContainer).Get<CheatMenuBase>();
            entry?.Initialize(this, index, GetMethodName(attribute, call));
            entry?.SpecialInitialization(attribute);
        }
    }

    /// <summary>
    /// The target is null because the methods are static. The flag lets a cheat's own exception
    /// through, where Invoke would otherwise wrap it in a TargetInvocationException.
    /// </summary>
    public void OnTriggerCheat(int index, params object?[] arguments) =>
        m_Methods[index].Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public void Show(bool show, bool instant)
    {
        float duration = instant ? 0 : TIME_TO_SHOW_HIDE_MENU;
        m_IsOpen = show;
        // A slide still under way would pull the container against the new one.
        m_MenuContainer.KillTweens();
        if (show)
        {
            // The panel is made visible before it moves in, but hidden only after it has moved
            // out, so that both slides can be seen.
            SetVisible(true);
            m_MenuContainer.MoveInScreen(ScreenDirection.Up, duration);
        }
        else
        {
            var outside = m_MenuContainer.GetOutOfScreenAnchoredPosition(ScreenDirection.Up).XY;
            m_MenuContainer.TweenAnchoredPosition(outside, duration).OnComplete(OnMenuStopMoving);
        }
    }

    /// <summary>
    /// Throws for a method without a cheat attribute; Methods returns only methods that have one.
    /// </summary>
    private static CheatAttributeBase AttributeOf(MethodCall call) =>
        call.Method.GetCustomAttributes<CheatAttributeBase>().First();

    private Template? TemplateFor(CheatType type) => type switch
    {
        CheatType.Button => m_CheatMenuButton,
        CheatType.DoOnce => m_CheatMenuDoOnce,
        CheatType.Toggle => m_CheatMenuToggle,
        CheatType.Dropdown => m_CheatMenuDropdown,
        CheatType.Slider => m_CheatMenuSlider,
        CheatType.Selection => m_CheatMenuSelection,
        _ => null,
    };

    private void OnOpenMenu()
    {
        if (!m_CanShow)
            return;
        m_CanShow = false;
        Show(true, instant: false);
    }

    private void OnCloseMenu() => Show(false, instant: false);

    private void OnMenuStopMoving()
    {
        SetVisible(false);
        m_CanShow = true;
        // The slide out has shifted the stretched container, and zero offsets make it fill its
        // parent again. It is already transparent here, so the jump is not seen.
        m_MenuContainer.SetTop(0).SetRight(0).SetBottom(0).SetLeft(0);
    }

    private void SetVisible(bool visible)
    {
        // Alpha alone would leave an unseen panel over the screen still taking presses, so the
        // pointer is switched with it, and the open button gets the opposite setting.
        m_MenuCanvasGroup.Alpha = visible ? 1 : 0;
        m_MenuCanvasGroup.CatchesPointer = visible;
        m_OpenButtonCanvasGroup.CatchesPointer = !visible;
    }
}
