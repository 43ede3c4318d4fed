namespace Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    private readonly IReadOnlyList<Action> preparations;
    private int prepared;

    internal SceneLoad(int index, IReadOnlyList<Action> preparations) => (Index, this.preparations) = (index, preparations);

    public int Index { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress == 1;

    /// <summary>Does one frame's share of the work and tells whether the scene takes over now.</summary>
    internal bool Advance()
    {
        if (prepared < preparations.Count)
        {
            Log.Guard(preparations[prepared++], "scene preparation");
            Progress = Ready * prepared / (preparations.Count + 1);
            return false;
        }
        Progress = AllowActivation ? 1 : Ready;
        return AllowActivation;
    }
}
