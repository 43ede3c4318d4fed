namespace Tressik.VRZ.Content;

/// <summary>The scene in which the game is played: the managers, the interface, the character and the current planet.</summary>
public static class GameScene
{
    private const int PooledRolls = 200;
    private const int PooledDiamonds = 40;

    public static SceneDefinition Definition { get; } = new("Game", Build) { Preparations = [.. Rehearsals()] };

    /// <summary>
    /// Models are shaped the first time that they are asked for. Asking once behind the loading bar, and throwing the objects
    /// away, keeps that from stalling the arrival, a build or the shop.
    /// </summary>
    private static IEnumerable<Action> Rehearsals() =>
    [
        () => Digger.Build(new GameInterface().Joystick),
        () => Machines.Mill(),
        () => Machines.RollFactory(Finishes.Matte),
        () => Machines.Supernova(),
        () => Stations.OpenCage(),
        () => Array.ForEach(
            [Prizes.DiamondBonus, Prizes.RollBonus, Prizes.ShovelBonus, Prizes.MegaCrystal], prize => prize.Build()),
        () => Array.ForEach(Catalogues.Skins().m_Skins, outfit => outfit.Dress(PreviewStage.NewMannequin())),
        () => Array.ForEach(Catalogues.Pets().m_Pets, pet => pet.m_Visual.Build()),
        () =>
        {
            int number = Data.Load().level % Planets.All.Count;
            PlanetBuilder.Build(Planets.All[number], number, CameraRig.Following(new SceneObject()));
        },
    ];

    private static IEnumerable<SceneObject> Build()
    {
        var ui = new GameInterface();
        var character = Digger.Build(ui.Joystick);
        var rig = CameraRig.Following(character.Owner);
        ui.ShakeView(rig.Camera);
        ui.PraiseOver(character.Owner);
        var world = new SceneObject("World");
        world.Add(new LevelManager { m_Parent = world });

        // First frames run in this order: what is stored is loaded before anything that reads it.
        return [Managers(rig, ui), character.Owner, rig.Follower.Owner, world, .. ui.Roots, .. DebugTools(ui)];
    }

    /// <summary>A press on the planet's number, at the bottom left, opens the cheat menu.</summary>
    private static SceneObject[] DebugTools(GameInterface ui)
    {
        if (!Debug.isDebugBuild)
            return [];

        // Each part is hidden by a canvas of its own, which leaves its switch to the interface manager.
        foreach (var part in ui.Overlay)
        {
            part.Add(new Canvas());
            part.Add(new HideEntityCheat { m_HideCanvas = true }).CheckComponent();
        }
        return [CheatMenuView.Build(CheatMenuCanvas.CanvasAlignment.LowerLeft)];
    }

    private static SceneObject Managers(CameraRig rig, GameInterface ui)
    {
        var managers = new SceneObject("Managers");
        managers.Children.Add([GameSounds.Manager(), Palettes.Manager()]);
        Component[] components =
        [
            new StateManager(),
            new GameManager { gameType = new GameType { m_name = "Planet Peel" } },
            Tuning(rig, ui),
            new CraftManager
            {
                m_SpiralPool = managers.Point("Rolls")
                    .Add(new ObjectPool { m_PooledObject = Prizes.FlyingRoll, m_InitialCount = PooledRolls }),
                m_CrystalPool = managers.Point("Diamonds")
                    .Add(new ObjectPool { m_PooledObject = Prizes.FlyingDiamond, m_InitialCount = PooledDiamonds }),
            },
            new UpgradeManager(),
            new MissionManager(),
            new BonusManager(),
            new FlowManager(),
            new BGMManager(),
            Catalogues.Skins(),
            Catalogues.Pets(),
        ];
        foreach (var component in components)
            managers.Add(component);
        return managers;
    }

    private static Library Tuning(CameraRig rig, GameInterface ui) => new()
    {
        m_Levels =
        [
            .. Planets.All.Select((planet, number) => new Template(() =>
            {
                // The templates come round again from the sixth planet on, but each planet's cage gives a pet of its own.
                var cagedPet = CageOpenBehaviour.PetOn(GameManager.Instance.m_PlanetID);
                ui.ShowMissions(planet.Missions.Select(spot => spot.Building), cagedPet);
                return PlanetBuilder.Build(planet, number, rig);
            })),
        ],
        m_SpiralRollIcon = Icons.Roll,
        m_CrystalIcon = Icons.Diamond,
        m_BonusCrystal = Prizes.DiamondBonus,
        m_BonusShovel = Prizes.ShovelBonus,
        m_BonusRoll = Prizes.RollBonus,
        m_GlobalMaterial = Finishes.Matte,
        m_RedMaterial = Finishes.Red,
        m_GreenMaterial = Finishes.Green,
        m_Yellow = Finishes.Gold,
        m_Grey = Finishes.Metal,
        m_DigLevelsMaterial = Palettes.Ribbons,

        // A spin pays about 150 diamonds on average, 250 once the outfit is won and near 1,000 with the lucky pet. At this
        // price a paid spin is at best an even gamble for the top prize, never a mine.
        m_DefaultCost_Lotery = 1000,
    };
}
