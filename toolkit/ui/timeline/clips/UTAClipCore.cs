namespace Quarnel.UI.TimelineAnimations;

/// <summary>A clip of a UTA timeline, whichever track holds it.</summary>
public interface IUTAClip;

/// <summary>A clip of a <see cref="UTAPlayableTrack"/>.</summary>
public abstract class UTAClipCore : TimelineClip, IUTAClip
{
    public override float Seconds { get; init; } = 0.2f;

    /// <summary>The timeline starts, however much later this clip does.</summary>
    public virtual void OnTrackPlay(TimelinePlayer director) { }
}

/// <summary>A clip whose player each gets a copy of its <see cref="template"/>, given the scene references it needs.</summary>
public abstract class UTABaseClip<T> : UTAClipCore where T : UTABasePlayableBehaviour, new()
{
    public T template = new();

    public sealed override ClipBehaviour CreateBehaviour(TimelinePlayer player)
    {
        var clone = template.Copy<T>();
        PrepareReferences(clone, player);
        clone.PrepareAnimation();
        return clone;
    }

    /// <summary>Hands the copy what this clip holds: its settings, and the scene references resolved by the player.</summary>
    protected virtual void PrepareReferences(T clone, TimelinePlayer resolver) { }
}
