namespace Velmora.Engine.Frames;

/// <summary>
/// The waits of a routine. Each takes its owner's lifetime; once that is cancelled, the code after the wait never runs.
/// </summary>
public static class Wait
{
    public static FrameAwaiter NextFrame(CancellationToken token) => new(token);

    public static async Task Frames(int count, CancellationToken token)
    {
        for (var i = 0; i < count; i++)
        {
            await NextFrame(token);
        }
    }

    public static Task Seconds(float seconds, CancellationToken token)
    {
        var end = Time.Now + seconds;
        return Until(() => Time.Now >= end, token);
    }

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        while (!condition())
        {
            await NextFrame(token);
        }
    }

    /// <summary>Waits at most <paramref name="seconds"/> for the condition, and tells whether it came true.</summary>
    public static async Task<bool> Until(Func<bool> condition, float seconds, CancellationToken token)
    {
        var end = Time.Now + seconds;
        await Until(() => condition() || Time.Now >= end, token);
        return condition();
    }

    public static Task While(Func<bool> condition, CancellationToken token) => Until(() => !condition(), token);

    /// <summary>Awaits work on real time, such as a download. A host with a fake clock holds it meanwhile.</summary>
    public static async Task<T> Outside<T>(Task<T> work)
    {
        var scheduler = Runtime.Current.Scheduler;
        scheduler.OutsideWork++;
        try
        {
            return await work;
        }
        finally
        {
            scheduler.OutsideWork--;
        }
    }

    /// <summary>Lets a routine run on its own. Its error is reported; its cancellation is not.</summary>
    public static async void Forget(this Task routine)
    {
        await routine.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (routine.Exception is { } error)
        {
            Runtime.Current.Report(error.InnerException ?? error);
        }
    }
}
