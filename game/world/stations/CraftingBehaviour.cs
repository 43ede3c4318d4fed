using Quarnel.Dravik.Sdks;

namespace Tressik.VRZ;

/// <summary>A build spot: it takes currency while the player stands near, and raises its object when paid in full.</summary>
public sealed partial class CraftingBehaviour : Component
{
    /// <summary>
    /// More than the price may have been given under an earlier version's prices, but not this many times more.
    /// </summary>
    private const double GreatestPriceDrop = 1000;

    /// <summary>What the missions compare, and part of the stored keys.</summary>
    public int m_ID = -1;
    public Mission m_Mission;

    /// <summary>Shows itself when its mission is reached, instead of waiting for the fly-through to grow it.</summary>
    public bool m_ShouldAppearAlone;
    public bool m_IsBridge, m_IsNewArea;

    public required Template m_PrefabToCraft;
    public required SceneObject m_PositionToInstanciate;
    public Vector3 m_InstanciatedObjectRotation;
    public required Template m_FX_Apparition;

    // Switched on with the build.
    public SceneObject[] m_Sign = [];
    public MarchingSquareRebuilder?[] m_MarchingSquare = [];

    private DoublePrefsField m_PrefsField = null!;
    private BoolPrefsField m_PrefsFieldCraftBuild = null!;
    private bool m_ObjectInstanciated;
    private bool m_SoundReady;

    /// <summary>Its mission has been reached, so it takes payments.</summary>
    public bool Ready { get; set; }
    public bool ShouldAppearAlone => m_ShouldAppearAlone;
    public Vector3 DefaultScale { get; private set; }

    protected override void OnFirstFrame()
    {
        Initialize();
        CallAfter(0.01f, CheckProgression);
        CallAfter(1, SoundReady);
    }

    protected override void OnFrame()
    {
        if (!Ready || m_ObjectInstanciated)
            return;
        if (!m_PrefsFieldCraftBuild.GetValue())
            TakePayment();
        if (m_PrefsFieldCraftBuild.GetValue() || IsPaidInFull())
            Build();
    }

    protected override void OnDestroyed()
    {
        if (MissionManager.IsCreated(search: false))
            MissionManager.Instance.onMissionCheck -= CheckProgression;
    }

    private void Initialize()
    {
        m_DiamondRequireToCraft = Amounts.OnThisPlanet(m_DiamondRequireToCraft);
        m_SpineRequireToCraft = Amounts.OnThisPlanet(m_SpineRequireToCraft);
        m_Target = Scene.FindTagged(Layers.PlayerTag)!;
        m_Pulse = new Pulse(this, m_Visual);
        DefaultScale = Owner.LocalScale;

        // Hidden until CheckProgression has its say, or every spot of the planet would show for the first frames.
        Owner.LocalScale = m_ShouldAppearAlone || !IsMissionReached() ? Vector3.Zero : DefaultScale;

        string spot = Amounts.Plain(m_ID) + "Planet_" + GameManager.Instance.PlanetTag;
        m_PrefsField = StoredNumber.Amount("Craft_W_" + spot, most: Amounts.Capped(GreatestPriceDrop * Required));
        m_PrefsFieldCraftBuild = new BoolPrefsField("Is build : Craft_W_" + spot, false);
        Given = m_PrefsField.GetValue();
        MissionManager.Instance.onMissionCheck += CheckProgression;
    }

    private void CheckProgression()
    {
        Ready |= IsMissionReached();
        if (!Ready)
            Owner.LocalScale = Vector3.Zero;
        else if (m_ShouldAppearAlone)
            Owner.LocalScale = DefaultScale;
    }

    private bool IsMissionReached() => m_Mission switch
    {
        Mission.MISSION_0 => true,
        Mission.MISSION_1 => MissionManager.Instance.Mission_1,
        Mission.MISSION_2 => MissionManager.Instance.Mission_2,
        Mission.MISSION_2_A => MissionManager.Instance.Mission_2_A,
        Mission.MISSION_3 => MissionManager.Instance.Mission_3,
        Mission.MISSION_4 => MissionManager.Instance.Mission_4,
        Mission.MISSION_5 => MissionManager.Instance.Mission_5,
        Mission.MISSION_6 => MissionManager.Instance.Mission_6,
        Mission.MISSION_7 => MissionManager.Instance.Mission_7,
        _ => false,
    };

    private void SoundReady() => m_SoundReady = true;

    private void Build()
    {
        m_ObjectInstanciated = true;
        InstantiateObject();
        ActivateSign();
        ActivateMarchingSquare();
        m_PrefsField.Store(Required);
        m_PrefsFieldCraftBuild.Store(true);
        Owner.DestroyAfter(0.21f);
    }

    private void InstantiateObject()
    {
        var built = m_PrefabToCraft.Instantiate(m_PositionToInstanciate.Position, Quaternion.Euler(m_InstanciatedObjectRotation));
        built.FindInChildren<ICraftedObject>()?.SetId(m_ID);
        var fullScale = built.LocalScale;
        built.LocalScale = Vector3.Zero;
        built.TweenScale(fullScale, 0.2f);

        if (m_SoundReady)
            AudioManager.Play(AudioEvents.TutorialSoundPop);

        // Before the first fly-through has ended, a build is only the scene restoring itself.
        if (TutoManager.IsCreated(search: true) && TutoManager.Instance.m_Ready)
            Celebrate();
        else
            MissionManager.Instance.CountRestoredBuild(m_ID);
    }

    private void Celebrate()
    {
        MissionManager.Instance.onCraft?.Invoke(m_ID);
        InterfaceManager.Instance.PlayConfettis();
        m_FX_Apparition.Instantiate(Owner.Position, Quaternion.Identity);
        if (!m_IsBridge && !m_IsNewArea)
            return;

        GameAnalyticsSdk.Progression(
            ProgressionStatus.Complete,
            "Planet_" + GameManager.Instance.PlanetTag,
            "Level_" + Amounts.FourDigits(MissionManager.Instance.CurrentLevel),
            (m_IsBridge ? "Bridge_" : "HelpingArea_") + Amounts.FourDigits(m_ID));
    }

    private void ActivateSign()
    {
        foreach (var sign in m_Sign)
            sign.Active = true;
    }

    private void ActivateMarchingSquare()
    {
        foreach (var field in m_MarchingSquare)
            field?.Owner.Active = true;
    }
}
