using Quarnel.Programming.Serialization;

namespace Quarnel.Rendering;

/// <summary>Re-skins sprite animations: once they have run, each sprite shown under it is swapped for its namesake.</summary>
public sealed class AnimationSpriteSheetOverride : Component
{
    public StringSpriteDictionary m_SpriteOverrideDictionary = [];

    public bool HasSpriteDictionary => m_SpriteOverrideDictionary is { Count: > 0 };

    public Sprite GetSprite(string name) => m_SpriteOverrideDictionary[name];

    // Animators pose their sprites among the late frames, in no order against this component, so the swap waits for
    // the end of the frame: it must be the last word before the frame is drawn.
    protected override void OnEnabled() => StartRoutine(SwapAtEveryFrameEnd());

    protected override void OnDisabled() => StopRoutines();

    protected override void OnFirstFrame()
    {
        if (!HasSpriteDictionary)
            Debug.LogError($"Object {Owner.Name} has no sprite dictionary attached. Please build it in the editor");
    }

    private IEnumerable<Wait> SwapAtEveryFrameEnd()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (HasSpriteDictionary)
                Reskin(Owner);
        }
    }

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
