namespace Quarnel.Programming.Pooling;

/// <summary>An effect that goes back to its pool when its last particle is gone.</summary>
public sealed class PooledParticle : Component
{
    protected override void OnLateFrame()
    {
        if (Owner.Get<ParticleEmitter>() is { IsPlaying: false, Count: 0 })
            Owner.FindInParents<ObjectPool>()?.PoolReturn(Owner);
    }
}
