using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The pieces and movements that the game's screens share.</summary>
public static class Parts
{
    /// <summary>Buttons are made before the manager that they call.</summary>
    public static InterfaceManager Manager => InterfaceManager.Instance;

    /// <summary>A closed screen.</summary>
    public static UIElement Layer(string name, params ReadOnlySpan<Component> components)
    {
        var group = new CanvasGroup();
        return new(name, Place.Fill(), [group, new Popup { m_Group = group }, .. components]) { Active = false };
    }

    /// <summary>A paper window that springs up when its screen opens and shrinks when that closes.</summary>
    public static ThemePanel Window(Place place, string title, Color banner, Action close)
    {
        var window = new ThemePanel("Window", place, title, close, banner) { Components = { Appear(0.3f), Disappear() } };
        window.CloseButton!.Add<TopmostBackButton>();
        return window;
    }

    public static ThemeButton CloseCorner(Action close)
    {
        var button = ThemeButton.Close(Place.TopRight(124, 132).At(-32, -40), close);
        button.Add<TopmostBackButton>();
        return button;
    }

    public static UIElement Headline(Label title, Color tone, float width = 640, float y = -40) =>
        ThemePanel.Banner(Place.Top(width, 132).At(0, y).Centered(), tone, title);

    /// <summary>A starry sky that hides the world and keeps pointers from it.</summary>
    public static UIElement Space(Color horizon)
    {
        // Its own dice: the same sky each time, and the game's luck is left alone.
        var dice = new Random(7);
        return new UIElement("Space", Place.Fill(), new Image { Color = Tones.Night }).With(
        [
            new UIElement("Horizon", Place.Fill(), Stretched(Shapes.Fade, horizon)),
            .. Enumerable.Range(0, 46).Select(i => new UIElement(
                "Star",
                Place.Anchored(dice.NextSingle(), dice.NextSingle(), 14 + i % 4 * 9, 14 + i % 4 * 9),
                Picture(Shapes.Sparkle, Color.White with { A = 0.25f + 0.5f * dice.NextSingle() }))),
        ]);
    }

    public static UIElement Sunburst(Place place) =>
        new("Sunburst", place.Centered(), Picture(Shapes.Rays, Color.Hex(0xFFEFC2) with { A = 0.6f }), Spin(Vector3.Back, 24));

    public static TweenAppear_VRZ Appear(float seconds, float delay = 0) =>
        new() { duration = seconds, delay = delay, startScale = Vector3.Zero };

    public static TweenDisappear_VRZ Disappear() => new() { duration = 0.25f, finalScale = Vector3.Zero, m_Ease = Ease.InBack };

    public static TweenLoop_VRZ Spin(Vector3 axis, float secondsPerTurn) => new()
    {
        m_AnimationType = TweenLoop.AnimationType.Rotate,
        m_Axis = axis,
        m_Amplitude = 360,
        m_Duration = secondsPerTurn,
    };

    public static TweenLoop_VRZ Throb(float growth = 0.15f) => ToAndFro(TweenLoop.AnimationType.Scale, Vector3.One, growth);

    public static TweenLoop_VRZ Bob(float distance) => ToAndFro(TweenLoop.AnimationType.Translate, Vector3.Right, distance);

    private static TweenLoop_VRZ ToAndFro(TweenLoop.AnimationType type, Vector3 axis, float amplitude) => new()
    {
        m_AnimationType = type,
        m_Axis = axis,
        m_Amplitude = amplitude,
        m_LoopType = LoopMode.Yoyo,
        m_Curve = Curve.EaseInOut(0, 1),
    };
}
