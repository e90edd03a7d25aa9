/*
 * Runs the boosters on the board. For one that needs a target, UseBooster stores the callback and
 * opens a selection; a tap on an arrow then leads to ApplyBoosterToTarget, which awaits the effect
 * and lets FinishBooster settle the outcome. A hint needs no target and takes effect within
 * UseBooster. PrepareBoosters has to come first, because only registered boosters open a
 * selection.
 */
using Velmora3DEngine.Booster;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using static Velmora3DEngine.Core.ArrowFireabilityModel;

namespace Velmora3DEngine.Board;

public sealed partial class Velmora3DGameVM
{
    private readonly BoosterModel _boosterModel = new();
    private readonly HintModel _hintModel = new();
    private HintView _hintView = null!;
    private EraserBoosterView _eraserBoosterView = null!;

    public Observable<(BoosterType Type, string InstructionText)> OnTargetSelectionStarted =>
        _boosterModel.OnTargetSelectionStarted;

    public Observable<Unit> OnTargetSelectionCancelled => _boosterModel.OnTargetSelectionCancelled;

    public bool IsTargetSelectionMode => _boosterModel.IsTargetSelectionMode;

    public bool IsTargetSelectionBooster(BoosterType type) => _boosterModel.IsTargetSelectionBooster(type);

    /// <summary>
    /// Shows a hint, or starts the choice of an arrow and ends at once. <paramref name="onApply"/> runs only when the
    /// booster has had its effect.
    /// </summary>
    public async Task UseBooster(BoosterType type, Action? onApply)
    {
        if (_boosterModel.GetBooster(type) is { } booster)
        {
            // Stored first, because StartSelection notifies its listeners before it returns.
            _boosterModel.PendingOnApplyBooster = onApply;
            _boosterModel.StartSelection(booster, _prop.Arrows);
        }
        else if (type == BoosterType.Hint && ApplyHintEffect())
        {
            onApply?.Invoke();
            // The callback has already run, so cancelling this wait does not take the hint back.
            await Wait.Seconds(Velmora3DConst.HINT_CAMERA_ROTATE_DURATION, Lifetime);
        }
    }

    /// <summary>Refused once an arrow has been chosen.</summary>
    public void CancelTargetSelection() => _boosterModel.Cancel();

    public void ApplyLegacyHint() => ApplyHintEffect();

    private void PrepareBoosters()
    {
        var eraser = new EraserBooster();
        eraser.SetEraserBoosterView(_eraserBoosterView);
        _boosterModel.RegisterBooster(eraser);
    }

    private async Task ApplyBoosterToTarget(string arrowId)
    {
        if (_boosterModel.ActiveBooster is not { } booster
            || _prop.GetArrow(arrowId) is not { } arrow
            || !_arrowVMs.TryGetValue(arrowId, out var arrowVM))
        {
            return;
        }

        // Kept in a local, because EndSelection clears the pending callback before FinishBooster
        // runs it.
        var onApply = _boosterModel.PendingOnApplyBooster;
        // Set before the effect starts: from here on Cancel is refused, HandleArrowTap drops taps
        // and RefreshInput switches the input off.
        _boosterModel.IsApplyingBooster = true;
        RefreshInput();
        try
        {
            await booster.ApplyEffect(arrow, arrowVM, _prop, Lifetime);
        }
        finally
        {
            // Reached after success, failure and cancellation alike. Once the board is destroyed,
            // its booster model is disposed and its arrow list cleared, so there is nothing to
            // settle.
            if (!IsDestroyed)
            {
                FinishBooster(arrow, onApply);
            }
        }
    }

    /// <summary>Hands the board back, however the effect ended. One that took no arrow costs nothing.</summary>
    private void FinishBooster(ArrowModel arrow, Action? onApply)
    {
        // Cleared before anything else, since both RefreshInput and the Cancel below depend on it.
        _boosterModel.IsApplyingBooster = false;
        RefreshInput();
        // The flag on the arrow decides, not the way the animation ended: an erasure cut short
        // halfway still counts, as the eraser marks the arrow before it starts to move.
        if (!arrow.IsRemoved)
        {
            _boosterModel.Cancel();
            return;
        }

        _boosterModel.EndSelection();
        _arrowVMs.Remove(arrow.Id, out var arrowVM);
        arrowVM?.Owner.Destroy();
        _prop.RemoveArrowById(arrow.Id);
        // Comes after the removal, because the tap boxes and ends of the remaining arrows are
        // worked out from the model's arrows.
        RefreshArrowHitAreas();
        onApply?.Invoke();
    }

    /// <summary>Tells whether there was an arrow to point out.</summary>
    private bool ApplyHintEffect()
    {
        // Read before a new target is selected, so that the arrow hinted until now can get its
        // colour back.
        var earlierId = _hintModel.HintedArrowId;
        if (_hintModel.SelectHintTarget(_prop.Arrows, arrow => IsArrowFireable(arrow, _prop.Voxel)) is not { } id
            || !_arrowVMs.TryGetValue(id, out var arrowVM))
        {
            return false;
        }

        RestoreColorOf(earlierId);
        var hinted = _prop.Arrows[id];
        var isTailFirst = GetDoubleArrowFireableSide(hinted, _prop.Voxel) == DoubleArrowFireableSide.Tail;
        if (hinted.IsDouble)
        {
            _hintView.SetDoubleArrowHighlight(arrowVM, Velmora3DConst.HINT_ARROW_COLOR, !isTailFirst);
        }
        else
        {
            _hintView.SetArrowHighlight(arrowVM, Velmora3DConst.HINT_ARROW_COLOR);
        }

        // The hint looks at the end to be tapped: with cells a, b, c it focuses on c if the tail
        // is the fireable side, otherwise on a.
        var focusCellId = isTailFirst ? hinted.AllCellIds[^1] : hinted.AllCellIds[0];
        _hintView.PlayHintEffect(arrowVM, focusCellId, _cameraController, StagePivot, _prop.Voxel, Lifetime).Forget();
        return true;
    }

    private void ResetHint()
    {
        RestoreColorOf(_hintModel.HintedArrowId);
        _hintModel.Reset();
    }

    /// <summary>
    /// Does nothing for a null id or for an arrow whose view has already left the board.
    /// </summary>
    private void RestoreColorOf(string? arrowId)
    {
        if (arrowId is not null && _arrowVMs.TryGetValue(arrowId, out var arrowVM))
        {
            _hintView.RestoreArrowColor(arrowVM);
        }
    }
}
