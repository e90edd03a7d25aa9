namespace Shared.Timer;

/// <summary>Calls back once after a while. Starting it again replaces the pending call.</summary>
public sealed class CountTimer : IDisposable
{
    private IDisposable? _pending;

    public bool IsPlaying => _pending is not null;

    public IDisposable Start(float sec, Action callback)
    {
        Dispose();
        return _pending = Observable.Timer(TimeSpan.FromSeconds(sec)).Subscribe(_ =>
        {
            // Cleared first, so that the callback can start the timer again.
            _pending = null;
            callback();
        });
    }

    public void Dispose()
    {
        _pending?.Dispose();
        _pending = null;
    }
}
