namespace Tressik.VRZ;

/// <summary>Goes to the record's planet in a flash, without the flight.</summary>
public sealed class SpaceTripUI : Component
{
    public void Upgrade()
    {
        InterfaceManager.Instance.Flash(1);
        CallAfter(0.3f, LoadTripScene);
    }

    private static void LoadTripScene() => Scene.Load(SceneIndex.Game);
}
