namespace Tressik.VRZ;

/// <summary>Particle bursts whose size says how much was earned.</summary>
public static class Bursts
{
    public static void PlayBurst(this ParticleEmitter emitter, int count)
    {
        emitter.Burst = count;
        emitter.Play();
    }

    /// <summary>A copy of an effect that plays as it appears.</summary>
    public static void PlayBurst(this Template effect, Vector3 position, int count)
    {
        var copy = effect.Build();
        copy.LocalPosition = position;
        copy.Get<ParticleEmitter>().Burst = count;
        Scene.Spawn(copy);
    }

    /// <summary>Starts or stops an effect without restarting one that is already playing.</summary>
    public static void SetPlaying(this ParticleEmitter emitter, bool playing)
    {
        if (playing && !emitter.IsPlaying)
            emitter.Play();
        else if (!playing && emitter.IsPlaying)
            emitter.Stop();
    }
}
