/*
 * Sets out the game's models in small scenes to look at, one scene for each exhibit method. Most
 * exhibits hand their models to Table, which puts them in rows on a round floor and adds the
 * camera and lighting made by Eye. Islands calls Eye itself and places its own pieces, because
 * islands carry fields and bridges at set offsets. ModelTests also spawns these scenes to check
 * their meshes, so a model added here is tested as well.
 */
using Tressik.VRZ.Content;

namespace PlanetPeel.Tests;

/// <summary>The models, laid out for looking at.</summary>
public static class ModelExhibits
{
    [Exhibit]
    public static IEnumerable<SceneObject> Buildings() => Table(columns: 3, spacing: 4.8f, tilt: 55,
    [
        MillModel.Build().Root.Scaled(0.8f), RollFactoryModel.Build().Root,
        DroneStationModel.Build().Root, SupernovaModel.Build().Root,
        RocketModel.OnPad(), ConverterModel.Build().Root, LotteryModel.Build().Root,
        ShovelStationModel.Build(), CageModel.Closed().Root,
        CageModel.Open(), SpaceModels.Wreck(), DroneModel.Build().Root, IslanderModel.Build(), GroundModels.Signpost(),
        PadModels.Ghost(RollFactoryModel.Build().Root, 0.75f),
    ]);

    /// <summary>
    /// Pickups and emblems are raised by 1, except those named Crystal, which stay on the floor.
    /// The lift is set on the model inside a holder, because Table gives each object it receives a
    /// position at height 0.
    /// </summary>
    [Exhibit]
    public static IEnumerable<SceneObject> SmallThings() => Table(columns: 3, spacing: 2.8f, tilt: 55,
    [
        .. Enum.GetValues<PadIcon>().Select(PadModels.Pad), PadModels.BuildSpot(true), PadModels.BuildSpot(false),
        .. new[]
        {
            PickUpModels.Crystal(), PickUpModels.Crystal(mega: true), PickUpModels.FlyingDiamond(), PickUpModels.FlyingRoll(),
            PickUpModels.DiamondBonus(), PickUpModels.RollBonus(), PickUpModels.ShovelBonus(),
            Emblems.UpgradeRing(), Emblems.Notice(), Emblems.GuideArrow(),
        }.Select(model => new SceneObject().Holding(model.At(0, model.Name == "Crystal" ? 0 : 1, 0))),
    ]);

    /// <summary>
    /// Only the index of each landmark is used, since GroundModels.Landmark finds it again from the
    /// look. Ships, asteroids and globes sit raised and enlarged inside holders, so that Table's
    /// placing leaves their height alone.
    /// </summary>
    [Exhibit]
    public static IEnumerable<SceneObject> Landmarks() => Table(columns: 3, spacing: 4.4f, tilt: 50,
    [
        .. PlanetLooks.All.SelectMany(look => look.Scenery.Landmarks.Select((_, i) => GroundModels.Landmark(look, i))),
        .. new[] { SpaceModels.Ship().Turned(y: 140), SpaceModels.Asteroid() }.Concat(PlanetLooks.All.Select(SpaceModels.Globe))
            .Select(model => new SceneObject().Holding(model.At(0, 1.8f, 0).Scaled(1.3f))),
    ]);

    /// <summary>
    /// The first outfit appears twice, the second time turned to 30 degrees instead of 160 to show
    /// its other side.
    /// </summary>
    [Exhibit]
    public static IEnumerable<SceneObject> Outfits() => Table(columns: 3, spacing: 3, tilt: 40,
        [.. OutfitLooks.All.Select(outfit => Dressed(outfit).Turned(y: 160)), Dressed(OutfitLooks.All[0]).Turned(y: 30)]);

    [Exhibit]
    public static IEnumerable<SceneObject> Pets() =>
        Table(columns: 2, spacing: 1.9f, tilt: 35, [.. PetLooks.All.Select(pet => pet.Build().Root.Turned(y: 155))]);

    /// <summary>
    /// Islands stand in two columns at x -10.5 and 10.5, with rows at z 26, 0, -26 and so on by
    /// integer division. The first kept-clear area is 11 by 4, just what two 5 by 4 beds centred at
    /// x -3 and 3 cover; the second lies where the bridge meets the island.
    /// </summary>
    [Exhibit]
    public static IEnumerable<SceneObject> Islands() =>
    [
        Eye(tilt: 55, distance: 112),
        SkyModel.Build(PlanetLooks.Meadow),
        .. PlanetLooks.All.Select((look, i) =>
            IslandModel.Build(look, new(16, 16), i, Rect.Around(default, new(11, 4)), new(6, -1.5f, 4, 3))
            .At(21 * (i % 2 - 0.5f), 0, 26 - 26 * (i / 2))
            .Holding(
                GroundModels.FieldBed(look, look.Plain, new(5, 4)).At(-3, 0, 0),
                GroundModels.FieldBed(look, look.Rich, new(5, 4)).At(3, 0, 0),
                GroundModels.Bridge(look, 5).At(10.5f, 0, 0).Turned(y: 90))),
    ];

    /// <summary>
    /// Gloves and shoes are instantiated once for each side from the same template.
    /// </summary>
    private static SceneObject Dressed(OutfitLook outfit)
    {
        var model = CharacterModel.Build();
        model.Visual.Material = outfit.Material;
        (SceneObject Place, Template? Piece)[] pieces =
        [
            (model.HatPlace, outfit.Hat), (model.GlassesPlace, outfit.Glasses), (model.BagPlace, outfit.Bag),
            (model.GlovePlaceLeft, outfit.Gloves), (model.GlovePlaceRight, outfit.Gloves),
            (model.ShoePlaceLeft, outfit.Shoes), (model.ShoePlaceRight, outfit.Shoes),
        ];
        foreach (var (place, piece) in pieces)
        {
            // What the model already wears at this place goes first, even when the outfit has no
            // piece for it, so a null piece leaves the place bare.
            place.Children.FirstOrDefault()?.Destroy();
            piece?.Instantiate(place);
        }
        return model.Root;
    }

    private static IEnumerable<SceneObject> Table(int columns, float spacing, float tilt, SceneObject[] models)
    {
        // The row part is an integer division: 15 models in 3 columns give (2, 4) / 2 = (1, 2).
        // With spacing 4.8 the first model then stands at x -4.8 and z 12, and the last at x 4.8
        // and z -12.
        var middle = new Vector2(columns - 1, (models.Length - 1) / columns) / 2;
        var look = PlanetLooks.Meadow;
        return
        [
            Eye(tilt, distance: 2.9f * columns * spacing),
            Kit.Disc(columns * spacing * 4, look.Ground).Show("Floor", Finishes.Ground),
            .. models.Select((model, i) =>
                model.At((i % columns - middle.X) * spacing, 0, (middle.Y - i / columns) * spacing * 1.25f)),
        ];
    }

    /// <summary>
    /// Position and rotation share one tilt, so the camera looks at a point 0.8 above the origin
    /// from any distance. The near plane grows with the distance: at 112 it is 11.2, and anything
    /// closer is cut off.
    /// </summary>
    private static SceneObject Eye(float tilt, float distance) => new("Camera")
    {
        Position = Vector3.Up * 0.8f + Quaternion.Euler(tilt, 0, 0) * Vector3.Back * distance,
        Rotation = Quaternion.Euler(tilt, 0, 0),
        Components = { new Camera { FieldOfView = 42, Near = distance / 10 }, new Lighting { ShadowDistance = 1.5f * distance } },
    };
}
