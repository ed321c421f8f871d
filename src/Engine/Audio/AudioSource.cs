namespace Graveshift.Engine.Audio;

/// <summary>Plays one clip at a time. Disabling it stops the clip.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] private Voice? voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public AudioGroup Group { get; set; }

    public bool PlayOnEnabled { get; set; }

    /// <summary>Like <see cref="Pitch"/>, it takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Follows the run's clock, so it is the same with and without an audio device.</summary>
    public bool IsPlaying => voice is { IsStopped: false } && Clock.RealTime < voice.EndTime;

    public void Play()
    {
        Stop();
        voice = Start();
    }

    public void Stop() => voice?.IsStopped = true;

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Voice? Start()
    {
        if (Clip is null || Pitch <= 0 || !IsActiveAndEnabled)
            return null;

        var started = new Voice(Clip, Group, Pitch, Loop) { Volume = Volume };
        Run.Service<Mixer>().Add(started);
        return started;
    }
}
