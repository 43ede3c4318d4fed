namespace Quarnel.Audio;

/// <summary>Tells the audio manager when an object that carried sounds is destroyed.</summary>
public sealed class AudioTransformLinker : Component
{
    protected override void OnDestroyed() => AudioManager.Current?.OnDestroyTransform(Owner);
}
