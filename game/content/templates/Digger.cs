namespace Tressik.VRZ.Content;

/// <summary>The player's character, with everything that it carries.</summary>
public static class Digger
{
    /// <summary>The radius with which the place where it is seen touches pads and pick-ups.</summary>
    public const float Girth = 0.45f;

    // The middle of the figure as it is drawn, leaning away from the camera, with the shovel ahead of it.
    private const float SeenHeight = 0.8f, SeenAhead = 0.45f;

    // At this turn a step a full ribbon winds seven times round. Shrunk by this much it rests on the crust as it is lifted.
    private const float CurlDegrees = 13;
    private const float CoilScale = 0.56f;

    // A slight skew pushes the core out at one end, so that it is known for a roll even from straight behind.
    private const float SkewDegrees = 0.14f;

    // The ribbon's jump into the bag is ten to twenty of the bag's units high.
    private const float BagScale = 0.12f;

    private static readonly Template Ribbon = new(() =>
    {
        var ribbon = new SceneObject("Ribbon")
        {
            LocalScale = new(1.25f, CoilScale, CoilScale),
            Components = { new MeshRenderer(), new FollowScraper() },
        };
        ribbon.Add(new MeshGenerator
        {
            rotationEulerAngles = new(CurlDegrees, SkewDegrees, 0),
            m_Sparkles = ribbon.Emit(Effects.Twinkle(radius: 1.6f, rate: 24), z: 1.2f).Owner,
        });
        return ribbon;
    });

    public static CharacterBehaviour Build(MovableVirtualJoystick joystick)
    {
        // The outfit catalogue dresses it in the player's choice.
        var model = CharacterModel.Bare();
        var root = new SceneObject("Character") { Children = { model.Root } };

        // The player's first sight of it is its face, and it pops in a frame after the catalogue has dressed it.
        root.Turned(y: 205);
        model.Root.Add(
            new TweenAppear_VRZ { startScale = Vector3.Zero, delay = SkinManager.DressingDelay + 0.05f, duration = 0.35f });
        model.Root.Add(new CameraLean(level: model.Shoulders));
        model.Root.Add(new Silhouetted());

        // What pads, spots and pick-ups see of it is where it is drawn.
        var seen = root.AddChild(new SceneObject("Seen") { Tag = Layers.PlayerTag });
        seen.Add(new CapsuleCollider { Radius = Girth, Height = 2, Center = Vector3.Up, IsMoving = true });
        seen.Add(new SeenStance { m_Character = root, m_Height = SeenHeight, m_Ahead = SeenAhead });
        root.Add(new RollBag { m_Rolls = model.Rolls });

        var footprints = root.Add(new FootPrintBehaviour { m_leftFoot = model.LeftDust, m_rightFoot = model.RightDust });
        model.LeftStep += footprints.PlayLeftParticle;
        model.RightStep += footprints.PlayRightParticle;

        var blade = root.Point("Blade", y: 0.4f, z: 1.25f);
        root.Add(new ScrapInstanciator { m_ScraperTransform = blade, m_Parent = blade, m_SpiralGeneratorTemplate = Ribbon });

        var texts = root.Point("Texts");
        return root.Add(new CharacterBehaviour
        {
            m_Joystick = joystick,
            m_Animator = model.Animator,
            Equipment = root.Add(Catalogues.EquipmentOf(model)),
            m_ForwardDetector = root.Point("Ground probe", y: 1, z: 0.45f),
            m_ScrapDetector = root.Point("Dig probe", y: 1.5f, z: 0.85f),
            m_Shovel = model.Shovel,
            m_MeshesShovel = [model.Shovel.Get<MeshRenderer>()],
            m_Bag = model.Bag.Point("Opening", y: 0.3f).Scaled(BagScale),
            m_PlaceRollSpawn = model.Bag,
            m_PetPlace = root.Point("Pet place", x: -1.1f, z: -1.1f),
            m_DirtFx = root.Emit(Effects.DirtSpray(), y: 0.3f, z: 1.7f),
            m_AudioScrap = root.Add(GameSounds.ScrapeSource()),
            m_TextTemplate = WorldTexts.Earning,
            m_CanvasFloatingText = texts,
            m_PlaceForRessourceFeedback = texts.Point("Earning", y: 3.2f, z: 1.8f),
            m_PlaceForRessourceFeedbackUsed = texts.Point("Earned", y: 4, z: 2.4f),
        });
    }
}
