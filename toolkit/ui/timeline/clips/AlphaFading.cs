/*
 * Drives a canvas group's alpha from the clip's curve: the group is found or added when the copy
 * is made, written on each progress, and read at the end to decide whether the element stays on.
 */
using Engine.UI;

namespace Quarnel.UI.TimelineAnimations;

/// <summary>Fades an element and all under it.</summary>
public sealed class AlphaFading : UTATweenClip<AlphaFading.AlphaFadingBehaviour>
{
    public bool m_DisableObjectIfAlphaZero = true;

    protected override void PrepareReferences(AlphaFadingBehaviour clone, TimelinePlayer resolver)
    {
        base.PrepareReferences(clone, resolver);
        clone.m_DisableObjectIfAlphaZero = m_DisableObjectIfAlphaZero;
    }

    public sealed class AlphaFadingBehaviour : UTATweenPlayableBehaviour
    {
        public bool m_DisableObjectIfAlphaZero = true;
        private CanvasGroup m_TargetGroup = null!;

        protected override void PrepareAnimation(UIElement element) =>
            m_TargetGroup = element.Find<CanvasGroup>() ?? element.Add<CanvasGroup>();

        protected override void Start() => Element.Active = true;

        protected override void Progress(float progress) => m_TargetGroup.Alpha = Maths.Clamp01(progress);

        /// <summary>
        /// With the flag set, a final alpha of 0 turns the element off. The &amp;= can't turn on an
        /// element that was switched off during the clip.
        /// </summary>
        protected override void End() => Element.Active &= !m_DisableObjectIfAlphaZero || m_TargetGroup.Alpha != 0;
    }
}
