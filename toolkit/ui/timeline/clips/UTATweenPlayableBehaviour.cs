using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>A behaviour that poses an element, paced by its clip's curve.</summary>
public abstract class UTATweenPlayableBehaviour : UTABasePlayableBehaviour
{
    public UIElement? m_AffectedTransform;
    public Curve m_AnimationCurve = Curve.Linear(0, 1);

    /// <summary>The element, once <see cref="HasReferences"/> has said that it is there.</summary>
    protected UIElement Element => m_AffectedTransform!;

    protected override bool HasReferences => m_AffectedTransform is { IsAlive: true };

    protected internal sealed override void PrepareAnimation()
    {
        if (m_AffectedTransform is { IsAlive: true } element)
            PrepareAnimation(element);
    }

    /// <summary>Runs once, when the player makes this copy, if the element is there.</summary>
    protected virtual void PrepareAnimation(UIElement element) { }

    protected sealed override float ComputeProgress(float baseProgress) => m_AnimationCurve.Evaluate(baseProgress);
}
