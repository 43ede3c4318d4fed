namespace Quarnel.UI.Widgets;

/// <summary>Pops its object at the end of each sweep of a shine.</summary>
public sealed class ShinyStar : Component
{
    public required ShinyEffect m_ShinyEffect;
    public float m_ScaleDuration = 0.5f;
    public Curve m_ScaleCurve = Curve.Linear(0, 1);

    protected override void OnCreated() => m_ShinyEffect.OnFinished += Pop;

    protected override void OnDestroyed() => m_ShinyEffect.OnFinished -= Pop;

    private void Pop()
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(Vector3.One, m_ScaleDuration).Eased(m_ScaleCurve);
    }
}
