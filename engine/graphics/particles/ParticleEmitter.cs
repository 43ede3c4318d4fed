using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Sends out particles: sprites that face the camera (round dots by default), or small lit meshes.</summary>
public sealed partial class ParticleEmitter() : Renderer(SpriteRenderer.Flat)
{
    private readonly List<Particle> particles = [];
    private float clock;
    private float owed;
    private bool hasPlayed;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles sent out at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Destroys the object when it has stopped playing and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Whether particles move with the object rather than staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public int MaxParticles { get; set; } = 300;
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();
    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>A sprite's width, or a mesh's scale.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public Curve? SizeOverLife { get; set; }
    public Gradient? ColorOverLife { get; set; }
    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    /// <summary>Raised once a play has ended and its last particle is gone; never before a play.</summary>
    public event Action? Stopped;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnLateFrame()
    {
        Age(Time.Delta);
        if (IsPlaying)
            RunCycle(Time.Delta);
        else if (hasPlayed && Count == 0)
        {
            hasPlayed = false;
            Stopped?.Invoke();
            if (DestroyWhenDone)
                Owner.Destroy();
        }
    }

    // What was cut short here is not a play that ended, and an object enabled again starts afresh.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
        hasPlayed = false;
    }

    /// <summary>Starts a cycle. An emitter that is looping just carries on.</summary>
    public void Play()
    {
        if (!(IsPlaying && Loops))
            (IsPlaying, hasPlayed, clock) = (true, true, 0);
    }

    /// <summary>Sends out no more; the particles under way live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            var (position, direction) = Shape.Draw();
            particles.Add(new Particle
            {
                Position = IsLocal ? position : Owner.ToWorldPoint(position),
                Velocity = (IsLocal ? direction : Owner.Rotation * direction) * Speed.Draw(),
                Lifetime = MathF.Max(Lifetime.Draw(), 1e-3f),
                Size = Size.Draw(),
                Color = Rng.Pick(Colors),
                Axis = Rng.InsideUnitSphere,
                Angle = Spin == default ? 0 : Rng.Range(0f, 360f),
                Spin = Spin.Draw(),
            });
        }
    }

    private void RunCycle(float seconds)
    {
        if (seconds <= 0)
            return;
        owed += Rate * seconds + (clock == 0 ? Burst : 0);
        Emit((int)owed);
        owed %= 1;
        clock += seconds;
        if (clock >= Duration)
            (IsPlaying, clock) = (Loops, 0);
    }

    private void Age(float seconds)
    {
        if (Count == 0)
            return;
        float slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Life += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity + Vector3.Down * Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Life >= 1);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Color Color;
        public float Lifetime, Size, Angle, Spin;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Life;
    }
}
