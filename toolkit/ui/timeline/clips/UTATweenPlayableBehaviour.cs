namespace Quarnel.UI.TimelineAnimations;

/// <summary>A behaviour that is paced by its clip's curve.</summary>
public abstract class UTATweenPlayableBehaviour(UTATweenClip clip) : UTABasePlayableBehaviour
{
    protected sealed override float ComputeProgress(float baseProgress) => clip.m_AnimationCurve.Evaluate(baseProgress);
}
