using Quarnel.Dravik.Native;

namespace Tressik.VRZ;

/// <summary>The planet's chain of missions: seven builds, with a first upgrade between the second and the third.</summary>
public sealed class MissionManager : SingletonComponent<MissionManager>
{
    private const int NoObjective = -1;

    /// <summary>The build after which a new player is asked to rate the game.</summary>
    private const int RatingSpot = 3;

    /// <summary>In the order of <see cref="TutoManager.m_ObjectivesID"/>.</summary>
    private static readonly BuildMission[] Builds =
    [
        new(Mission.MISSION_1, NextObjective: 1, MysteryBox: 0),
        new(Mission.MISSION_2, NextObjective: 3, MysteryBox: 15),
        new(Mission.MISSION_3, NextObjective: 4, MysteryBox: 30),
        new(Mission.MISSION_4, NextObjective: 5, MysteryBox: 45),
        new(Mission.MISSION_5, NextObjective: 6, MysteryBox: 60),
        new(Mission.MISSION_6, NextObjective: 7, MysteryBox: 75),
        new(Mission.MISSION_7, NextObjective: NoObjective, MysteryBox: 100),
    ];

    /// <summary>A build spot has finished; passes its number.</summary>
    public Action<int>? onCraft;

    /// <summary>The chain may have moved on.</summary>
    public Action? onMissionCheck;

    private readonly Dictionary<Mission, BoolPrefsField> m_Flags = [];
    private int m_ObjectiveToShow = NoObjective;

    public bool Mission_1 { get => IsDone(Mission.MISSION_1); set => Set(Mission.MISSION_1, value); }
    public bool Mission_2 { get => IsDone(Mission.MISSION_2); set => Set(Mission.MISSION_2, value); }
    public bool Mission_2_A { get => IsDone(Mission.MISSION_2_A); set => Set(Mission.MISSION_2_A, value); }
    public bool Mission_3 { get => IsDone(Mission.MISSION_3); set => Set(Mission.MISSION_3, value); }
    public bool Mission_4 { get => IsDone(Mission.MISSION_4); set => Set(Mission.MISSION_4, value); }
    public bool Mission_5 { get => IsDone(Mission.MISSION_5); set => Set(Mission.MISSION_5, value); }
    public bool Mission_6 { get => IsDone(Mission.MISSION_6); set => Set(Mission.MISSION_6, value); }
    public bool Mission_7 { get => IsDone(Mission.MISSION_7); set => Set(Mission.MISSION_7, value); }
    public bool Mission_8 { get => IsDone(Mission.MISSION_8); set => Set(Mission.MISSION_8, value); }

    /// <summary>The objective number that analytics report.</summary>
    public int CurrentLevel { get; set; }

    protected override void OnFirstFrame() => LoadDatas();

    public void LoadDatas()
    {
        foreach (var mission in Enum.GetValues<Mission>().Except([Mission.MISSION_0]))
        {
            string number = mission.ToString()["MISSION_".Length..];
            m_Flags[mission] = new BoolPrefsField($"Mission{number}_{GameManager.Instance.PlanetTag}", false);
        }
    }

    public void Initialize()
    {
        onCraft += CheckMission;
        if (!Mission_7)
            CallAfter(0.1f, ShowCurrentMission);
        else
            HandOverOutfit();
        CurrentLevel = CheckObjectiveToShow();
    }

    public bool IsDone(Mission mission) => m_Flags.TryGetValue(mission, out var flag) && flag.GetValue();

    /// <summary>Whether the spot of this number is a mission's, and that mission is done.</summary>
    public bool GetMission(int m_ID) => BuildOf(m_ID) is { } build && IsDone(build.Mission);

    /// <summary>How far the chain is, from 0 to 8. Never 2: the first upgrade shares the second build's number.</summary>
    public int CheckObjectiveToShow() => this switch
    {
        { Mission_1: false } => 0,
        { Mission_2: false } or { Mission_2_A: false } => 1,
        { Mission_3: false } => 3,
        { Mission_4: false } => 4,
        { Mission_5: false } => 5,
        { Mission_6: false } => 6,
        { Mission_7: false } => 7,
        _ => 8,
    };

    public void ShowCurrentMission() =>
        TutoManager.Instance.ShowObjectives(CheckObjectiveToShow(), onlyImportantObjectives: true);

    public void ShowObjective()
    {
        if (m_ObjectiveToShow != NoObjective)
            TutoManager.Instance.ShowObjectives(m_ObjectiveToShow, onlyImportantObjectives: false);
    }

    public void CheckMission(int m_ID)
    {
        if (BuildOf(m_ID) is { } build)
            Complete(build);
        if (m_ID == RatingSpot && GameManager.Instance.data.maxPlanetReached == 0)
            YentNative.Dialogs.ShowRateDialog();
        onMissionCheck?.Invoke();
    }

    /// <summary>
    /// A build that stands counts, quietly, even if its flag was lost: it cannot be built again. It counts for its own
    /// mission only: whatever else a finished build would complete has to be earned in play.
    /// </summary>
    public void CountRestoredBuild(int m_ID)
    {
        if (BuildOf(m_ID) is not { } build || IsDone(build.Mission))
            return;
        m_Flags[build.Mission].Store(true);
        onMissionCheck?.Invoke();
    }

    public void ValidateFirstUpgradeMission()
    {
        m_Flags[Mission.MISSION_2_A].Store(true);
        TutoManager.Instance.ShowObjectives(3, onlyImportantObjectives: false);
        onMissionCheck?.Invoke();
    }

    private static BuildMission? BuildOf(int spot) =>
        Builds.ElementAtOrDefault(Array.IndexOf(TutoManager.Instance.m_ObjectivesID, spot));

    private void Set(Mission mission, bool done) => m_Flags[mission].SetValue(done);

    /// <summary>
    /// The last mission's box gives its outfit some seconds after the build, and by then the player may have left for another
    /// planet, or the game may have ended; so the save holds it from the build on.
    /// </summary>
    private static void HandOverOutfit()
    {
        var game = GameManager.Instance;
        int outfit = game.m_PlanetID + MissionSliderBehaviour.FirstOutfit;
        if (game.m_PlanetID < MissionSliderBehaviour.PlanetsWithBox && !game.data.skinUnlocked.Contains(outfit))
        {
            game.data.skinUnlocked.Add(outfit);
            game.data.Store();
        }
    }

    private void Complete(BuildMission build)
    {
        m_Flags[build.Mission].Store(true);
        if (build.Mission == Mission.MISSION_2 && UpgradeManager.Instance.m_HasPay)
            m_Flags[Mission.MISSION_2_A].Store(true);
        m_ObjectiveToShow = build.Mission == Mission.MISSION_2 && !Mission_2_A ? NoObjective : build.NextObjective;

        CurrentLevel = CheckObjectiveToShow();
        YentAnalytics.LogLevelSuccess(Array.IndexOf(Builds, build), null, "Planet_" + GameManager.Instance.PlanetTag);

        if (build.Mission == Mission.MISSION_1)
        {
            ShowObjective();
            return;
        }
        InterfaceManager.Instance.ShowMissionComplete();
        GameManager.Instance.UpdateMysteryBoxProgression(build.MysteryBox);
        if (build.Mission == Mission.MISSION_7)
            HandOverOutfit();
    }

    /// <param name="MysteryBox">How full the box is afterwards, in percent.</param>
    private sealed record BuildMission(Mission Mission, int NextObjective, float MysteryBox);
}
