namespace Quarnel.Dravik.Sdks;

/// <summary>The presence of GameAnalytics in the scene, and the one call that game code makes to it past the hub.</summary>
public sealed class GameAnalyticsSdk : Component
{
    protected override void OnCreated() => Scene.KeepAcrossLoads(Owner);

    public static void Progression(ProgressionStatus status, params string[] names) =>
        Sdk.GameAnalytics.NewProgressionEvent(status, names);
}
