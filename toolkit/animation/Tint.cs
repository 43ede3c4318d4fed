using Engine.UI;

namespace Quarnel.Animation;

/// <summary>The colour of an object, whichever of its components holds it.</summary>
internal sealed record Tint(Component Holder, Func<Color> Get, Action<Color> Set)
{
    /// <summary>The graphic, else the sprite, else the canvas group, which is white and takes only the alpha.</summary>
    public static Tint? Find(SceneObject target) =>
        Of(target.Find<Graphic>()) ?? Of(target.Find<SpriteRenderer>()) ?? Of(target.Find<CanvasGroup>());

    public static Tint? Of(Graphic? graphic) =>
        graphic is null ? null : new(graphic, () => graphic.Color, c => graphic.Color = c);

    public static Tint? Of(SpriteRenderer? sprite) =>
        sprite is null ? null : new(sprite, () => sprite.Color, c => sprite.Color = c);

    public static Tint? Of(CanvasGroup? group) =>
        group is null ? null : new(group, () => Color.White with { A = group.Alpha }, c => group.Alpha = c.A);

    public static Tint? Of(MeshRenderer? renderer, int materialIndex, string property)
    {
        if (renderer is null)
            return null;

        // A copy, or everything that shares the material would change colour too.
        renderer.Materials = [.. renderer.Materials];
        var material = renderer.Materials[materialIndex] = renderer.Materials[materialIndex].Copy();
        return new(renderer, () => material.GetColor(property), c => material.SetColor(property, c));
    }

    /// <summary>Adds its change to the colour as it goes, so that several can run at once.</summary>
    public Tween BlendTo(Color to, float seconds) => Tween.Shaped(Holder, seconds, () =>
    {
        var change = to.ToVector() - Get().ToVector();
        float applied = 0;
        return progress =>
        {
            Set(Color.FromVector(Get().ToVector() + change * (progress - applied)));
            applied = progress;
        };
    });
}
