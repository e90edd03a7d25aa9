using System.Runtime.CompilerServices;

namespace Velmora.Engine.Frames;

/// <summary>The wait for the next frame. Awaiting it in a loop allocates nothing.</summary>
public readonly struct FrameAwaiter(CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => token.IsCancellationRequested;

    public FrameAwaiter GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.NextFrame(continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}
