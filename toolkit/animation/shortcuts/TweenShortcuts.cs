using Engine.UI;

namespace Quarnel.Animation.Tweening;

/// <summary>Slides across the screen's edges, paths of anchored positions and runs through a gradient.</summary>
public static class TweenShortcuts
{
    /// <summary>Slides out, then hides the element back at its place.</summary>
    public static Tween MoveOutOfScreen(this UIElement t, ScreenDirection direction, float duration, bool snapping = false)
    {
        var home = t.Position;
        return t.TweenAnchoredPosition(t.GetOutOfScreenAnchoredPosition(direction).XY, duration, snapping)
            .OnStart(() => t.Active = true)
            .OnComplete(() => (t.Active, t.Position) = (false, home));
    }

    public static Tween MoveInScreen(this UIElement t, ScreenDirection direction, float duration, bool snapping = false) =>
        t.TweenAnchoredPosition(t.AnchoredPosition, duration, snapping)
            .From(t.GetOutOfScreenAnchoredPosition(direction).XY)
            .OnStart(() => t.Active = true);

    /// <summary>Like <see cref="MoveInScreen"/>, but finds the place off the screen only when it plays.</summary>
    public static TweenSequence MoveInScreenForSequence(
        this UIElement t, ScreenDirection direction, float duration, out Tween mainTween, bool snapping = false)
    {
        mainTween = t.TweenAnchoredPosition(t.AnchoredPosition, duration, snapping).OnStart(() => t.Active = true);
        return new TweenSequence(t)
            .Then(() => t.AnchoredPosition = t.GetOutOfScreenAnchoredPosition(direction).XY)
            .Then(mainTween);
    }

    /// <summary>Where the element touches an edge of its canvas from outside.</summary>
    public static Vector3 GetOutOfScreenAnchoredPosition(this UIElement t, ScreenDirection direction)
    {
        var canvas = t.Canvas?.Owner as UIElement ?? throw new InvalidOperationException($"{t.Path} is not on a canvas.");
        var outward = -GetVector2(direction);
        var edge = new Vector2(0.5f) + outward / 2;
        var gap = canvas.WorldPointAt(edge.X, edge.Y) - t.WorldPointAt(1 - edge.X, 1 - edge.Y);

        var home = t.LocalPosition;
        t.Position += gap * Vector2.Abs(outward).XY0;
        var outside = new Vector3(t.AnchoredPosition, t.LocalPosition.Z);
        t.LocalPosition = home;
        return outside;
    }

    /// <summary>
    /// Travels through the points from the element's anchored position, at depth 0. <paramref name="gizmoColor"/> is the
    /// colour in which an editor would draw the path; nothing draws it while the game runs.
    /// </summary>
    public static Tween AnchorPath(
        this UIElement target, Vector3[] path, float duration, PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null) =>
        target.TweenAlong(
            path, duration, pathType, () => target.AnchoredPosition.XY0, p => target.AnchoredPosition = p.XY, resolution);

    public static Tween GradientTween(this Graphic target, Gradient g, float duration) =>
        Tween.Value(target, 0, 1, duration, x => target.Color = g.Evaluate(x));

    public static Tween GradientTween(this SpriteRenderer target, Gradient g, float duration) =>
        Tween.Value(target, 0, 1, duration, x => target.Color = g.Evaluate(x));

    /// <summary>Points from beyond the edge back to the screen.</summary>
    private static Vector2 GetVector2(ScreenDirection direction) => direction switch
    {
        ScreenDirection.Left => Vector2.UnitX,
        ScreenDirection.Right => -Vector2.UnitX,
        ScreenDirection.Up => -Vector2.UnitY,
        ScreenDirection.Down => Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
