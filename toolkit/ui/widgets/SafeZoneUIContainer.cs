/*
 * Insets the container by the safe area once, in Initialize, and from then on adjusts only its
 * bottom edge. Banner events and a repeating check both lead to MakeRoom, which records the banner
 * state it has applied and moves the container, the optional background strip and the optional
 * camera together. With m_AutoInit off, nothing happens until Initialize is called.
 */
using Engine.UI;
using Quarnel.Dravik.Ads;

namespace Quarnel.UI.Widgets;

/// <summary>Keeps a stretched container inside the screen's safe area and above the banner ad.</summary>
public class SafeZoneUIContainer : UIComponent
{
    private const float CheckSeconds = 5;

    public bool m_AutoInit = true;

    /// <summary>A camera whose picture is lifted above the banner too.</summary>
    public Camera? m_Camera;

    /// <summary>Fills the room left for the banner with <see cref="m_BackgroundColor"/>.</summary>
    public bool m_HasBottomBackground;

    public Color m_BackgroundColor = Color.White;

    private UIElement? m_BottomBackground;
    private bool m_BannerOffsetEnabled;
    private bool m_Initialized;
    private float m_LatestBannerSize;

    public static float SafeOffsetBottom => _SafeArea.Y;
    public static float SafeOffsetTop => Screen.Height - _SafeArea.Max.Y;

    private static Rect _SafeArea => Screen.SafeArea;

    public void Initialize()
    {
        if (m_Initialized)
            return;
        // A second run would subscribe the handler twice and start another repeating check.
        m_Initialized = true;
        Element.MinOffset = Element.MinOffset with { Y = SafeOffsetBottom };
        // The top offset counts downwards from the parent's top edge, hence the minus: height 2400
        // with a safe area ending at 2300 gives -100.
        Element.MaxOffset = Element.MaxOffset with { Y = -SafeOffsetTop };
        AdManager.onAdStatusChanged += AdManager_onAdStatusChanged;
        if (m_HasBottomBackground)
            m_BottomBackground = CreateBackgroundObject("BottomBackground", SafeOffsetBottom, 0, defaultVisibility: false);
        CallEvery(CheckSeconds, _CheckBannerIntegrity, firstAfter: CheckSeconds);
        // Catches a banner that was already showing before the handler was subscribed.
        _CheckBannerIntegrity();
    }

    protected override void OnFirstFrame()
    {
        if (m_AutoInit)
            Initialize();
    }

    protected override void OnDestroyed() => AdManager.onAdStatusChanged -= AdManager_onAdStatusChanged;

    private UIElement CreateBackgroundObject(string name, float sizeY, float yAnchorPos, bool defaultVisibility)
    {
        // With yAnchorPos 0, anchors and pivot sit on the parent's bottom edge, so the strip spans
        // its width and grows upwards. It is a sibling because the container itself moves up.
        var place = new Place(new(0, yAnchorPos), new(1, yAnchorPos), new(0.5f, yAnchorPos), new(0, sizeY));
        return Owner.Parent!.AddChild(
            new UIElement(name, place, new Image { Color = m_BackgroundColor }) { Active = defaultVisibility });
    }

    private void AdManager_onAdStatusChanged(AdType type, AdStatus status)
    {
        if (type == AdType.Banner && status is AdStatus.Show or AdStatus.Hide)
            MakeRoom(forBanner: status == AdStatus.Show);
    }

    /// <summary>A banner can come, go or change its height without telling.</summary>
    private void _CheckBannerIntegrity()
    {
        bool visible = AdManager.IsBannerVisible;
        if (visible != m_BannerOffsetEnabled || (visible && AdManager.BannerYMax != m_LatestBannerSize))
            MakeRoom(forBanner: visible);
    }

    private void MakeRoom(bool forBanner)
    {
        (m_BannerOffsetEnabled, m_LatestBannerSize) = (forBanner, forBanner ? AdManager.BannerYMax : 0);
        // A safe inset of 30 and a banner of 120 give 150, which is also the strip's height.
        float bottom = SafeOffsetBottom + m_LatestBannerSize;
        Element.MinOffset = Element.MinOffset with { Y = bottom };
        m_BottomBackground?.Active = forBanner;
        m_BottomBackground?.SizeOffset = new(0, bottom);
        // Without a banner the camera's margin is 0, even where the safe area leaves an inset.
        m_Camera?.BottomMargin = forBanner ? bottom / Screen.Height * Owner.WorldScale.Y : 0;
    }
}
