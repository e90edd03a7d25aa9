namespace Velmora.Sounds;

/// <summary>Voices laid on a timeline, mixed so that the loudest sample is <paramref name="peak"/>.</summary>
public sealed class Sound(double peak)
{
    public const int SampleRate = 44100;

    private readonly List<double> _mix = [];

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * SampleRate);

    public Sound Add(double[] voice, double at = 0, double gain = 1)
    {
        var start = SampleCount(at);
        _mix.AddRange(new double[Math.Max(0, start + voice.Length - _mix.Count)]);
        for (var i = 0; i < voice.Length; i++)
        {
            _mix[start + i] += voice[i] * gain;
        }

        return this;
    }

    /// <summary>Adds one voice per pitch, each <paramref name="step"/> seconds after the one before.</summary>
    public Sound Arpeggio(double[] pitches, Func<double, double[]> voice, double step, double at = 0, double gain = 1)
    {
        foreach (var (index, pitch) in pitches.Index())
        {
            Add(voice(pitch), at + index * step, gain);
        }

        return this;
    }

    public double[] Render()
    {
        var scale = peak / _mix.Max(Math.Abs);
        return [.. _mix.Select(sample => sample * scale)];
    }
}
