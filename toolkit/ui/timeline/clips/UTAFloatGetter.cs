namespace Quarnel.UI.TimelineAnimations;

/// <summary>How far fill and resize clips take this element, such as a score bar that stops at the score.</summary>
public sealed class UTAFloatGetter : Component
{
    private float m_FloatParameter = 1;

    public void SetFloat(float f) => m_FloatParameter = f;

    public float GetFloat() => m_FloatParameter;

    internal static float Of(SceneObject element) => element.Find<UTAFloatGetter>()?.GetFloat() ?? 1;
}
