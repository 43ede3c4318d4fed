using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Scales an element. One that is mirrored stays so.</summary>
public sealed class Scale : UTATweenClip
{
    public ClipAxes m_ScaleType;

    protected override UTATweenPlayableBehaviour PrepareAnimation(UIElement element, TimelinePlayer player) =>
        new ScaleBehaviour(this, element, m_ScaleType);

    private sealed class ScaleBehaviour(UTATweenClip clip, UIElement element, ClipAxes axes) : UTATweenPlayableBehaviour(clip)
    {
        private Vector2 m_ScaleSign;

        protected override void Start()
        {
            m_ScaleSign = new(element.LocalScale.X < 0 ? -1 : 1, element.LocalScale.Y < 0 ? -1 : 1);
            element.Active = true;
        }

        protected override void Progress(float progress) =>
            element.LocalScale = new(axes.Replace(element.LocalScale.XY, m_ScaleSign * progress), element.LocalScale.Z);

        protected override void End() => element.Active &= element.LocalScale != Vector3.Zero;
    }
}
