namespace Tressik.VRZ;

public static class TemplateMembers
{
    /// <summary>A copy that is seen by the same cameras as its parent, which matters on the preview stages.</summary>
    public static SceneObject InstantiateOnLayerOf(this Template template, SceneObject parent)
    {
        var copy = template.Build();
        foreach (var part in copy.Tree(includeInactive: true))
            part.Layer = parent.Layer;
        return parent.AddChild(copy);
    }
}
