using System.Diagnostics;

namespace Velmora.Bench;

/// <summary>Times and weighs work on this thread, after letting it warm up.</summary>
internal static class Sampler
{
    private const int WarmUpCalls = 10;
    private const int Rounds = 15;

    /// <summary>Long enough for the methods that run often to be compiled again, optimised.</summary>
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(0.5);

    /// <summary>The middle of several rounds, in milliseconds a call.</summary>
    public static double MedianMs(Action work, int callsPerRound = 1)
    {
        WarmUp(work);

        var rounds = new double[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < callsPerRound; i++)
            {
                work();
            }

            rounds[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / callsPerRound;
        }

        return Median(rounds);
    }

    /// <summary>The managed bytes that a call allocates, on average.</summary>
    public static double BytesPerCall(Action work, int calls = 100)
    {
        WarmUp(work);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
        {
            work();
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / calls;
    }

    private static void WarmUp(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < WarmUpCalls || Stopwatch.GetElapsedTime(start) < WarmUpTime; i++)
        {
            work();
        }
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
