namespace Engine;

/// <summary>Plays one clip at a time. Its state follows the frames, so it is the same whether or not anybody listens.</summary>
public sealed class AudioSource : Component
{
    private float secondsPlayed;
    private Voice? voice;
    private AudioClip? playing;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; set; }

    /// <summary>0 is heard alike everywhere; 1 takes its loudness and side from where the listener stands.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; }
    public float MaxDistance { get; set; } = 25;

    /// <summary>
    /// Loudness from the least distance (time 0) to the greatest (time 1); without it, a straight fall to silence.
    /// </summary>
    public Curve? Rolloff { get; set; }

    /// <summary>From <see cref="Play"/> until the clip ends or is stopped. A paused source still counts.</summary>
    public bool IsPlaying => playing is not null;

    public bool IsPaused { get; private set; }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (playing is null)
            return;
        SteerVoice(playing);
        if (IsPaused)
            return;

        secondsPlayed += Time.UnscaledDelta * MathF.Max(0, Pitch);
        if (Loop)
            secondsPlayed %= playing.Seconds;
        else if (secondsPlayed >= playing.Seconds)
            (playing, voice) = (null, null); // The voice runs on the device's clock and plays its last samples by itself.
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        playing = IsRunning ? Clip : null;
    }

    public void Stop()
    {
        voice?.Release();
        (playing, voice, secondsPlayed, IsPaused) = (null, null, 0, false);
    }

    public void Pause() => SetPaused(IsPlaying);

    public void Resume() => SetPaused(false);

    // The voice hears of it at once: a paused program may not run another frame.
    private void SetPaused(bool paused)
    {
        IsPaused = paused;
        voice?.Paused = paused;
    }

    private void SteerVoice(AudioClip clip)
    {
        if (AudioOutput.Current is not { } output)
            return;

        bool isNew = voice is null;
        voice ??= new Voice(clip, secondsPlayed) { Paused = IsPaused };
        (voice.Pitch, voice.Loop, voice.Gains) = (MathF.Max(0, Pitch), Loop, StereoGains());
        if (isNew)
            output.Add(voice);
    }

    private Vector2 StereoGains()
    {
        float gain = Mute ? 0 : Maths.Clamp01(Volume) * (Group?.Gain ?? 1);
        float pan = Pan;
        if (SpatialBlend > 0 && AudioListener.Current?.Owner is { } ears)
        {
            var offset = Owner.Position - ears.Position;
            float far = Maths.InverseLerp(MinDistance, MaxDistance, offset.Length());
            gain *= Maths.Lerp(1, Rolloff?.Evaluate(far) ?? 1 - far, SpatialBlend);
            pan = Maths.Lerp(pan, Vector3.Dot(offset.Normalized, ears.Right), SpatialBlend);
        }
        return gain * new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan));
    }
}
