namespace Engine.UI;

/// <summary>A control that picks a number by where a pointer is along it, from left to right.</summary>
public class Slider : Control, IDragHandler
{
    // Kept as given, so that the range and the value can be set in any order.
    private float wanted;

    public Action<float>? Changed { get; set; }

    /// <summary>Stretched from the left of its parent up to the value.</summary>
    public UIElement? Fill { get; init; }

    /// <summary>Anchored at the value along its parent, which is thereby the track.</summary>
    public UIElement? Handle { get; init; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));
        set
        {
            float before = Value;
            wanted = value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void SetSilently(float value) => wanted = value;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as UIElement ?? Element;
        if (IsUsable && track.FromScreenPoint(pointer.Position) is { } point)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, point.X));
    }

    protected override void OnLateFrame()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.Place = Handle.Place with
        {
            AnchorMin = Handle.AnchorMin with { X = share },
            AnchorMax = Handle.AnchorMax with { X = share },
        };
    }
}
