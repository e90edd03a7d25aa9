/*
 * Turns the result of a move into a timed slide of the arrow along a track. Each Play method
 * chooses a distance in steps, a duration and a function from progress to steps, and Slide then
 * redraws the arrow frame by frame until the time is up. The Play method ends the animation
 * afterwards, and only a fired arrow is destroyed by that. Initialize supplies the speed and the
 * sounds; before it, the speed is 1 and nothing is heard.
 */
using Velmora3DEngine.Audio;
using Velmora3DEngine.Geometry;
using Velmora3DEngine.Logic;
using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Animation;

/// <summary>Plays the three moves of an arrow: flying off, bouncing back, and sliding onto a pause cell.</summary>
public sealed class ArrowAnimationView : Component
{
    private const float FireDurationScale = 0.5f;
    private const float RunOutPerCell = 1.5f;
    private const int BaseRunOut = 22;
    private const int MaxRunOut = 72;
    private const float FlashDuration = 0.25f;
    private const float FlashRisePart = 0.4f;
    private const float BounceOvershoot = 0.3f;
    private const float MinPauseDuration = 0.02f;

    /// <summary>Cells of track beyond the farthest step.</summary>
    private const int SpareTrack = 2;

    private static readonly Color FlashColor = new(0.133f, 0.533f, 1f);
    private static readonly Color ImpactColor = new(0.867f, 0.133f, 0.133f);

    private Velmora3DSEPlayer? _sePlayer;
    private Func<float> _getSpeedMultiplier = () => 1;

    /// <summary>The speed is asked for every frame, so that a zoom changes it at once.</summary>
    public void Initialize(Func<float> getSpeedMultiplier, bool isMuted)
    {
        _getSpeedMultiplier = getSpeedMultiplier;
        // Null stands for muted, which is why each use of the player is null-conditional.
        _sePlayer = isMuted ? null : new();
        _sePlayer?.Init(Owner);
    }

    public async Task PlayFireAnimation(ArrowAnimationParams move, CancellationToken token)
    {
        var (arrow, arrowVM) = (move.Arrow, move.ArrowVM);
        // Comes before the count, so that the length is that of the model's present cells.
        arrowVM.RebuildFromModel();
        var length = arrowVM.Cells.Count;
        if (length == 0)
        {
            arrowVM.Hide();
            return;
        }

        // Longer arrows fly farther: 10 cells give 15 + 22 = 37, and from 33 cells on the cap of
        // 72 holds.
        var runOut = Math.Min((int)MathF.Ceiling(RunOutPerCell * length) + BaseRunOut, MaxRunOut);
        // With 10 cells and 5 steps to the exit, this is 10 + 5 + 37 + 1 = 53.
        var totalSteps = length + move.Result.StepsToExit + runOut + 1;
        var duration = totalSteps * STEP_DURATION_SEC * FireDurationScale;

        // The rules have already turned round an arrow that is fired from its tail.
        var path = BuildPath(move, isTailFirst: false, (int)ArrowEasing.EaseFlight(1) * totalSteps + SpareTrack);
        _sePlayer?.PlayFireSE();
        await Slide(move, path, duration, StepAt, showTailExtension: false, token);
        arrowVM.EndAnimation(destroySelf: true);

        float StepAt(float progress)
        {
            // Double arrows keep their colour here, as they do on impact.
            if (!arrow.IsDouble)
            {
                // Progress times duration is the time played, so the flash takes 0.25 s at speed 1
                // however long the flight is. It is half strong at 0.05 s, full at 0.1 s and half
                // again at 0.175 s.
                var flash = FlashAt(progress * duration / FlashDuration);
                arrowVM.SetAnimColor(Color.Lerp(arrowVM.OriginalColor, FlashColor, flash));
            }

            return ArrowEasing.EaseFlight(progress) * totalSteps;
        }
    }

