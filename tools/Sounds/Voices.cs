namespace Velmora.Sounds;

/// <summary>The instruments. Pitches are in hertz, and every voice starts and ends in silence.</summary>
public static class Voices
{
    private const double AttackSeconds = 0.003;
    private const double Decay = 4;
    private const double WhooshDamping = 0.45;
    private const int NoiseSeed = 1;

    /// <summary>A round, wooden note.</summary>
    public static double[] Mallet(double pitch, double seconds) =>
        Strike(pitch, seconds, [(1, 1), (2, 0.12), (4, 0.2)]);

    /// <summary>A small, glassy bell.</summary>
    public static double[] Bell(double pitch, double seconds) =>
        Strike(pitch, seconds, [(1, 1), (1.004, 0.35), (2, 0.22), (3.01, 0.08)]);

    /// <summary>A dry tap on a hollow block.</summary>
    public static double[] Knock(double pitch, double seconds) =>
        Strike(pitch, seconds, [(1, 1), (1.58, 0.5), (2.76, 0.35)]);

    /// <summary>A bubble: a pure tone that slides from one pitch to another.</summary>
    public static double[] Pop(double from, double to, double seconds)
    {
        var phase = 0.0;
        return Sample(seconds, progress =>
        {
            phase += Math.Tau * Glide(from, to, Math.Sqrt(progress)) / Sound.SampleRate;
            return Math.Sin(phase) * Envelope(progress, seconds);
        });
    }

    /// <summary>Rushing air: noise through a band-pass filter that slides from one pitch to another.</summary>
    public static double[] Whoosh(double from, double to, double seconds)
    {
        var noise = new Random(NoiseSeed);
        double low = 0, band = 0, softened = 0;
        return Sample(seconds, progress =>
        {
            var tuning = 2 * Math.Sin(Math.PI * Glide(from, to, progress) / Sound.SampleRate);
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - WhooshDamping * band);
            softened += tuning * (band - softened);
            var swell = Math.Sin(Math.PI * Math.Sqrt(progress));
            return softened * swell * swell;
        });
    }

    /// <summary>Overtones struck together, of which the higher die away sooner.</summary>
    private static double[] Strike(double pitch, double seconds, (double Ratio, double Level)[] overtones) =>
        Sample(seconds, progress => Envelope(progress, seconds) * overtones.Sum(tone =>
            tone.Level
            * Math.Exp(-Decay * (tone.Ratio - 1) * progress)
            * Math.Sin(Math.Tau * pitch * tone.Ratio * progress * seconds)));

    private static double Envelope(double progress, double seconds) =>
        Math.Min(1, progress * seconds / AttackSeconds) * Math.Exp(-Decay * progress) * (1 - progress * progress);

    private static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    private static double[] Sample(double seconds, Func<double, double> valueAtProgress)
    {
        var last = Sound.SampleCount(seconds);
        return [.. Enumerable.Range(0, last + 1).Select(i => valueAtProgress((double)i / last))];
    }
}
