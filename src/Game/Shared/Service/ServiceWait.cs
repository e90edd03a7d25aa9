namespace Shared.Service;

/// <summary>How long the game waits for an outside service before it goes on without it.</summary>
public static class ServiceWait
{
    public const float TimeOutSeconds = 10f;

    /// <summary>Waits for the request's end; one that fails or comes late is reported, and holds nothing up.</summary>
    public static Task<bool> ForAnswer(string name, Task request, CancellationToken token)
    {
        request.Forget();
        return ForAnswer(name, () => request.IsCompleted, token);
    }

    /// <summary>Waits until the service has answered, and tells whether it did in time.</summary>
    public static async Task<bool> ForAnswer(string name, Func<bool> hasAnswered, CancellationToken token)
    {
        var isInTime = await Wait.Until(hasAnswered, TimeOutSeconds, token);
        if (!isInTime)
        {
            Log.Error($"The {name} did not answer within {TimeOutSeconds} s; the game goes on without it.");
        }

        return isInTime;
    }
}
