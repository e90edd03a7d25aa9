/*
 * Takes the chosen arrow out of the rules and then shows it being rubbed out. ApplyEffect changes
 * the game model at once and hands over to PlayEraseAnimation, where a single tween drives both
 * the eraser model and the shrinking arrow mesh. If there is no eraser model or no path to follow,
 * a simpler tween shrinks the mesh alone.
 */
using Shared.Service.Foundation;
using Velmora3DEngine.Arrow;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using Velmora3DEngine.Geometry;

namespace Velmora3DEngine.Booster;

/// <summary>Rubs out the chosen arrow from its head to its tail, whatever blocks it.</summary>
public sealed class EraserBooster : ITargetSelectionBooster
{
    private const float MinFallbackDuration = 0.1f;

    private EraserBoosterView? _eraserBoosterView;
    private Tween? _eraserTween;

    public BoosterType Type => BoosterType.Eraser;

    public string InstructionText => WordService.I.GetWord("booster_instruction_eraser");

    public void SetEraserBoosterView(EraserBoosterView? view)
    {
        // Null is allowed: the arrow is then erased without an eraser model. A given view stays
        // hidden until an animation shows it.
        _eraserBoosterView = view;
        view?.Hide();
    }

    public bool CanSelect(ArrowModel arrow) => !arrow.IsRemoved;

    /// <summary>The arrow stays in the game model, marked as removed, for the board to take out afterwards.</summary>
    public Task ApplyEffect(
        ArrowModel arrow, ArrowVM? arrowVM, Velmora3DGameModel gameModel, CancellationToken cancellation)
    {
        // Done before anything is awaited, so the arrow counts as removed even if its animation
        // fails or is cancelled. The board reads the flag afterwards to decide whether the booster
        // was used.
        gameModel.RemoveArrowFromGrid(arrow);
        arrow.IsRemoved = true;
        return arrowVM is null ? Task.CompletedTask : PlayEraseAnimation(arrowVM, cancellation);
    }

    /// <summary>
    /// Reached through BoosterModel.Cancel, also when no animation has run; then there is no tween
    /// to kill and only the hiding remains.
    /// </summary>
    public void OnCancel()
    {
        _eraserTween?.Kill();
        HideEraserModel();
    }

    /// <summary>
    /// Distance over speed, held between the two limits, so beyond them the eraser moves slower or
    /// faster than MoveSpeed.
    /// </summary>
    private static float CalculateDuration(float distance) => Math.Clamp(
        distance / EraserBoosterView.MoveSpeed, EraserBoosterView.MinDuration, EraserBoosterView.MaxDuration);

    private async Task PlayEraseAnimation(ArrowVM arrowVM, CancellationToken token)
    {
        try
        {
            ShowEraserModel(arrowVM);
            arrowVM.BeginWipeEraseAnimation();
            _eraserTween = CreateEraserTween(arrowVM)
                ?? Tween.Value(arrowVM, 0, 1, CalculateFallbackDuration(arrowVM), arrowVM.UpdateWipeEraseMesh);
            await _eraserTween;
            // The tween is awaited without the token, so a cancellation has to be turned into an
            // exception here.
            token.ThrowIfCancellationRequested();
        }
        finally
        {
            // Cleans up after success, failure and cancellation alike. Ending the wipe does not
            // show the resting arrow again, so it stays hidden until the board destroys it.
            _eraserTween = null;
            arrowVM.EndWipeEraseAnimation();
            HideEraserModel();
        }
    }

    private void ShowEraserModel(ArrowVM arrowVM)
    {
        if (_eraserBoosterView is { } view)
        {
            // Progress 0 is the head, where the rubbing begins.
            var head = new WayPoint(arrowVM.GetEraserPositionAtProgress(0), arrowVM.GetFaceNormalAtProgress(0));
            view.Transform.Position = head.Lifted(Velmora3DConst.ERASER_OFFSET);
            view.Transform.Rotation = EraserBoosterView.RotationOn(head.Normal);
            view.Show();
            view.UpdateScaleByDistance();
            view.PlayParticles();
        }
    }

    private void HideEraserModel()
    {
        _eraserBoosterView?.StopParticles();
        _eraserBoosterView?.Hide();
    }

    /// <summary>None without a model to move, or for an arrow of one cell.</summary>
    private Tween? CreateEraserTween(ArrowVM arrowVM)
    {
        // The pattern also rejects a null or empty path; it takes two points to have a way to
        // travel.
        if (_eraserBoosterView is not { } view || arrowVM.GetEraserPathData() is not { Length: > 1 } waypoints)
        {
            return null;
        }

        var path = new EraserPath(waypoints);
        return Tween.Value(arrowVM, 0, 1, CalculateDuration(path.Length), Rub, Ease.Linear);

        // Moves the eraser and erases the cells by the same progress, which keeps the two
        // together.
        void Rub(float progress)
        {
            view.Transform.Position = path.PositionAt(progress);
            view.UpdateEraserRotation(EraserBoosterView.RotationOn(path.NormalAt(progress)));
            arrowVM.UpdateWipeEraseMesh(progress);
        }
    }

    /// <summary>
    /// Measures the straight line between the two ends, not the way along the cells. If the ends
    /// coincide, 0 / MoveSpeed gives 0 and the minimum of 0.1 applies; without an eraser view the
    /// duration is fixed.
    /// </summary>
    private float CalculateFallbackDuration(ArrowVM arrowVM)
    {
        var distance = Vector3.Distance(arrowVM.GetEraserPositionAtProgress(0), arrowVM.GetEraserPositionAtProgress(1));
        return _eraserBoosterView is null
            ? Velmora3DConst.ERASER_WIPE_DURATION
            : MathF.Max(MinFallbackDuration, distance / EraserBoosterView.MoveSpeed);
    }
}
