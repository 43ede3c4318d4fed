namespace Quarnel.Programming.Pooling;

/// <summary>An effect that goes back to its pool when it has played and its last particle is gone.</summary>
public sealed class PooledParticle : Component
{
    protected override void OnCreated() =>
        Owner.Get<ParticleEmitter>().Stopped += () => Owner.FindInParents<ObjectPool>()?.PoolReturn(Owner);
}
