namespace Velmora.Engine.Tweens;

/// <summary>
/// Plays one of its named states at a time. A state is a function that makes a timeline; it moves only while the
/// animator runs.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, Func<Tween>> _states = [];
    private Tween? _timeline;
    private double _time;

    /// <summary>The state that plays each time the animator is switched on, if any.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Goes on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>The hash of the state played last; 0 before the first.</summary>
    public int CurrentState { get; private set; }

    /// <summary>How often the current state has run: 1 after its first full run, and when there is none.</summary>
    public float NormalizedTime => _timeline is { Length: > 0f } timeline ? (float)(_time / timeline.Length) : 1f;

    public static int Hash(string stateName) => stateName.GetHashCode();

    /// <summary>Sets a state, replacing one of the same name.</summary>
    public Animator State(string name, Func<Tween> timeline)
    {
        _states[Hash(name)] = timeline;
        return this;
    }

    public void Play(string stateName) => Play(Hash(stateName));

    /// <summary>Starts a state from its beginning and shows its first frame at once.</summary>
    public void Play(int stateHash)
    {
        var build = _states.GetValueOrDefault(stateHash)
            ?? throw new ArgumentException($"The animator of {Owner} has no such state.", nameof(stateHash));
        _timeline?.Kill();
        (_timeline, _time, CurrentState) = (build(), 0, stateHash);
        _timeline.IsDriven = true;
        _timeline.Seek(0);
    }

    protected override void OnEnable()
    {
        if (DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnUpdate()
    {
        if (_timeline is not null)
        {
            _time += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
            _timeline.Seek(_time);
        }
    }
}
