namespace Engine;

/// <summary>A recipe for an object. Each use runs the function again, so copies share only what it shares.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is not in the scene yet, to be adjusted before its components wake.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy in the scene, with the local pose that the recipe gave it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(build(), parent);

    /// <summary>A copy in the scene at a world position; without a rotation it keeps the recipe's.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = build();
        bool active = copy.Active;

        // Its components must wake where it will stand.
        copy.Active = false;
        Place(copy, parent).Position = position;
        if (rotation is { } given)
            copy.Rotation = given;
        copy.Active = active;
        return copy;
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? Scene.Spawn(copy);
}
