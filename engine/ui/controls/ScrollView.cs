namespace Engine.UI;

/// <summary>Moves a child that is larger than its own element, by drag or wheel. A <see cref="Mask"/> hides the rest.</summary>
public class ScrollView : Control, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;

    // Per second: how fast a fling dies away, the measured speed follows the finger, and content pulled too far comes back.
    private const float Friction = 3;
    private const float SpeedSmoothing = 20;
    private const float Spring = 14;

    // The share of a pull beyond the end that the content follows.
    private const float Give = 0.3f;

    private Vector2 grabbedAt, offsetWhenGrabbed, lastOffset, velocity;
    private bool dragging;

    public required UIElement Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>0 shows the bottom of the content, 1 its top.</summary>
    public float VerticalPosition
    {
        get => Slack.Y > 0 ? Offset.Y / Slack.Y : 1;
        set
        {
            Layout.ApplyPending();
            Offset = Offset with { Y = Maths.Clamp01(value) * Slack.Y };
            velocity = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far the content can travel. Content that is too small to scroll stays where its pivot puts it.</summary>
    private Vector2 Slack => Vector2.Max(Content.Size - Element.Size, Vector2.Zero);

    /// <summary>How much content lies left of the view and below it.</summary>
    private Vector2 Offset
    {
        get => Element.Rect.Min - (Content.LocalPosition.XY + Content.Rect.Min)
            + (Element.Size + Slack - Content.Size) * Content.Pivot;
        set => Content.AnchoredPosition += (Offset - value) * Axes;
    }

    public override void OnPointerDown(PointerEvent pointer) => velocity = Vector2.Zero;

    public void OnDragBegin(PointerEvent pointer)
    {
        dragging = IsUsable;
        grabbedAt = Element.FromScreenPoint(pointer.Position) ?? default;
        offsetWhenGrabbed = lastOffset = Offset;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || Element.FromScreenPoint(pointer.Position) is not { } point)
            return;
        var pulled = offsetWhenGrabbed + grabbedAt - point;
        Offset = Vector2.Lerp(Clamped(pulled), pulled, Give);
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches)
    {
        if (!IsUsable)
            return;
        Offset = Clamped(Offset + (Vertical ? Vector2.UnitY : -Vector2.UnitX) * notches * WheelStep);
        velocity = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (!dragging)
            Coast(seconds);
        else if (seconds > 0)
            velocity = velocity.LerpTo((Offset - lastOffset) / seconds, SpeedSmoothing * seconds);
        lastOffset = Offset;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (dragging, velocity) = (false, Vector2.Zero);
    }

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Slack);

    private void Coast(float seconds)
    {
        var offset = Offset + velocity * seconds;
        var excess = (offset - Clamped(offset)) * Axes;
        velocity *= MathF.Exp(-(excess == Vector2.Zero ? Friction : 2 * Spring) * seconds);
        if (velocity.LengthSquared() < 1)
            velocity = Vector2.Zero;
        Offset = offset - excess * (excess.LengthSquared() < 0.25f ? 1 : 1 - MathF.Exp(-Spring * seconds));
    }
}
