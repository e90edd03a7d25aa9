using Shared.Service.Foundation;
using Velmora3DEngine.Animation;
using Velmora3DEngine.Arrow;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Board;

// The three outcomes of a tap. When the board is destroyed during one, the rules hear no more of it.
public sealed partial class Velmora3DGameVM
{
    private const string SpeedScaleKey = "ingame_arrow_speed_scale";

    private ArrowAnimationView _animationView = null!;

    /// <summary>Arrows move faster the farther away the camera is, and so at one speed on screen.</summary>
    private float ArrowSpeedMultiplier() => _cameraController.Radius / Velmora3DConst.DEFAULT_CAMERA_RADIUS
        * ParameterService.I.GetParam(SpeedScaleKey, Velmora3DConst.ARROW_GLOBAL_SPEED_SCALE);

    private async Task OnArrowFired(ArrowMove move)
    {
        ResetHint();
        _arrowVMs.Remove(move.Arrow.Id, out var arrowVM);
        RefreshArrowHitAreas();
        if (arrowVM is not null)
        {
            // Off the pivot, its flight no longer turns with the solid.
            arrowVM.Owner.SetParent(Owner, keepWorldPose: true);
            await _animationView.PlayFireAnimation(ParamsOf(move, arrowVM), Lifetime);
            arrowVM.Owner.Destroy();
        }

        _prop.OnFireAnimationComplete();
    }

    private async Task OnArrowBounced(ArrowMove move)
    {
        if (_arrowVMs.TryGetValue(move.Arrow.Id, out var arrowVM))
        {
            await _animationView.PlayBounceAnimation(ParamsOf(move, arrowVM), () => OnImpact(move.Arrow), Lifetime);
        }

        _prop.OnBounceAnimationComplete(move.Arrow.Id);
        RefreshArrowHitAreas();
    }

    private async Task OnArrowPaused(ArrowMove move)
    {
        if (_arrowVMs.TryGetValue(move.Arrow.Id, out var arrowVM))
        {
            await _animationView.PlayPauseAnimation(ParamsOf(move, arrowVM), Lifetime);
        }

        _prop.OnPauseAnimationComplete(move.Arrow.Id, move.Result, move.TapReverse);
        arrowVM?.RebuildFromModel();
        RefreshArrowHitAreas();
    }

    /// <summary>Only an arrow's first bounce costs a heart.</summary>
    private void OnImpact(ArrowModel arrow)
    {
        if (!arrow.IsBounced)
        {
            arrow.IsBounced = true;
            _prop.OnBounceImpact();
        }
    }

    private ArrowAnimationParams ParamsOf(ArrowMove move, ArrowVM arrowVM) =>
        new(move.Arrow, arrowVM, move.Result, move.TapReverse, _prop.Voxel);
}
