/*
 * Assembles the buildings that have no stock to empty, and the islander. A model is walled into a
 * lot, its behaviour is added, and where there is a pad it lies on the doorstep and points at the
 * object that carries the behaviour. The converter's pad acts directly, while those of the
 * lottery, the shovel station and the rocket open a panel once the digger stops. Cages and the
 * islander have no pad.
 */
using static Tressik.VRZ.Content.Fittings;

namespace Tressik.VRZ.Content;

/// <summary>The buildings without a stock, and the islander.</summary>
public static class Stations
{
    /// <summary>
    /// Shared by the pads and by the shovel station's marks and guide, so that they move together.
    /// </summary>
    private static readonly Vector3 Doorstep = Site.Doorstep.X0Y;

    public static SceneObject Converter()
    {
        var model = ConverterModel.Build();
        var lot = Walled(model.Root, depth: 2.8f);
        model.Root.Add(new Convertisor
        {
            m_Visual = model.Visual,
            // On its face: over the roof, the rate floated over whatever stands behind it, the lottery's pad in the village.
            m_TextConvertissor = lot.Label(height: 2.3f, size: 4.6f, z: -1.5f),
            m_PlaceToInstantiateFeedback = model.Intake,
            m_PlaceToInstantiateFeedbackForPlayer = model.Outlet,
        });
        // With the stay flag set, converting goes on while the digger stands there, so this is a
        // plain pad and not a panel pad that waits for a stop.
        return lot.WithPad(
            PadIcon.Convert, Doorstep, new TriggerInteraction { m_Interactable = model.Root, m_UseTriggerStay = true });
    }

    public static SceneObject Lottery()
    {
        var model = LotteryModel.Build();
        var lot = Walled(model.Root);
        // Takes the first three reels by index, so the model must have at least that many. The
        // bursts are the same templates that crystals and one-off effects use.
        model.Root.Add(new LoterieBehaviour
        {
            m_Anim = model.Animator,
            m_Sprite_1 = model.Reels[0],
            m_Sprite_2 = model.Reels[1],
            m_Sprite_3 = model.Reels[2],
            m_SpriteIcons = model.Icons,
            m_FX_Arrow = model.Arrow,
            m_FireworkParticles = model.Fireworks,
            m_FX_Roll = Prizes.RollBurst,
            m_FX_Diamond = Prizes.DiamondBurst,
            m_FX_Spawner = lot.Point("Prize", y: 4.2f, z: 1),
            m_TextPrefab = WorldTexts.Prize,
            m_TextTimeRemaining = lot.Label(height: 4.2f, size: 5),
        });
        return lot.WithPanelPad(PadIcon.Spin, Doorstep, model.Root);
    }

    public static SceneObject ShovelStation()
    {
        var model = ShovelStationModel.Build();
        var lot = Walled(model);
        // Both marks start inactive, as Mark makes them; the guide arrow, two units above the
        // doorstep, is not switched off here.
        model.Add(new ShovelUpgradeBehaviour
        {
            m_FX_Upgrade = lot.UpgradeMark(Doorstep),
            m_FX_Notification = lot.NoticeMark(Doorstep),
            m_FX_Arrow = lot.AddChild(
                new SceneObject("Guide") { LocalPosition = Doorstep + 2 * Vector3.Up, Children = { Emblems.GuideArrow() } }),
        });
        return lot.WithPanelPad(PadIcon.Shovel, Doorstep, model);
    }

    public static SceneObject Rocket()
    {
        var model = RocketModel.OnPad();
        // Has to go on the model itself, because the panel pad below names that object as the one
        // to interact with.
        model.Add<RocketChangeWorld>();
        return Walled(model, width: 3.7f, depth: 3.5f)
            .WithPanelPad(PadIcon.Launch, Doorstep, model);
    }

    public static SceneObject ClosedCage(int pet)
    {
        var model = CageModel.Closed();
        var lot = Walled(model.Root);
        // Sits on the lot, unlike the behaviours of the other buildings, and takes the pet's index
        // along with the place for it in the cage.
        lot.Add(new CageCloseBehaviour { m_PlaceToInstantiate = model.PetPlace, m_PetIndex = pet });
        return lot;
    }

    public static SceneObject OpenCage()
    {
        var lot = Walled(CageModel.Open());
        lot.Add<CageOpenBehaviour>();
        return lot;
    }

    public static SceneObject Islander()
    {
        var figure = IslanderModel.Build();
        // The trigger reaches 3.5 from the middle and the wall only 0.7 to each side, so the
        // digger is noticed well before it is stopped.
        figure.Add(new SphereCollider { Radius = 3.5f, IsTrigger = true });
        figure.Add<ChangeNPCAnimation>();
        return Walled(figure, width: 1.4f, depth: 1.4f);
    }
}
