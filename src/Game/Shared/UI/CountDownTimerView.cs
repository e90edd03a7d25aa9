using Shared.Timer;
using Shared.Utility;
using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>Counts down in the first label on or below its object.</summary>
public sealed class CountDownTimerView : Component
{
    private const int PieceCount = 2;

    private CountDownTimer? _timer = new();
    private Action? _onEnd;
    private bool _isInit;

    /// <summary>The end of each countdown; none once the view is destroyed.</summary>
    public Observable<Unit>? OnEnd => _timer?.OnComplete;

    /// <summary>Replaces any running countdown by one of so many seconds.</summary>
    public void StartCountDown(long time, Action? onEnd = null)
    {
        Init();
        _onEnd = onEnd;
        _timer?.Start(time);
    }

    public void StartCountDownFromEndTime(long endTime, Action? onEnd = null)
    {
        if (endTime - KVTimeUtil.GetNow() is > 0 and var remaining)
        {
            StartCountDown(remaining, onEnd);
        }
        else
        {
            onEnd?.Invoke();
        }
    }

    public void Init()
    {
        if (_isInit)
        {
            _timer?.Reset();
            return;
        }

        _isInit = true;
        var text = Owner.GetInChildren<Label>().FirstOrDefault();
        _timer?.RemainTime.Subscribe(seconds => text?.Text = TextUtil.Second2Text(seconds, PieceCount)).AddTo(this);
        _timer?.OnComplete.Subscribe(_ => _onEnd?.Invoke()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        _timer?.Dispose();
        _timer = null;
    }
}
