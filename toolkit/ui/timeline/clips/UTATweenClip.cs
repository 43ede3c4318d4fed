using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

public enum EnableBehaviour { DoNothing, Enable, Disable }

/// <summary>A clip that poses an element by a curve of its progress. Without its element it changes nothing.</summary>
public abstract class UTATweenClip<T> : UTABaseClip<T> where T : UTATweenPlayableBehaviour, new()
{
    public Binding<UIElement> m_AffectedTransform;
    public Curve m_AnimationCurve = Curve.Linear(0, 1);
    public EnableBehaviour m_TrackStartBehaviour;

    public override void OnTrackPlay(TimelinePlayer director)
    {
        if (m_TrackStartBehaviour != EnableBehaviour.DoNothing)
            m_AffectedTransform.Resolve(director)?.Active = m_TrackStartBehaviour == EnableBehaviour.Enable;
    }

    protected override void PrepareReferences(T clone, TimelinePlayer resolver)
    {
        clone.m_AffectedTransform = m_AffectedTransform.Resolve(resolver);
        clone.m_AnimationCurve = m_AnimationCurve;
    }
}
