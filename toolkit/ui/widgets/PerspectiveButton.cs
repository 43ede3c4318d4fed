using Engine.UI;

namespace Quarnel.UI.WidgetsButton;

/// <summary>Makes a button's body sink onto its shadow while it is pressed. It removes itself when a part is missing.</summary>
public class PerspectiveButton : Component
{
    public UIElement? body;
    public Image? background;

    /// <summary>Fills the gap between the body and its shadow; optional.</summary>
    public Image? shadowFill;

    public DropShadow? shadow;

    /// <summary>How far the body moves up when pressed, so usually negative; 0 takes the shadow's offset.</summary>
    public float height;

    /// <summary>What moves with the body without being its child.</summary>
    public UIElement[] elements = [];

    private Vector2 m_BodyStartPos;
    private readonly List<Vector2> m_ElementsStartPos = [];
    private ButtonEventTrigger? trigger;

    public void Down() => Show(pressed: true);

    public void Released() => Show(pressed: false);

    public void SetStartElementsPos(float height)
    {
        for (int i = 0; i < m_ElementsStartPos.Count; i++)
            elements[i].LocalPosition = (m_ElementsStartPos[i] + new Vector2(0, height)).XY0;
    }

    protected override void OnCreated()
    {
        if (body is null || background is null || shadow is null)
        {
            Remove();
            return;
        }
        trigger = Owner.Find<ButtonEventTrigger>() ?? Owner.Add<ButtonEventTrigger>();
        trigger.down += Down;
        trigger.released += Released;
        if (height == 0)
            height = shadow.Offset.Y;
    }

    protected override void OnFirstFrame()
    {
        if (shadowFill is not null)
        {
            shadowFill.Color = shadow!.Color;
            shadowFill.Element.SizeOffset = shadowFill.Element.SizeOffset with { Y = MathF.Abs(height) };
            shadowFill.Element.LocalPosition = new(0, height / 2, 0);
        }
        m_BodyStartPos = body!.LocalPosition.XY;
        m_ElementsStartPos.AddRange(elements.Select(element => element.LocalPosition.XY));
    }

    private void Show(bool pressed)
    {
        float shift = pressed ? height : 0;
        shadow?.Enabled = !pressed;
        shadowFill?.Enabled = !pressed;
        body?.LocalPosition = (m_BodyStartPos + new Vector2(0, shift)).XY0;
        SetStartElementsPos(shift);
    }
}
