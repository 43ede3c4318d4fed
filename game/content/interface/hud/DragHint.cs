namespace Tressik.VRZ.Content;

/// <summary>A hand that shows a new player how to steer. It goes for good once they have tried it.</summary>
public sealed class DragHint : Component
{
    private const float Seconds = 1.5f;

    private static readonly Curve Reach = Curve.Through((0.15f, 0), (0.6f, 150));
    private static readonly Curve Opacity = Curve.Through((0, 0), (0.12f, 1), (0.8f, 1), (1, 0));

    private readonly MovableVirtualJoystick joystick;
    private readonly Image hand = Style.Picture(Icons.Hand);

    private DragHint(MovableVirtualJoystick joystick) => this.joystick = joystick;

    /// <summary>To be placed where the resting joystick is.</summary>
    public static UIElement For(MovableVirtualJoystick joystick, Place place)
    {
        var hint = new DragHint(joystick);
        return new UIElement("Drag hint", place, hint).With(new UIElement("Hand", Place.Center(170, 170), hint.hand));
    }

    protected override void OnFrame()
    {
        bool canPlay = GameManager.Instance.canPlay && TutoManager.Instance is { m_Ready: true };
        if (GameManager.Instance.m_PlanetID > 0 || MissionManager.Instance.Mission_1 || (canPlay && joystick.IsDragging))
            Owner.Destroy();

        float phase = Maths.Repeat(Time.Now / Seconds, 1);
        hand.Alpha = canPlay ? Opacity.Evaluate(phase) : 0;
        hand.Element.AnchoredPosition = new(22, Reach.Evaluate(phase) - 72);
    }
}
