namespace Engine;

/// <summary>What one clip does in one player.</summary>
public abstract class ClipBehaviour
{
    /// <summary>A play begins, before any clip has been entered.</summary>
    public virtual void OnTimelineStart() { }

    /// <summary>The clip begins or goes on after a pause. <paramref name="playing"/> is false for a mere evaluation.</summary>
    public virtual void OnEnter(bool playing) { }

    /// <summary>Every frame inside the clip, with the share of it that has gone.</summary>
    public virtual void OnProgress(float progress) { }

    /// <summary>The clip has run out, or else the player has paused, stopped or gone back to before it.</summary>
    public virtual void OnLeave(bool finished) { }
}
