using Quarnel.Animation.Tweening;

namespace Quarnel.Demos;

/// <summary>Makes its element a button that leaves the screen when it is clicked.</summary>
public sealed class TweenShortcutsButton : UIComponent
{
    public ScreenDirection m_Direction = ScreenDirection.Down;

    protected override void OnCreated() =>
        Owner.Add(new Button { Clicked = () => Element.Preset_MoveOutOfScreen_InBack(m_Direction) });
}
