namespace Engine;

/// <summary>A span of a timeline. Each player makes a behaviour of its own from it.</summary>
public abstract class TimelineClip
{
    public float Start { get; init; }
    public virtual float Seconds { get; init; }
    public float End => Start + Seconds;

    public abstract ClipBehaviour CreateBehaviour(TimelinePlayer player);
}
