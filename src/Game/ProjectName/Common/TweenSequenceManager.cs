namespace ProjectName.Common;

/// <summary>Holds one sequence at a time, which lives no longer than the target.</summary>
public sealed class TweenSequenceManager(ISceneNode tagert)
{
    private Sequence? _seq;

    public int CurrentId { get; private set; }

    /// <summary>Completes the current sequence and returns a new one, paused.</summary>
    public Sequence Create(int id)
    {
        CurrentId = id;
        Complete();
        _seq = Tween.Sequence(tagert);
        _seq.Pause();
        return _seq;
    }

    public void Complete()
    {
        _seq?.Complete();
        _seq = null;
    }

    public void Kill()
    {
        _seq?.Kill();
        _seq = null;
    }
}
