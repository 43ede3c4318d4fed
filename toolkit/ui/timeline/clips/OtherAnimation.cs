/*
 * Starts another timeline by name through UTAController when the clip is entered, and does nothing
 * on progress or on leaving, so the clip's length just keeps room for it.
 */
namespace Quarnel.UI.TimelineAnimations;

/// <summary>Has another timeline played by its own director, and lasts as long as that does.</summary>
public sealed class OtherAnimation : UTABaseClip<OtherAnimation.OtherAnimationBehaviour>
{
    public UTATimelineAsset? m_OtherAnimation;

    /// <summary>
    /// Rounded to whole milliseconds: 1.23456 becomes 1.235. With no timeline set, the clip lasts 1
    /// second.
    /// </summary>
    public override float Seconds => m_OtherAnimation is { } other ? MathF.Round(other.Seconds * 1000) / 1000 : 1;

    /// <summary>
    /// Passed on at once, so the inner clips set their elements' starting visibility when the outer
    /// timeline starts.
    /// </summary>
    public override void OnTrackPlay(TimelinePlayer director) => m_OtherAnimation?.OnPlay(director);

    protected override void PrepareReferences(OtherAnimationBehaviour clone, TimelinePlayer resolver) =>
        clone.m_OtherAnimation = m_OtherAnimation;

    public sealed class OtherAnimationBehaviour : UTABasePlayableBehaviour
    {
        public UTATimelineAsset? m_OtherAnimation;

        protected override bool HasReferences => m_OtherAnimation is not null;

        protected override void Start() => UTAController.Instance.PlaySequence(m_OtherAnimation!.Name);
    }
}
