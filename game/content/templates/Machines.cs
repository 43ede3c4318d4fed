/*
 * Assembles the four machines, each as a lot that holds the wall and, inside it, the model. The
 * behaviour goes on the model's root, while label, marks and pads hang on the lot and so stay
 * still when the model bounces. Each method builds the model, wraps it, makes the label, adds the
 * behaviour and only then calls WithPads, which points both pads at the behaviour's owner. The
 * upgrade and notice marks sit at UpgradeSide, over the pad that opens the panel.
 */
using static Tressik.VRZ.Content.Fittings;

namespace Tressik.VRZ.Content;

/// <summary>The four buildings that fill a stock.</summary>
public static class Machines
{
    public static SceneObject Mill()
    {
        var model = MillModel.Build();
        // Only the model is scaled. The wall, label, marks and pads belong to the lot, so their
        // sizes and places are in unscaled units.
        var lot = Walled(model.Root.Scaled(MillingMachineBehaviour.Scale));
        var label = lot.Label(height: 4.4f);
        var mill = model.Root.Add(new MillingMachineBehaviour
        {
            m_Visual = model.Visual,
            m_TextRessource = WorldTexts.Tick,
            m_PlaceToInstantiateFeedback = lot.Point("Ticks", y: 1.2f, z: -1),
            m_TextLimit = label.Owner,
            m_TextCount = label,
            m_FX_Upgrade = lot.UpgradeMark(UpgradeSide),
            m_FX_Notification = lot.NoticeMark(UpgradeSide),
            m_FX_Crystal = model.Crystals,
            m_FX_Dig = model.Dirt,
            m_FX_Crystal_Collect = model.Collect,

            // The axis is six and more times this: whole turns of the head's eight teeth, so that a loop ends as it began.
            m_TweenLoop = model.Head.Add(new TweenLoop_VRZ
            {
                m_AnimationType = TweenLoop.AnimationType.Rotate,
                m_LoopType = LoopMode.Incremental,
                m_Amplitude = 15,
                m_Duration = 0.25f,
                m_AutoStart = false,
                m_ResetValueOnKill = false,
            }),
        });
        return lot.WithPads(mill, PadIcon.Diamonds);
    }

    /// <summary>
    /// The ribbon template captures the material passed in, so all ribbons of this factory share
    /// it, while each gets a mesh generator of its own.
    /// </summary>
    public static SceneObject RollFactory(Material ribbon)
    {
        var model = RollFactoryModel.Build();
        var lot = Walled(model.Root);
        var label = lot.Label(height: 4.3f);
        model.StartCube.Add(new TweenAppear_VRZ { startScale = Vector3.Zero, duration = 0.4f });
        // The start cube, crank, roller and ribbon place are parts of the model that the behaviour
        // is given to work with, so they must come from the same Build call as the root it sits
        // on.
        var factory = model.Root.Add(new RollFactoryBehaviour
        {
            m_Visual = model.Visual,
            m_TextRessource = WorldTexts.Tick,
            m_PlaceToInstantiateFeedback = lot.Point("Ticks", y: 1.2f, z: -1),
            m_TextLimit = label.Owner,
            m_TextCount = label,
            m_FX_Upgrade = lot.UpgradeMark(UpgradeSide),
            m_FX_Notification = lot.NoticeMark(UpgradeSide),
            m_FX_Roll_Collect = model.Collect,
            m_RollStartCube = model.StartCube,
            m_Dirt = model.Dirt,
            m_DirtPosition = RollFactoryModel.DirtHeights,
            m_Manivelle = model.Crank,
            m_Roller = model.Roller,
            m_ScrapInstanciator = model.RibbonPlace.Add(new ScrapInstanciatorRollFactory
            {
                m_ScraperTransform = model.RibbonPlace,
                m_SpiralGeneratorTemplate = new(() => new SceneObject("Ribbon")
                {
                    Components =
                    {
                        new MeshRenderer { Material = ribbon },
                        new RollFactoryMeshGenerator
                        {
                            startingEulerAngles = new(-90, 0, 0),
                            rotationEulerAngles = new(13, 0, 0),
                        },
                    },
                }),
            }),
        });
        return lot.WithPads(factory, PadIcon.Rolls);
    }

