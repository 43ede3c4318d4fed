namespace Tressik.VRZ.Content;

/// <summary>The game scene's whole interface, with the manager that runs it.</summary>
public sealed class GameInterface
{
    // The toolkit's own 50 jolts the picture by up to 40 pixels for half a second, a quake; this is a bump of up to 15.
    private const float ShakeStrength = 20;
    private const float ShakeSeconds = 0.4f;

    private readonly Hud hud = new();
    private readonly MissionBar missionBar;
    private readonly InterfaceManager manager;

    public GameInterface()
    {
        var missionComplete = new MissionCompleteScreen();
        missionBar = new MissionBar(missionComplete);
        var shopStage = new PreviewStage("Shop stage", slot: 0);
        var unlockStage = new PreviewStage("Unlock stage", slot: 1);
        var flash = Overlays.Flash();
        var blackout = new Image { Color = Color.Black };

        manager = new InterfaceManager
        {
            m_CNV_MENU = hud.Buttons,
            m_CNV_LEVEL = missionBar.Root,
            m_CNV_COINS = hud.Counters,
            m_CNV_SETTINGS = SettingsPanel.Build(),
            m_CNV_Shovel = ShovelPanel.Build(),
            m_CNV_MillingMachine = MachinePanels.Mill(),
            m_CNV_RollFactory = MachinePanels.RollFactory(),
            m_CNV_Drone = MachinePanels.Drone(),
            m_CNV_SuperNova = MachinePanels.Supernova(),
            m_CNV_Loterie = LotteryPanel.Build(),
            m_CNV_MissionComplete = missionComplete.Root,
            m_CNV_LevelMap = MapScreen.Build(),
            m_CNV_SHOP = ShopScreen.Build(shopStage, unlockStage),
            m_CNV_UpgradePanel = UnlockScreen.Build(unlockStage, shopStage),
            m_MissionSlider = missionBar.Slider,
            m_ObjectiveSlider = missionBar.Bar,
            m_DefaultSliderPlace = missionBar.RestingPlace,
            m_PlaceToReachForSlider = missionComplete.BarPlace,
            m_ShovelDurationIndicator = hud.ShovelTimer,
            m_Confettis = Overlays.Confetti(),
            m_Flash = flash.Get<FlashEffect>(),
            m_TransitionPanel = new UIElement("Blackout", Place.Fill(), blackout),
            m_TransitionImage = blackout,
        };

        // From the bottom up.
        var canvas = new UIElement("Interface", Place.Fill(), new Canvas(), manager)
        {
            Children =
            {
                hud.Root,
                manager.m_CNV_Shovel, manager.m_CNV_MillingMachine, manager.m_CNV_RollFactory,
                manager.m_CNV_Drone, manager.m_CNV_SuperNova, manager.m_CNV_Loterie,
                missionComplete.Root, missionBar.Root,
                manager.m_CNV_SHOP, manager.m_CNV_LevelMap, manager.m_CNV_SETTINGS, manager.m_CNV_UpgradePanel,
                Overlays.Message(), manager.m_Confettis, flash, manager.m_TransitionPanel,
            },
        };
        Roots = [canvas, shopStage.Root, unlockStage.Root];
    }

    public IReadOnlyList<SceneObject> Roots { get; }
    public MovableVirtualJoystick Joystick => hud.Joystick;

    /// <summary>All that lies over the world during play, short of the invisible area that steers.</summary>
    public IEnumerable<SceneObject> Overlay =>
        [.. hud.Root.Children.Except([Joystick.Owner]), .. Joystick.Owner.Children, missionBar.Root];

    /// <summary>
    /// Lets the flashes of a purchase, a spin or a new objective knock the view. The flash hides most of it, so it is brief
    /// and small: a bump of the picture, by skewing the projection, so that the camera and what a touch hits stay put.
    /// </summary>
    public void ShakeView(Camera camera) =>
        manager.m_Shaker = camera.Owner.Add(new Shaker { m_Strength = ShakeStrength, m_Duration = ShakeSeconds });

    public void PraiseOver(SceneObject character) => hud.PraiseOver(character);

    /// <param name="builds">What each of the planet's seven missions raises; null for a bridge.</param>
    /// <param name="cagedPet">The pet that the planet's cage gives, if any.</param>
    public void ShowMissions(IEnumerable<Building?> builds, int? cagedPet)
    {
        Goal[] goals = [.. builds.Select(build => Goal.Of(build, cagedPet))];
        missionBar.Show(goals[1..]);
        hud.ShowObjectives([goals[0], goals[1], Goal.FirstUpgrade, .. goals[2..], Goal.Departure]);
    }
}
