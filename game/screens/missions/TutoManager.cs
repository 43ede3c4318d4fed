namespace Tressik.VRZ;

/// <summary>Flies the camera to the objectives of the mission in progress, lets the new ones pop up, and flies back.</summary>
public sealed class TutoManager : SingletonComponent<TutoManager>
{
    private const float ZoomOut = 10;
    private const float ArrivalDistance = 0.1f;

    /// <summary>The follower's rate in flight, at which it keeps up with the guide point.</summary>
    private const float TightFollow = 100;

    public bool m_SkipTuto;

    /// <summary>The numbers of the build spots that complete missions 1 to 7.</summary>
    public int[] m_ObjectivesID = [2, 100, 105, 102, 101, 104, 103];

    // For each mission: the spots that pop up when it begins, and the "true" ones that are shown when the scene starts.
    public SceneObject?[] m_Objectives_1 = [], m_TrueObjectives_1 = [];
    public SceneObject?[] m_Objectives_2 = [], m_TrueObjectives_2 = [];
    public SceneObject?[] m_Objectives_2_A = [], m_TrueObjectives_2_A = [];
    public SceneObject?[] m_Objectives_3 = [], m_TrueObjectives_3 = [];
    public SceneObject?[] m_Objectives_4 = [], m_TrueObjectives_4 = [];
    public SceneObject?[] m_Objectives_5 = [], m_TrueObjectives_5 = [];
    public SceneObject?[] m_Objectives_6 = [], m_TrueObjectives_6 = [];
    public SceneObject?[] m_Objectives_7 = [], m_TrueObjectives_7 = [];

    /// <summary>In world space: 0 to 6 lead to missions 1 to 7 as they begin, 7 to 12 to missions 2 to 7 on arrival.</summary>
    public required BezierPath[] m_BezierPathes;
    public required Camera m_Camera;
    public required SmoothFollow m_SmoothFollow;

    /// <summary>The guide point that the camera follows in flight. It rests at its parent, the character.</summary>
    public required SceneObject m_TutoHelper;

    /// <summary>The path being flown, out or back.</summary>
    public Vector3[] m_CurrentPath = [];

    // Seconds of outward flight, by objective number.
    public float[] m_TutoTime = [1, 2, 3, 3, 4, 3, 3, 3];
    public float[] m_TutoTimeAtStart = [1, 2, 3, 3, 4, 3, 3, 3];

    /// <summary>A flight has ended in this scene, or there was nothing to show.</summary>
    public bool m_Ready;
    public Action? onStopCinematic;

    public void ShowObjectives(int missionId, bool onlyImportantObjectives)
    {
        var (appearing, important, path, pathAtStart) = missionId switch
        {
            0 => (m_Objectives_1, m_TrueObjectives_1, 0, 0),
            1 => (m_Objectives_2, m_TrueObjectives_2, 1, 7),
            2 => (m_Objectives_2_A, m_TrueObjectives_2_A, 1, 7),
            3 => (m_Objectives_3, m_TrueObjectives_3, 2, 8),
            4 => (m_Objectives_4, m_TrueObjectives_4, 3, 9),
            5 => (m_Objectives_5, m_TrueObjectives_5, 4, 10),
            6 => (m_Objectives_6, m_TrueObjectives_6, 5, 11),
            7 => (m_Objectives_7, m_TrueObjectives_7, 6, 12),
            _ => ([], [], -1, -1),
        };
        if (path == -1)
            return;
        if (onlyImportantObjectives)
            MoveToObjectives(important, makeItAppear: false, shouldFlash: false, pathAtStart, m_TutoTimeAtStart[missionId]);
        else
            MoveToObjectives(appearing, makeItAppear: true, shouldFlash: true, path, m_TutoTime[missionId]);
    }

    public void MoveToObjectives(SceneObject?[] objectives, bool makeItAppear, bool shouldFlash, int index, float tutoTime)
    {
        if (index != -1)
            StartRoutine(Co_MoveToObjectives(objectives, makeItAppear, shouldFlash, index, tutoTime));
    }

    public void ReplaceTutoHelper()
    {
        m_TutoHelper.KillTweens();
        m_TutoHelper.LocalPosition = Vector3.Zero;
    }

