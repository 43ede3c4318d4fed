/*
 * Builds the sample game's interface as one tree and gives each canvas to the interface manager at
 * its root. The constructor makes the shared pieces first, the wallet, its counter and the coin
 * burst, and then the canvases that use them. Canvases start inactive and are left to the manager
 * to show. Introduce must be called when a level is built, since the advice labels stay empty
 * until then.
 */
using Quarnel.Animation.TweenWidgets;
using Quarnel.GameTemplate.Snippets;
using Quarnel.GameTemplate.UIWidget;
using static Quarnel.UI.Theme.Style;

namespace Quarnel.Demos;

/// <summary>The sample game's canvases, under the manager that shows them.</summary>
public sealed class SampleScreens
{
    /// <summary>
    /// Y grows upward, so a place at the top edge needs a negative offset. The level bar goes 160
    /// lower still.
    /// </summary>
    private const float Top = -DemoHeader.Depth - 20;

    /// <summary>
    /// TAP has to agree with the menu's "Tap to run", which is a plain label with no button of its
    /// own.
    /// </summary>
    private readonly InterfaceManager manager = new() { m_GestureToStart = GestureToStart.TAP };
    private readonly CounterPill wallet = new("Wallet", Place.TopRight(270, 84).At(-30, Top), Icons.Coin);
    private readonly LevelBar bar = new(Place.Top(0, 0).At(0, Top - 160));
    private readonly Label advice = Heading("", 54), reminder = Heading("", 46);
    private readonly SpriteBurstSpawner burst;

    public SampleScreens()
    {
        // The wallet must have a child of this name. It is where burst coins head for, what holds
        // the instantiated ones and what gets bumped.
        var icon = (UIElement)wallet.FindChild("Icon")!;
        icon.Place = icon.Place.Centered();
        var flyingCoin = new Template(() => new UIElement("Flying coin", Place.Center(52, 52), Picture(Icons.Coin)));
        burst = new() { m_PooledObject = flyingCoin, m_InitialCount = 10, m_DestinationTransform = icon, m_BurstRadiusMax = 260 };
        Counter = wallet.Amount.Owner.Add<CountingText>();
        var origin = new UIElement("Origin", Place.Center(0, 0));
        // Each assignment also yields its value, so a canvas is stored on the manager and listed
        // as a child of Root in one step. The burst must exist by now, because Savings hands it
        // on.
        SceneObject[] canvases =
        [
            manager.m_CNV_MENU = Menu(),
            manager.m_CNV_INGAME = Canvas("In game", new UIElement("Reminder", Place.Bottom(1000, 70).At(0, 70), reminder)),
            manager.m_CNV_LEVEL =
                Canvas("Level", new UIElement("Number", Place.Top(420, 84).At(0, Top), Heading("", 72), new LevelText())),
            manager.m_CNV_WIN = Outcome("Win", "Well run!", Tones.Green, "Next", Reward()),
            manager.m_CNV_LOSE = Outcome("Lose", "Ouch!", Tones.Red, "Retry", Savings()),
            manager.m_CNV_COINS = Canvas("Coins", wallet),
            manager.m_CNV_SETTINGS = Settings(),
        ];
        Root = new UIElement("Interface", Place.Fill(), new Canvas(), manager)
        {
            Components =
            {
                new CoinAnimation_Spread { m_CoinCountingText = Counter, m_CoinIconToBump = icon },
                new CoinInstantiator
                {
                    m_UIHolder = icon, m_Instanciator = origin, m_ObjectInstantiator = origin, m_Prefab = flyingCoin,
                },
            },
        }.With([.. canvases, origin, new UIElement("Burst", Place.Center(0, 0).At(0, 160), burst)]);
    }

    public UIElement Root { get; }
    public CountingText Counter { get; }

    /// <param name="level">Counted from 0.</param>
    public void Introduce(Course course, int level)
    {
        advice.Text = reminder.Text = course.Advice;
        bar.Manager.Initialize(level);
    }

    private static UIElement Canvas(string name, params SceneObject[] parts) =>
        new UIElement(name, Place.Fill()) { Active = false }.With(parts);

    private static TweenAppear PopIn(float delay = 0) => new() { StartScale = Vector3.Zero, Duration = 0.35f, Delay = delay };

