/*
 * Sets the edges of interface rectangles, and moves, clears or relayers the children of scene
 * objects. The four edge setters change one coordinate of an offset and go through Between, which
 * returns the element so that calls can be chained. DeparentChildren and Reparent work as a pair:
 * the array that the first returns is what the second needs to put the children back.
 */
using Engine.UI;

namespace Quarnel.Extensions;

/// <summary>Edits of hierarchies and of interface rectangles.</summary>
public static class TransformExtensions
{
    public static UIElement SetLeft(this UIElement rt, float left) => rt.Between(rt.MinOffset.SetX(left), rt.MaxOffset);

    /// <summary>
    /// Right and top are stored negated in MaxOffset: a right of 10 becomes X = -10. Left and
    /// bottom go into MinOffset as they are.
    /// </summary>
    public static UIElement SetRight(this UIElement rt, float right) => rt.Between(rt.MinOffset, rt.MaxOffset.SetX(-right));

    public static UIElement SetTop(this UIElement rt, float top) => rt.Between(rt.MinOffset, rt.MaxOffset.SetY(-top));

    public static UIElement SetBottom(this UIElement rt, float bottom) => rt.Between(rt.MinOffset.SetY(bottom), rt.MaxOffset);

    public static void CopyFrom(this UIElement rt, UIElement source)
    {
        rt.Place = source.Place;
        rt.Position = source.Position;
    }

    public static void ClearChildren(this SceneObject t)
    {
        // Counting down keeps the indices still to come valid even if Destroy takes a child out of
        // the list at once.
        for (int i = t.Children.Count - 1; i >= 0; i--)
            t.Children[i].Destroy();
    }

    public static string GetPath(this SceneObject current) => "/" + current.Path;

    /// <summary>Hands the children to the object's own parent, leaving them where they are in the world.</summary>
    public static SceneObject[] DeparentChildren(this SceneObject t)
    {
        // A copy, because SetParent changes the list of children, and because the caller gets it
        // back in the original order.
        SceneObject[] children = [.. t.Children];
        for (int i = children.Length - 1; i >= 0; i--)
            children[i].SetParent(t.Parent, keepWorldPose: true);
        return children;
    }

    public static void Reparent(this SceneObject t, SceneObject[] children) =>
        Array.ForEach(children, child => child.SetParent(t, keepWorldPose: true));

    public static void SetLayer(this SceneObject t, int layer)
    {
        foreach (var member in t.Tree(includeInactive: true))
            member.Layer = layer;
    }

    public static void SetGlobalScale(this SceneObject transform, Vector3 globalScale) => transform.WorldScale = globalScale;

    private static UIElement Between(this UIElement rt, Vector2 min, Vector2 max)
    {
        (rt.MinOffset, rt.MaxOffset) = (min, max);
        return rt;
    }
}