    private static bool WaitsToAppear(SceneObject objective) => objective.Find<CraftingBehaviour>()?.ShouldAppearAlone != true;

    private static void Grow(SceneObject objective) =>
        objective.TweenScale(objective.Find<CraftingBehaviour>()?.DefaultScale ?? Vector3.One, 0.5f);

    /// <summary>
    /// A second call flies beside a running one: both drive the one guide point and follower, and each waits for the follower at
    /// the end of whichever path was set last.
    /// </summary>
    private IEnumerable<Wait> Co_MoveToObjectives(
        SceneObject?[] objectives, bool makeItAppear, bool shouldFlash, int index, float tutoTime)
    {
        Vector3[] path = [m_TutoHelper.Position, .. m_BezierPathes[index].m_BezierCurve.CalculateEvenlySpacedPoints(0.1f, 100)];
        if (objectives is not [{ IsAlive: true }, ..])
        {
            m_Ready = true;
            yield break;
        }

        GameManager.Instance.SetCanPlay(false, by: Owner);
        if (!m_SkipTuto)
            yield return Wait.For(StartRoutine(Fly(objectives, makeItAppear, shouldFlash, path, tutoTime)));
        else if (makeItAppear)
            objectives.OfType<SceneObject>().Where(spot => spot.IsAlive && WaitsToAppear(spot)).ToList().ForEach(Grow);

        GameManager.Instance.SetCanPlay(true, by: Owner);
        m_Ready = true;
        onStopCinematic?.Invoke();
    }

    /// <summary>Out along the path, where each objective is shown in turn, and back to the path's start.</summary>
    private IEnumerable<Wait> Fly(SceneObject?[] objectives, bool makeItAppear, bool shouldFlash, Vector3[] path, float seconds)
    {
        float fieldOfView = m_Camera.FieldOfView;
        Zoom(fieldOfView + ZoomOut);
        yield return Wait.Seconds(1);

        float looseFollow = m_SmoothFollow.smoothPosition;
        m_CurrentPath = path;
        m_TutoHelper.TweenPath(path, seconds).Eased(Ease.Linear);
        foreach (var objective in objectives)
        {
            if (objective is not { IsAlive: true })
                continue;
            bool appears = makeItAppear && WaitsToAppear(objective);
            if (appears)
                objective.LocalScale = Vector3.Zero;
            (m_SmoothFollow.target, m_SmoothFollow.smoothPosition) = (m_TutoHelper, TightFollow);
            yield return Wait.Until(() => IsOver(m_CurrentPath[^1]));
            yield return Wait.Seconds(0.3f);
            Present(objective, appears, shouldFlash);
            yield return Wait.Seconds(1.2f);
        }

        Vector3[] pathBack = [.. path.Reverse()];
        m_CurrentPath = pathBack;
        m_TutoHelper.KillTweens();
        m_TutoHelper.TweenPath(pathBack, seconds * 0.5f).Eased(Ease.Linear).OnComplete(ReplaceTutoHelper);
        yield return Wait.Until(() => IsOver(pathBack[^1]));

        m_SmoothFollow.smoothPosition = looseFollow;
        Zoom(fieldOfView);
        m_SmoothFollow.target = CharacterBehaviour.Instance.Owner;
        yield return Wait.Seconds(1);
    }

    private static void Present(SceneObject objective, bool appears, bool shouldFlash)
    {
        if (shouldFlash)
        {
            InterfaceManager.Instance.Flash(1);
            InterfaceManager.Instance.Shake();
            AudioManager.Play(AudioEvents.TutorialSoundPop);
        }
        if (!appears)
            return;
        Rumble.OrVibrate(HapticImpact.Medium);
        Grow(objective);
    }

    private void Zoom(float to) => Tween.Value(m_Camera, m_Camera.FieldOfView, to, 1, value => m_Camera.FieldOfView = value);

    private bool IsOver(Vector3 point) =>
        Vector2.LessThanAll(Vector2.Abs((m_SmoothFollow.Owner.Position - point).XZ), new Vector2(ArrivalDistance));
}
