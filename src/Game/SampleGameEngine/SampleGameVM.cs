/*
 * Connects the two buttons of SampleGameView to the state in SampleGameModel. Build makes the
 * view, Init wires it and binds the model, and StartGame then moves the state to Playing.
 */
using Shared.MVVM;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Define;

namespace SampleGameEngine;

/// <summary>The skeleton of a game scene, to copy for a new kind of puzzle. The game itself never makes one.</summary>
public sealed class SampleGameVM : VM<SampleGameModel>
{
    private const float BoosterSeconds = 1f;

    private SampleGameView _view = null!;

    public static SampleGameVM Build() => Kit.View<SampleGameVM>(game => game._view = SampleGameView.Build());

    public override void Init(SampleGameModel prop)
    {
        // The view's relays must be wired by someone, and its own Init is not called here.
        _view.SetEvent();
        base.Init(prop);
    }

    public void StartGame()
    {
        _prop.State.ChangeState(StateType.Playing);
        _prop.ExcSampleEvent();
    }

    /// <summary>
    /// Has no effect after a fail, since StateModel ignores changes once the game has ended.
    /// </summary>
    public void ClearGame() => _prop.State.ChangeState(StateType.Clear);

    public void FailGame() => _prop.State.ChangeState(StateType.Fail);

    public async Task UseBooster(BoosterType type, Action? onSuccess)
    {
        // If Lifetime is cancelled during the wait, the await throws and onSuccess is not called.
        await Wait.Seconds(BoosterSeconds, Lifetime);
        onSuccess?.Invoke();
    }

    protected override void Bind()
    {
        _prop.SampleProperty.Subscribe().AddTo(this);
        _prop.OnSampleEvent.Subscribe().AddTo(this);
    }

    protected override void SetEvent()
    {
        _view.OnClickClearBtn.Subscribe(_ => ClearGame()).AddTo(this);
        _view.OnClickFailBtn.Subscribe(_ => FailGame()).AddTo(this);
    }
}
