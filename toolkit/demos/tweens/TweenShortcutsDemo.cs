using Quarnel.Animation.Tweening;

namespace Quarnel.Demos;

/// <summary>Slides between two pages, and calls back the cards that have left them.</summary>
public sealed class TweenShortcutsDemo : Component
{
    private const int CardCount = 4;
    private const float ReturnSeconds = 0.4f;

    public required UIElement canvas1, canvas2;
    public float m_Duration = 0.5f;
    public Curve m_AnimationCurve = Curve.Linear(0, 1);

    private Dictionary<UIElement, Vector2> m_Homes = [];

    protected override void OnCreated() => m_Homes =
        Cards(canvas1).Concat(Cards(canvas2)).Append(canvas1).Append(canvas2)
            .ToDictionary(part => part, part => part.AnchoredPosition);

    public void Move1to2() => Slide(canvas1, ScreenDirection.Left, canvas2, ScreenDirection.Right);

    public void Move2to1() => Slide(canvas2, ScreenDirection.Right, canvas1, ScreenDirection.Left);

    public void GetAll1() => GetAll(canvas1);

    public void GetAll2() => GetAll(canvas2);

    private static IEnumerable<UIElement> Cards(UIElement page) => page.Children.Take(CardCount).Cast<UIElement>();

    private void GetAll(UIElement page)
    {
        foreach (var card in Cards(page))
            AtHome(card).MoveInScreen((ScreenDirection)Rng.Range(0, 4), ReturnSeconds);
    }

    private void Slide(UIElement leaving, ScreenDirection exit, UIElement entering, ScreenDirection entrance)
    {
        AtHome(leaving).MoveOutOfScreen(exit, m_Duration).Eased(m_AnimationCurve);
        AtHome(entering).MoveInScreen(entrance, m_Duration).Eased(m_AnimationCurve);
    }

    /// <summary>A slide takes the place that it starts from for home, so one that is under way must be undone first.</summary>
    private UIElement AtHome(UIElement part)
    {
        part.KillTweens();
        part.AnchoredPosition = m_Homes[part];
        return part;
    }
}
