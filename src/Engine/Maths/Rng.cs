namespace Velmora.Engine.Maths;

/// <summary>The run's random source.</summary>
public static class Rng
{
    public static Random Source => Runtime.Current.Options.Random;

    /// <summary>A value from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but not, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
