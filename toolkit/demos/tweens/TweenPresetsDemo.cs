/*
 * Chains the presets into one sequence that starts when the component is created.
 */
using Quarnel.Animation.Tweening;

namespace Quarnel.Demos;

/// <summary>Puts its element through the tween presets, over and over.</summary>
public sealed class TweenPresetsDemo : UIComponent
{
    protected override void OnCreated() => Play();

    /// <summary>
    /// Each move or shrink is followed by its opposite, so the element ends as it began and the
    /// last step can call Play to build the next sequence.
    /// </summary>
    private void Play() => new TweenSequence(Element)
        .ThenWait(3)
        .Then(Element.Preset_MoveOutOfScreen_InBack(ScreenDirection.Right))
        .ThenWait(1)
        .Then(Element.Preset_MoveInScreen_OutBack_ForSequence(ScreenDirection.Right))
        .ThenWait(1)
        .Then(Element.Preset_ScaleDown_InBack())
        .ThenWait(1)
        .Then(Element.Preset_ScaleUp_Elastic())
        .Then(Play);
}
