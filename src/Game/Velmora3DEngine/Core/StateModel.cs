namespace Velmora3DEngine.Core;

/// <summary>The state of a stage. Clear is final, and only a revive leaves Fail.</summary>
public sealed class StateModel
{
    public ReactiveProperty<GameStateType> CurrentState { get; } = new(GameStateType.NotStarted);

    public void ChangeState(GameStateType state)
    {
        if (CurrentState.Value is not (GameStateType.Clear or GameStateType.Fail))
        {
            CurrentState.Value = state;
        }
    }

    public void Revive()
    {
        if (CurrentState.Value == GameStateType.Fail)
        {
            CurrentState.Value = GameStateType.Playing;
        }
    }
}