    public async Task PlayBounceAnimation(ArrowAnimationParams move, Action? onImpact, CancellationToken token)
    {
        // Without cells there is no impact either: onImpact is not called.
        if (move.ArrowVM.Cells.Count == 0)
        {
            return;
        }

        // Stops short of the blocking cell, plus a small overshoot: 4 steps give 3.3. An arrow
        // blocked at once still nudges by 0.3.
        var maxStep = Math.Max(move.Result.StepsToBlock - 1, 0) + BounceOvershoot;
        var reach = maxStep / BOUNCE_DURATION_REF_STEPS;
        var duration = Mathf.Lerp(BOUNCE_MIN_DURATION_SEC, BOUNCE_TOTAL_DURATION_SEC, reach);
        var path = BuildPath(move, move.TapReverse, (int)MathF.Ceiling(maxStep) + SpareTrack);
        var hasCollided = false;
        await Slide(move, path, duration, StepAt, showTailExtension: true, token);
        move.ArrowVM.EndAnimation(destroySelf: false);

        float StepAt(float progress)
        {
            if (progress < BOUNCE_FORWARD_PART)
            {
                return maxStep * ArrowEasing.EaseInCubic(progress / BOUNCE_FORWARD_PART);
            }

            // StepAt runs every frame, so the flag limits the impact to the first frame past the
            // turning point. A long frame can't skip it, because the last frame has progress 1.
            if (!hasCollided)
            {
                hasCollided = true;
                Collide(move, onImpact);
            }

            // Starts at maxStep and falls back to 0, so the arrow ends where it began.
            return maxStep * (1 - ArrowEasing.EaseOutBounce(Mathf.InverseLerp(BOUNCE_FORWARD_PART, 1, progress)));
        }
    }

    public async Task PlayPauseAnimation(ArrowAnimationParams move, CancellationToken token)
    {
        move.ArrowVM.RebuildFromModel();
        // An empty path has to leave here, since the clamp below would throw with an upper bound
        // of -1.
        if (move.ArrowVM.Cells.Count == 0 || move.Result.Path.Count == 0)
        {
            return;
        }

        // Keeps the stop on the path: with 5 path cells, 7 steps become 4.
        var steps = Math.Clamp(move.Result.StepsToPause, 0, move.Result.Path.Count - 1);
        // The minimum gives a move of 0 steps at least one frame; with a duration of 0 the loop in
        // Slide would not run.
        var duration = MathF.Max(MinPauseDuration, steps * STEP_DURATION_SEC * PAUSE_MOVE_DURATION_SCALE);
        var path = BuildPath(move, move.TapReverse, exitCount: 0);
        // Progress maps straight to steps, so the speed is even, without easing.
        await Slide(move, path, duration, progress => progress * steps, showTailExtension: false, token);
        move.ArrowVM.EndAnimation(destroySelf: false);
    }

    protected override void OnDestroy() => _sePlayer?.Dispose();

    /// <summary>
    /// Cell order and direction have to turn together: tail first, the cells are reversed and the
    /// direction is worked out from the tail.
    /// </summary>
    private static SnakePath BuildPath(ArrowAnimationParams move, bool isTailFirst, int exitCount) =>
        SnakePathBuilder.Build(
            isTailFirst ? [.. move.ArrowVM.Cells.Reverse()] : move.ArrowVM.Cells,
            isTailFirst ? PathChecker.ComputeTailDir(move.Arrow, move.Voxel) : move.Arrow.Direction,
            exitCount,
            move.Voxel,
            move.Result.Path);

    /// <summary>The strength of the flash; 0 once it is over.</summary>
    private static float FlashAt(float share) =>
        share < FlashRisePart ? share / FlashRisePart : Mathf.InverseLerp(1, FlashRisePart, share);

    private void Collide(ArrowAnimationParams move, Action? onImpact)
    {
        if (!move.Arrow.IsDouble)
        {
            move.ArrowVM.SetAnimColor(ImpactColor);
        }

        onImpact?.Invoke();
        _sePlayer?.PlayBounceSE();
    }

    /// <summary>Moves the arrow along a track, by the cells that <paramref name="stepAt"/> gives.</summary>
    private async Task Slide(
        ArrowAnimationParams move,
        SnakePath path,
        float duration,
        Func<float, float> stepAt,
        bool showTailExtension,
        CancellationToken token)
    {
        // One buffer serves all frames and is sized once, so the number of cells must not change
        // during the slide.
        var cells = new AnimCellData[move.ArrowVM.Cells.Count];
        move.ArrowVM.BeginAnimation();
        for (var elapsed = 0f; elapsed < duration;)
        {
            // Time advances before drawing, and the clamp below makes the last frame land exactly
            // on progress 1. At speed 2 a slide takes half its duration.
            elapsed += Time.Delta * _getSpeedMultiplier();
            SnakePathBuilder.ComputeCellPositions(path, stepAt(Mathf.Clamp01(elapsed / duration)), cells);
            move.ArrowVM.UpdateAnimatedMesh(cells, path, move.TapReverse, showTailExtension);
            // Waits after the last frame too, so that the final pose is in place for a frame
            // before the caller ends the animation.
            await Wait.NextFrame(token);
        }
    }
}
