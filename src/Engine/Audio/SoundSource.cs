namespace Velmora.Engine.Audio;

/// <summary>Plays one clip of its own, looping or not, and any number of one-shots over it.</summary>
public sealed class SoundSource : Component
{
    /// <summary>The clip that <see cref="Play"/> plays. Replacing it stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StopClip();
            }
        }
    }

    /// <summary>From 0 to 1. It also holds for what is already sounding.</summary>
    public float Volume
    {
        get;
        set => field = Mathf.Clamp01(value);
    } = 1f;

    public bool IsLooping { get; set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsPaused && Mixer.IsSounding(this);

    private static AudioMixer Mixer => Runtime.Current.Audio;

    public void Play()
    {
        StopClip();
        IsPaused = false;
        if (Clip is not null)
        {
            Mixer.Start(new Voice(this, Clip, isOneShot: false));
        }
    }

    public void PlayOneShot(SoundClip clip) => Mixer.Start(new Voice(this, clip, isOneShot: true));

    public void Stop() => Mixer.Stop(voice => voice.Source == this);

    public Tween FadeTo(float volume, float seconds) =>
        Tween.To(this, () => Volume, value => Volume = value, volume, seconds);

    protected override void OnDisable() => Stop();

    private void StopClip() => Mixer.Stop(voice => voice.Source == this && !voice.IsOneShot);
}
