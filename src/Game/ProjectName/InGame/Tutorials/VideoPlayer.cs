/*
 * Simulates a clip instead of decoding one. Prepare builds a live board whose camera renders into
 * TargetTexture, and Play runs one tween sequence that moves a hand over this widget and sends
 * each tap to that board. Play does nothing without a board, so Prepare has to come first. After
 * the last tap Rewind swaps the used board for a fresh one and, if looping, plays again. Stop
 * destroys the board, so a stopped player must be prepared again.
 */
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Board;
using Velmora3DEngine.Tutorial;

namespace ProjectName.InGame.Tutorials;

/// <summary>
/// Plays a clip on a silent board of its own, which is drawn into a texture. The hand that makes the taps moves over
/// the player's own rectangle, so that is where the texture belongs.
/// </summary>
public sealed class VideoPlayer : Widget
{
    private const float ReachTime = 0.5f;
    private const float PressTime = 0.16f;
    private const float WatchTime = 1.1f;

    /// <summary>
    /// The hand's offset from its target when a reach begins. It shrinks with progress: halfway
    /// there it is (25, -35), and at the end zero.
    /// </summary>
    private static readonly Vector2 Approach = new(50, -70);

    private Image _hand = null!;
    private Velmora3DGameVM? _board;
    private Tween? _preparation;
    private Tween? _timeline;

    public event Action? PrepareCompleted;

    public event Action? Started;

    public event Action? LoopPointReached;

    public event Action? ErrorReceived;

    public VideoClip? Clip { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    public bool IsLooping { get; set; }

    /// <summary>
    /// The board already exists while the preparation tween runs, so both are checked.
    /// </summary>
    public bool IsPrepared => _board is not null && _preparation is not { IsAlive: true };

    public bool IsPlaying => _timeline is { IsAlive: true };

    /// <summary>Builds the first frame, and reports once it has been drawn.</summary>
    public void Prepare()
    {
        Stop();
        if (Clip is null || TargetTexture is null)
        {
            ErrorReceived?.Invoke();
            return;
        }

        BuildBoard(Clip);
        _preparation = Tween.After(this, 0, () => PrepareCompleted?.Invoke());
    }

    /// <summary>Starts a prepared clip, unless it is playing.</summary>
    public void Play()
    {
        if (Clip is not { } clip || _board is not { } board || IsPlaying)
        {
            return;
        }

        var timeline = Tween.Sequence(this).Wait(ReachTime / 2);
        foreach (var (arrowId, cell) in clip.Taps)
        {
            timeline = timeline.Then(Tap(board, arrowId, cell));
        }

        _timeline = timeline.OnComplete(() => Rewind(clip));
        Started?.Invoke();
    }

    public void Stop()
    {
        // The tweens go first, because their callbacks still use the board that is destroyed next.
        this.KillTweens();
        _board?.Owner.Destroy();
        _board = null;
    }

    protected override void OnCreate() => this.With(
        _hand = Kit.Icon("Tutorial/hand", 104).Pivoted(TutorialFingerView.Fingertip).Colored(Color.White.WithAlpha(0)));

    protected override void OnDisable() => Stop();

    private void BuildBoard(VideoClip clip)
    {
        _board = Velmora3DGameVM.Build();
        _board.Owner.Add<SeparateWorld>();
        (_board.IsDemo, _board.Camera.Target) = (true, TargetTexture);
        Runtime.Current.Scenes.Active.Add(_board).Init(clip.CreateStage());
        _board.StartGame();
    }

    private void Rewind(VideoClip clip)
    {
        Stop();
        // The taps have changed the old stage, so a replay needs a new one. It is built without
        // looping too, which lets Play run again without Prepare.
        BuildBoard(clip);
        if (IsLooping)
        {
            Play();
        }

        LoopPointReached?.Invoke();
    }

    private Sequence Tap(Velmora3DGameVM board, string arrowId, int cell)
    {
        // The tap reaches the board between the two scalings, when the hand is pressed down.
        return Tween.Sequence(this)
            .Then(Tween.Value(this, 0, 1, ReachTime, Reach, Ease.OutCubic))
            .Then(_hand.ScaleTo(0.8f, PressTime))
            .Call(() => board.HandleArrowTap(arrowId, cell))
            .Then(_hand.ScaleTo(1, PressTime))
            .Then(_hand.FadeTo(0, PressTime))
            .Wait(WatchTime);

        void Reach(float progress)
        {
            // The cell is looked up on each update, so the hand follows an arrow that moves.
            var pixel = board.Camera.WorldToScreenPoint(
                board.StagePivot.TransformPoint(board.ArrowVMs[arrowId].Cells[cell].Pos));
            var point = (pixel.XY() / board.Camera.PixelSize - Anchor.Center) * RectTransform.Size;
            _hand.RectTransform.AnchoredPosition = point + Approach * (1 - progress);
            _hand.Alpha = progress;
        }
    }
}
