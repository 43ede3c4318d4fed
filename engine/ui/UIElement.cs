namespace Engine.UI;

/// <summary>
/// A scene object with a rectangle that is anchored in its parent's. Its local position is its pivot, so moving it by
/// <see cref="AnchoredPosition"/> or as any other object comes to the same.
/// </summary>
public class UIElement : SceneObject
{
    private Place place;

    // The point of the parent that the anchored position is measured from.
    private Vector2 origin;

    public UIElement(string name = "Element") : this(name, Place.Center(100, 100)) { }

    public UIElement(string name, Place place, params ReadOnlySpan<Component> components) : base(name)
    {
        Place = place;
        foreach (var component in components)
            Add(component);
    }

    public Place Place
    {
        get => place with { Position = AnchoredPosition };
        set
        {
            place = value;
            Resolve();
        }
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin { get => place.AnchorMin; set => Place = Place with { AnchorMin = value }; }
    public Vector2 AnchorMax { get => place.AnchorMax; set => Place = Place with { AnchorMax = value }; }
    public Vector2 Pivot { get => place.Pivot; set => Place = Place with { Pivot = value }; }

    /// <summary>How much larger the element is than the span of its anchors: its size, unless it is stretched.</summary>
    public Vector2 SizeOffset { get => place.SizeOffset; set => Place = Place with { SizeOffset = value }; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY == origin + place.Position ? place.Position : LocalPosition.XY - origin;
        set => Place = place with { Position = value };
    }

    public Vector2 Size { get => Rect.Size; set => SizeOffset = value - AnchorSpan; }
    public float Width { get => Rect.Width; set => SizeOffset = SizeOffset with { X = value - AnchorSpan.X }; }
    public float Height { get => Rect.Height; set => SizeOffset = SizeOffset with { Y = value - AnchorSpan.Y }; }

    /// <summary>The bottom-left corner's offset from the lower anchor. Setting it leaves the other corner where it is.</summary>
    public Vector2 MinOffset { get => AnchoredPosition - SizeOffset * Pivot; set => SetOffsets(value, MaxOffset); }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 MaxOffset { get => MinOffset + SizeOffset; set => SetOffsets(MinOffset, value); }

    /// <summary>The nearest canvas on or above the element.</summary>
    public Canvas? Canvas => FindInParents<Canvas>();

    /// <summary>The upright box around the element, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var camera = Canvas?.Camera;
            for (int corner = 0; corner < 4; corner++)
            {
                var point = ToScreenPoint(Rect.Min + Rect.Size * new Vector2(corner % 2, corner / 2), camera);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return Rect.Between(min, max);
        }
    }

    private Rect ParentRect => Parent is UIElement parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (place.AnchorMax - place.AnchorMin);

    /// <summary>The world position of a point given in fractions of the rectangle: (0, 0) is its bottom-left corner.</summary>
    public Vector3 WorldPointAt(float x, float y) => ToWorldPoint((Rect.Min + Rect.Size * new Vector2(x, y)).XY0);

    public Vector2 ToScreenPoint(Vector2 local) => ToScreenPoint(local, Canvas?.Camera);

    private Vector2 ToScreenPoint(Vector2 local, Camera? camera) =>
        camera is not null ? camera.WorldToScreen(ToWorldPoint(local.XY0)).XY : ToWorldPoint(local.XY0).XY;

    /// <summary>
    /// The point of the element's plane that is seen at a screen position; null when the plane is not seen there.
    /// </summary>
    public Vector2? FromScreenPoint(Vector2 position) => FromScreenPoint(position, Canvas?.Camera);

    public bool ContainsScreenPoint(Vector2 position) => Contains(position, Canvas?.Camera);

    /// <summary>Lays out this element and all under it now, where otherwise that waits for the end of the frame.</summary>
    public void RebuildLayout()
    {
        InvalidateTree(this);
        Layout.ApplyPending();
    }

    internal bool Contains(Vector2 position, Camera? camera) =>
        FromScreenPoint(position, camera) is { } point && Rect.Contains(point) && WorldScale is { X: not 0, Y: not 0 };

    protected override void OnParentChanged() => Place = Place;

    protected override void OnChildrenChanged() => Layout.Invalidate(this);

    private static void InvalidateTree(SceneObject member)
    {
        foreach (var child in member.children)
            InvalidateTree(child);
        Layout.Invalidate(member);
    }

    private Vector2? FromScreenPoint(Vector2 position, Camera? camera) =>
        (camera is null ? position.XY0 : camera.ScreenToRay(position).HitPlane(Position, Forward)) is { } world
            ? ToLocalPoint(world).XY
            : null;

    private void SetOffsets(Vector2 min, Vector2 max) =>
        Place = place with { SizeOffset = max - min, Position = min + (max - min) * Pivot };

    private void Resolve()
    {
        origin = ParentRect.Min + ParentRect.Size * place.AnchorMin + AnchorSpan * place.Pivot;
        LocalPosition = new Vector3(origin + place.Position, LocalPosition.Z);

        var size = AnchorSpan + place.SizeOffset;
        var rect = new Rect(-size * place.Pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        foreach (var child in children)
        {
            if (child is UIElement element)
                element.Place = element.Place;
        }
        Layout.Invalidate(this);
        Layout.Invalidate(Parent);
    }
}
