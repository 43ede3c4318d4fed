/*
 * Walks the canvases and world texts and has their graphics add quads to the list, either for the
 * overlay or for one camera. Both entry points clear the list first, then reach AddBranch through
 * AddLayer, which carries fade and clipping down the tree. Paint is not handed a transform or
 * tint: those wait in the fields toWorld, tint, clip and onTop, which must be set before it is
 * called.
 */
namespace Engine.UI;

public sealed partial class DrawList
{
    private readonly List<(Component Item, int Order, float Depth)> inView = [];

    /// <summary>Fills the list with the overlay canvases, whose world space is the screen.</summary>
    internal void GatherOverlay()
    {
        Clear();
        foreach (var canvas in Canvas.Layers())
        {
            if (canvas.Mode == CanvasMode.Overlay)
                AddLayer(canvas);
        }
    }

    /// <summary>Fills the list with the canvases and texts that a camera sees, far ones first.</summary>
    internal void Gather(Camera camera)
    {
        Clear();
        foreach (var canvas in Canvas.Layers())
        {
            if (canvas.Mode == CanvasMode.World ? Sees(camera, canvas) : canvas.Camera == camera)
                Enlist(canvas, canvas.SortOrder ?? 0, camera);
        }
        foreach (var text in WorldText.running)
        {
            if (Sees(camera, text))
                Enlist(text, text.OnTop ? int.MaxValue : 0, camera);
        }

        // Painting waits until everything is enlisted, because the order of the quads is the order
        // of drawing.
        foreach (var (item, _, _) in inView)
        {
            if (item is Canvas canvas)
                AddLayer(canvas);
            else
                AddText((WorldText)item, camera);
        }
    }

    private static bool Sees(Camera camera, Component item) => camera.CullingMask.Contains(item.Owner.Layer);

    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Rectangles that do not meet give a size of zero, not a negative one: 0 to 10 and 20 to
        // 30 give 20 to 20. AddGraphic tests for that zero.
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private void Clear()
    {
        // Element rectangles are read while painting, so pending layout has to be applied first.
        Layout.ApplyPending();
        Vertices.Clear();
        Batches.Clear();
        inView.Clear();
    }

    private void Enlist(Component item, int order, Camera camera)
    {
        float depth = Vector3.Dot(item.Owner.Position - camera.Owner.Position, camera.Owner.Forward);
        int index = inView.Count;
        // Sorts by order, then by falling depth, and equal items keep the sequence in which they
        // came. With depths 10 and 4 in place, a 6 of the same order moves ahead of the 4 and
        // stops after the 10.
        while (index > 0 && (inView[index - 1].Order, -inView[index - 1].Depth).CompareTo((order, -depth)) > 0)
            index--;
        inView.Insert(index, (item, order, depth));
    }

    private void AddText(WorldText text, Camera camera)
    {
        toWorld = text.Owner.LocalToWorld;
        if (text.FacesCamera)
        {
            toWorld = Matrix4x4.CreateScale(text.Owner.WorldScale) * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation);
            toWorld.Translation = text.Owner.Position;
        }
        // A text fades with the groups that it stands in, as a canvas does.
        float alpha = Maths.Clamp01(CanvasGroup.AlphaAt(text.Owner));
        if (alpha <= 0)
            return;
        (tint, clip, onTop) = (Color.White with { A = alpha }, null, text.OnTop);
        text.Paint(this);
    }

    private void AddLayer(Canvas canvas)
    {
        onTop = canvas.OnTop || canvas.Mode == CanvasMode.Overlay;
        // Starts with the parent's fade, because AddBranch multiplies in the owner's own group.
        AddBranch(canvas.Owner, canvas, CanvasGroup.AlphaAt(canvas.Owner.Parent), null);
    }

    private void AddBranch(SceneObject member, Canvas layer, float alpha, Rect? window)
    {
        if (!member.ActiveInScene)
            return;
        DropShadow? shadow = null;
        // These are read before anything is painted, so a mask, group or shadow counts wherever it
        // stands among the components.
        foreach (var component in member.components)
        {
            // A nested canvas that is a layer is left to its own AddLayer call. A disabled one
            // hides its whole branch.
            if (component is Canvas canvas && canvas != layer && (!canvas.Enabled || canvas.IsLayer))
                return;
            if (component is CanvasGroup { IsRunning: true } group)
                alpha *= Maths.Clamp01(group.Alpha);
            else if (component is Mask { IsRunning: true } mask)
                window = Overlap(mask.Element.ScreenRect, window ?? new(Vector2.Zero, Screen.Size));
            else if (component is DropShadow { IsRunning: true } found)
                shadow = found;
        }
        if (alpha <= 0)
            return;

        // The recursion below overwrites this field, so each member sets it from its own parameter
        // before painting.
        clip = window;
        foreach (var component in member.components)
        {
            if (component is Graphic { IsRunning: true, Alpha: > 0 } graphic and not WorldText)
                AddGraphic(graphic, shadow, Color.White with { A = alpha });
        }
        foreach (var child in member.children)
            AddBranch(child, layer, alpha, window);
    }

    private void AddGraphic(Graphic graphic, DropShadow? shadow, Color fade)
    {
        // A long list costs only what is in its window. The margin is for outlines and shadows.
        if (clip is { } window && Overlap(window, graphic.Element.ScreenRect.Grown(32)) is { Width: 0 } or { Height: 0 })
            return;
        // The offset is applied before the object's own transform, so it turns and scales with the
        // object.
        if (shadow is not null)
        {
            (toWorld, tint) = (Matrix4x4.CreateTranslation(shadow.Offset.XY0) * graphic.Owner.LocalToWorld, fade * shadow.Color);
            graphic.Paint(this);
        }
        (toWorld, tint) = (graphic.Owner.LocalToWorld, fade);
        graphic.Paint(this);
    }
}
