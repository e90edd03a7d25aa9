/*
 * Shows two buttons and passes their clicks on through subjects, so that SampleGameVM subscribes
 * without touching the buttons.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace SampleGameEngine;

/// <summary>All there is to the template game: a button that wins it and one that loses it.</summary>
public sealed class SampleGameView : Component
{
    private readonly Subject<int> _onClickClearBtn = new();
    private readonly Subject<int> _onClickFailBtn = new();
    private Button _gameClearBtn = null!;
    private Button _gameFailBtn = null!;

    public Observable<int> OnClickClearBtn => _onClickClearBtn;

    public Observable<int> OnClickFailBtn => _onClickFailBtn;

    public static SampleGameView Build() => Kit.View<SampleGameView>(view => Kit.Column(
        view._gameClearBtn = Kit.Button("Clear", Tone.Go),
        view._gameFailBtn = Kit.Button("Fail", Tone.Heart)));

    public void Init() => SetEvent();

    /// <summary>
    /// Call it once, through Init or directly. A second call adds a second pair of subscriptions,
    /// and one click would then be passed on twice.
    /// </summary>
    public void SetEvent()
    {
        _gameClearBtn.OnClick.Subscribe(_ => _onClickClearBtn.OnNext(0)).AddTo(this);
        _gameFailBtn.OnClick.Subscribe(_ => _onClickFailBtn.OnNext(0)).AddTo(this);
    }
}
