namespace Quarnel.Demos;

/// <summary>Takes effects from a pool. They go back by themselves when they have burnt out.</summary>
public sealed class DEMO_ParticlePool : PoolDemo;
