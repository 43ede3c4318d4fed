/*
 * Shares the work of the colour loops: it finds the tint of an object, records its colour, lets
 * the subclass make the tween, and writes the colour back on reset.
 */
using Engine.UI;

namespace Quarnel.Animation.Tweening;

/// <summary>A loop of the colour of a graphic, a sprite, a canvas group or a material, whichever the object has first.</summary>
public abstract class TweenLoopColorBase(int materialID, string property) : ITweenLoopable
{
    private readonly int m_MaterialID = materialID;
    private readonly string m_PropertyID = property;
    private Color m_InitialColor;

    public static string? GetAffectedComponent(SceneObject target) =>
        (Tint.Find(target)?.Holder ?? target.Find<Renderer>()) switch
        {
            Graphic => "Graphic",
            SpriteRenderer => "SpriteRenderer",
            CanvasGroup => "CanvasGroup",
            Renderer => "Renderer",
            _ => null,
        };

    public Tween Build(SceneObject target)
    {
        var tint = TintOf(target);
        m_InitialColor = tint.Get();
        return Build(tint);
    }

    /// <summary>
    /// Looks the tint up again instead of keeping it from Build, so the object must still have a
    /// colour to set, or this throws.
    /// </summary>
    public void Reset(SceneObject target) => TintOf(target).Set(m_InitialColor);

    private protected abstract Tween Build(Tint tint);

    /// <summary>
    /// The material index and property name matter only for the mesh renderer, which is tried when
    /// Tint.Find has no answer.
    /// </summary>
    private Tint TintOf(SceneObject target) => Tint.Find(target)
        ?? Tint.Of(target.Find<MeshRenderer>(), m_MaterialID, m_PropertyID)
        ?? throw new InvalidOperationException("[TweenLoop] Could not find a color property on object " + target.Name);
}
