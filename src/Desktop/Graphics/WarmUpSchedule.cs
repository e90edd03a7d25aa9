namespace Velmora.Desktop.Graphics;

/// <summary>
/// The driver's one-time costs as a plain list of pieces, taken in order, and which of them a frame has time for. A
/// piece runs only where the guess of its kind fits in the time left: what the last piece of that kind took, or
/// <see cref="FirstGuess"/> for a kind not yet seen. A frame that the game holds still may spend
/// <see cref="HeldFrame"/> on pieces, and always takes its first one, however long: so the long pieces go there, and
/// the list ends after as many held frames as it has pieces at the most. A piece that runs alone is only ever the first
/// of its frame, and the frame takes no other after it, whatever the guesses say.
/// </summary>
internal sealed class WarmUpSchedule(IEnumerable<WarmUpPiece> pieces)
{
    /// <summary>
    /// What a held frame spends on pieces before it takes no further one: with the few milliseconds of the frame's own
    /// work, below the longest step of the game's clock, so that the hold lasts no longer than it is meant to.
    /// </summary>
    public static readonly TimeSpan HeldFrame = TimeSpan.FromMilliseconds(70);

    /// <summary>
    /// The guess for a kind not yet seen: far more than a whole frame at 60 a second, so that no frame that moves
    /// takes one.
    /// </summary>
    public static readonly TimeSpan FirstGuess = TimeSpan.FromMilliseconds(50);

    private readonly Queue<WarmUpPiece> _pieces = new(pieces);
    private readonly Dictionary<WarmUpKind, TimeSpan> _guesses = [];
    private TimeSpan _spentThisFrame;
    private int _takenThisFrame;
    private bool _isFrameClosed;

    public int Count => _pieces.Count;

    /// <summary>The time left for pieces in this frame: until the next is due, or what a held frame has left.</summary>
    public TimeSpan Left(TimeSpan untilDue, bool isHeld) => isHeld ? HeldFrame - _spentThisFrame : untilDue;

    public void BeginFrame() => (_spentThisFrame, _takenThisFrame, _isFrameClosed) = (TimeSpan.Zero, 0, false);

    /// <summary>
    /// The next piece, when it may run now; none when the list is done, the piece does not fit, or the frame has had a
    /// piece already and one of the two runs alone.
    /// </summary>
    public WarmUpPiece? Next(TimeSpan untilDue, bool isHeld)
    {
        if (!_pieces.TryPeek(out var piece) || _isFrameClosed || piece.RunsAlone && _takenThisFrame > 0)
        {
            return null;
        }

        return isHeld && _takenThisFrame == 0 || GuessOf(piece.Kind) < Left(untilDue, isHeld) ? piece : null;
    }

    /// <summary>Takes the next piece off the list, which has run and taken <paramref name="took"/>.</summary>
    public void Took(TimeSpan took)
    {
        var piece = _pieces.Dequeue();
        _guesses[piece.Kind] = took;
        _spentThisFrame += took;
        _takenThisFrame++;
        _isFrameClosed = piece.RunsAlone;
    }

    private TimeSpan GuessOf(WarmUpKind kind) => _guesses.GetValueOrDefault(kind, FirstGuess);
}
