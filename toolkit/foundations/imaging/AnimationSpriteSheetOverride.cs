using Quarnel.Programming.Serialization;

namespace Quarnel.Rendering;

/// <summary>Re-skins sprite animations: once they have run, each sprite shown under it is swapped for its namesake.</summary>
public sealed class AnimationSpriteSheetOverride : Component
{
    public StringSpriteDictionary m_SpriteOverrideDictionary = [];

    public bool HasSpriteDictionary => m_SpriteOverrideDictionary is { Count: > 0 };

    protected override void OnFirstFrame()
    {
        if (!HasSpriteDictionary)
            Debug.LogError($"Object {Owner.Name} has no sprite dictionary attached. Please build it in the editor");
    }

    protected override void OnLateFrame()
    {
        if (HasSpriteDictionary)
            Reskin(Owner);
    }

    public Sprite GetSprite(string name) => m_SpriteOverrideDictionary[name];

    private void Reskin(SceneObject member)
    {
        if (!member.ActiveInScene)
            return;
        foreach (var renderer in member.FindAll<SpriteRenderer>())
        {
            if (renderer.Sprite is { } shown)
                renderer.Sprite = m_SpriteOverrideDictionary.GetValueOrDefault(shown.Name, shown);
        }
        foreach (var child in member.Children)
            Reskin(child);
    }
}
