namespace Gearloft.Engine.Audio;

/// <summary>Plays clips through the mixer for as long as its node is active.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    /// <summary>Music is spared when voices run out, and by <see cref="Mixer.EffectsMuted"/>.</summary>
    public bool IsMusic { get; set; }

    /// <summary>For a source in the world: it is not heard when it is off screen.</summary>
    public bool OnlyInView { get; set; }

    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        Start(Clip, 1, Loop);
    }

    /// <summary>Plays a clip over whatever the source is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, volume, loop: false);

    public void Stop() => Mixer.Stop(this);

    protected override void OnDisable() => Stop();

    private void Start(SoundClip? clip, float volume, bool loop)
    {
        var outOfView = OnlyInView && Camera.Main?.View.Grow(1).Contains(Node.Position) == false;
        if (clip is not null && IsActiveAndEnabled && !outOfView)
        {
            Mixer.Start(this, clip, volume, loop);
        }
    }
}
