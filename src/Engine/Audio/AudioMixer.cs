namespace Velmora.Engine.Audio;

/// <summary>Sums all that is sounding into one mono stream. The audio device may pull it from its own thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const int MaxOneShots = 32;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    public event Action<SoundClip>? Started;

    /// <summary>Fills the buffer with the next samples, each from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (!voice.Source.IsPaused)
                {
                    voice.AddTo(output);
                }
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1f, 1f);
        }
    }

    internal void Start(Voice voice)
    {
        lock (_gate)
        {
            if (_voices.Count >= MaxOneShots && _voices.Find(static other => other.IsOneShot) is { } oldest)
            {
                _voices.Remove(oldest);
            }

            _voices.Add(voice);
        }

        Started?.Invoke(voice.Clip);
    }

    internal void Stop(Predicate<Voice> which)
    {
        lock (_gate)
        {
            _voices.RemoveAll(which);
        }
    }

    internal bool IsSounding(SoundSource source)
    {
        lock (_gate)
        {
            return _voices.Exists(voice => voice.Source == source);
        }
    }
}
