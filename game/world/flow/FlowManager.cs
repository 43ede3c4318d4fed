namespace Tressik.VRZ;

/// <summary>Starts the missions once the planet has had time to restore what was built.</summary>
public sealed class FlowManager : SingletonComponent<FlowManager>
{
    protected override void OnFirstFrame() => CallAfter(0.1f, Initialize);

    private static void Initialize() => MissionManager.Instance.Initialize();
}
