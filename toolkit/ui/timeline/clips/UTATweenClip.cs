using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

public enum EnableBehaviour { DoNothing, Enable, Disable }

/// <summary>A clip that poses an element by a curve of its progress. Without its element it changes nothing.</summary>
public abstract class UTATweenClip : UTAClipCore
{
    public Binding<UIElement> m_AffectedTransform;
    public Curve m_AnimationCurve = Curve.Linear(0, 1);
    public EnableBehaviour m_TrackStartBehaviour;

    public override void OnTrackPlay(TimelinePlayer director)
    {
        if (m_TrackStartBehaviour != EnableBehaviour.DoNothing)
            m_AffectedTransform.Resolve(director)?.Active = m_TrackStartBehaviour == EnableBehaviour.Enable;
    }

    public override ClipBehaviour CreateBehaviour(TimelinePlayer player) =>
        (m_AffectedTransform.Resolve(player) is { IsAlive: true } element ? PrepareAnimation(element, player) : null)
        ?? Idle.Behaviour;

    /// <summary>Null when something else that the clip needs is missing.</summary>
    protected virtual ClipBehaviour? PrepareAnimation(UIElement element, TimelinePlayer player) => null;

    private sealed class Idle : ClipBehaviour
    {
        public static Idle Behaviour { get; } = new();
    }
}
