namespace SampleGameEngine;

/// <summary>The state of the template game. A clear is final, and so is a fail until a revive.</summary>
public sealed class StateModel
{
    private readonly ReactiveProperty<StateType> _currentState = new(StateType.NotStarted);

    public ReadOnlyReactiveProperty<StateType> CurrentState => _currentState;

    private bool HasEnded => _currentState.Value is StateType.Clear or StateType.Fail;

    public void ChangeState(StateType state)
    {
        if (!HasEnded)
        {
            _currentState.Value = state;
        }
    }

    public void Revive()
    {
        if (_currentState.Value == StateType.Fail)
        {
            _currentState.Value = StateType.Playing;
        }
    }
}