    /// <summary>
    /// The coin spans 30 to 180 from the left, so an inset of 200 leaves a gap of 20 before the
    /// text. Extra components join the label on its own object.
    /// </summary>
    private static UIElement Amount(Image coin, Label amount, params ReadOnlySpan<Component> more) =>
        new UIElement("Amount", Place.Top(520, 150).At(0, -80)).With(
            new UIElement("Coin", Place.Left(150, 150).At(30, 0).Centered(), coin),
            new UIElement("Text", Place.Fill().Inset(left: 200), [amount, .. more]));

    /// <summary>
    /// The text is fixed when built. It reads the same constant that sets the game manager's coins
    /// per win, so the two can't drift apart.
    /// </summary>
    private static UIElement[] Reward() =>
    [
        new("Caption", Place.TopBar(70), Prose("Your reward", 50)),
        Amount(Picture(Icons.Coin), Heading($"+{SampleScene.CoinsPerWin}", 110, Alignment.Left)),
    ];

    /// <summary>
    /// Not static like Reward, because it needs the burst. The one coin image is both shown and
    /// passed to CoinText, which sits beside the empty label.
    /// </summary>
    private UIElement[] Savings()
    {
        var coin = Picture(Icons.Coin);
        return
        [
            new("Caption", Place.TopBar(70), Prose("You keep your coins", 50)),
            Amount(coin, Heading("", 110, Alignment.Left), new CoinText { m_CoinImage = coin, m_SpriteBurstSpawner = burst }),
        ];
    }

    private UIElement Menu()
    {
        var prompt = new UIElement("Prompt", Place.Bottom(900, 140).At(0, 200).Centered(), Heading("Tap to run", 110));
        // The scale swings between 0.95 and 1.05, once in about 1.26 seconds (2π / 5).
        prompt.Add(new Ticker(() => prompt.LocalScale = new(1 + 0.05f * MathF.Sin(5 * Time.Now))));
        return Canvas(
            "Menu",
            bar,
            prompt,
            new UIElement("Advice", Place.Bottom(1000, 80).At(0, 110), advice),
            new ThemeButton("Options", Place.TopLeft(124, 124).At(30, Top + 10), Tones.Blue, manager.OpenSettings)
            {
                Icon = Icons.Gear,
            });
    }

    private UIElement Outcome(string name, string title, Color tone, string action, UIElement[] content)
    {
        var panel = new ThemePanel("Panel", Place.Center(760, 580).At(0, 170), title, banner: tone)
        {
            Components = { PopIn(delay: 0.3f) },
        };
        panel.Body.With(content)
            .With(new ThemeButton(action, Place.Bottom(440, 150), Tones.Green, manager.RequestAd) { Text = action });
        return Canvas(name, panel);
    }

    private UIElement Settings()
    {
        // These four looks are also passed to the switches below as children, so the objects the
        // settings refer to are the very ones on screen.
        var settings = new SettingsUI
        {
            sound_slider_on = ThemeToggle.Look(on: true),
            sound_slider_off = ThemeToggle.Look(on: false),
            vibration_slider_on = ThemeToggle.Look(on: true),
            vibration_slider_off = ThemeToggle.Look(on: false),
        };
        var panel = new ThemePanel("Panel", Place.Center(800, 600), "Settings", manager.CloseSettings)
        {
            Components = { settings, PopIn(), new TweenDisappear { FinalScale = Vector3.Zero } },
        };
        panel.Body.Add(new ColumnLayout { Stretch = true, Spacing = 36 });
        panel.Body.With(
            Switch("Sound", settings.OnSoundClick, settings.sound_slider_on, settings.sound_slider_off),
            Switch("Vibration", settings.OnVibrationClick, settings.vibration_slider_on, settings.vibration_slider_off),
            Sheet.Button("Privacy", Tones.Blue, manager.ShowGDPR));
        // Both ends share one colour and differ in alpha alone, so the veil fades in without a
        // shift of hue.
        var veil = Veil();
        veil.Add(new TweenColor { InitialColor = Tones.Veil with { A = 0 }, FinalColor = Tones.Veil, m_Duration = 0.25f });
        return Canvas("Settings", veil, panel);
    }

    private static UIElement Switch(string name, Action clicked, params SceneObject[] looks) =>
        Sheet.Setting(Prose(name, 56, Alignment.Left),
            new UIElement(name, Place.Right(190, 96), new Button { Clicked = clicked }).With(looks));
}