    /// <summary>
    /// Gathers diamonds like the mill, but is given no tick text and no place for one.
    /// </summary>
    public static SceneObject Supernova()
    {
        var model = SupernovaModel.Build();
        var lot = Walled(model.Root);
        var label = lot.Label(height: 3.8f);
        var nova = model.Root.Add(new SupernovaBehaviour
        {
            m_Visual = model.Visual,
            m_TextLimit = label.Owner,
            m_TextCount = label,
            m_FX_Upgrade = lot.UpgradeMark(UpgradeSide),
            m_FX_Notification = lot.NoticeMark(UpgradeSide),
            m_NovaMesh = model.Core,
            m_FX_Crystal_Collect = model.Collect,
            m_FX_Crystal_Increase = model.Working,
            m_SizeCurve = Curve.Linear(0.5f, 0.8f),
        });
        return lot.WithPads(nova, PadIcon.Diamonds);
    }

    /// <param name="site">Where the station will stand, since the drone's path is in world space.</param>
    /// <param name="field">The ground that the drone mows.</param>
    public static SceneObject DroneStation(Vector2 site, Rect field)
    {
        var model = DroneStationModel.Build();
        var lot = Walled(model.Root);
        var label = lot.Label(height: 3.9f, size: 4.6f);
        // The label is handed over twice, as the text to write and as the object to scale. It
        // starts at scale zero, so it stays unseen until something scales it up.
        var station = model.Root.Add(new DroneUpgradeBehaviour
        {
            m_MeshRenderer = model.Body,
            m_Text = label,
            m_UI = label.Owner.Scaled(0),
            m_Rolls = model.Rolls,
            m_FX_Upgrade = lot.UpgradeMark(UpgradeSide),
            m_FX_Notification = lot.NoticeMark(UpgradeSide),
            m_FX_Roll_Collect = model.Collect,
        });

        // A child of the lot and not of the station's model, so that the drone does not bounce
        // with it. It starts at the deck's position.
        var drone = DroneModel.Build();
        lot.AddChild(drone.Root).LocalPosition = model.Deck.LocalPosition;
        // The path starts at the deck in world space, site plus the deck's own position, and then
        // follows the lanes. If the lot is placed anywhere but at site, or turned, the path no
        // longer begins where the drone rests.
        drone.Root.Add(new DroneBehaviour
        {
            m_DroneUpgrade = station,
            m_Path = lot.Add(Flights.Through([site.X0Y + model.Deck.LocalPosition, .. Lanes(field)], rounding: 0.2f)),
            m_ScrapDetector = drone.Detector,
            m_Dirt = drone.Dirt,
            m_TXT_Pro = WorldTexts.ClearOfHud(drone.Root.Point("Load", y: 2.3f).Scaled(0.45f).Add(WorldTexts.Plain(8))),
        });
        return lot.WithPads(station, PadIcon.Rolls);
    }

    /// <summary>Back and forth across a field, from its northern edge down.</summary>
    private static IEnumerable<Vector3> Lanes(Rect field)
    {
        // A negative growth shrinks the field, which keeps the lanes off its edges.
        var inner = field.Grown(-0.6f);
        bool eastwards = true;
        // With inner running from 0 to 2 in depth, the lanes lie at 2, 1.05 and 0.1, and the next,
        // at -0.85, ends the loop. The last lane may thus stop up to 0.95 short of the southern
        // edge. A field too shallow to leave any depth yields no points, and the path keeps just
        // the deck.
        for (float z = inner.Max.Y; z >= inner.Y; z -= 0.95f, eastwards = !eastwards)
        {
            // The direction flips after each lane, so one ends on the side where the next begins
            // and the drone only has a short step down between them.
            yield return new(eastwards ? inner.X : inner.Max.X, 0.2f, z);
            yield return new(eastwards ? inner.Max.X : inner.X, 0.2f, z);
        }
    }
}
