namespace Quarnel.UI.TimelineAnimations;

/// <summary>Has another timeline played by its own director, and lasts as long as that does.</summary>
public sealed class OtherAnimation : UTAClipCore
{
    public UTATimelineAsset? m_OtherAnimation;

    public override float Seconds => m_OtherAnimation is { } other ? MathF.Round(other.Seconds * 1000) / 1000 : 1;

    public override void OnTrackPlay(TimelinePlayer director) => m_OtherAnimation?.OnPlay(director);

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) => new OtherAnimationBehaviour(m_OtherAnimation);

    private sealed class OtherAnimationBehaviour(UTATimelineAsset? other) : UTABasePlayableBehaviour
    {
        protected override void Start()
        {
            if (other is not null)
                UTAController.Instance.PlaySequence(other.Name);
        }
    }
}
