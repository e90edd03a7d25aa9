/*
 * Passes colour changes on to the arrow's view model and runs the hint as two awaited steps. First
 * the stage turns until the direction chosen by the occlusion check faces the camera, then the
 * ghost pulses, so the pulse starts only once the turn has ended. Both steps share one
 * cancellation token.
 */
using Velmora.Engine.Rendering;
using Velmora3DEngine.Arrow;
using Velmora3DEngine.Cameras;
using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Booster;

/// <summary>Shows a hint: colours the arrow, turns it towards the player and lets its ghost pulse.</summary>
public sealed class HintView : Component
{
    private const int PulseCount = 2;
    private const float PulseInterval = 0.15f;
    private const float PulseDuration = 0.2f;
    private const float PulseScale = 1.25f;

    private static readonly Shader GhostShader = new("Shaders/Ghost", RenderQueue.Transparent);

    public void SetArrowHighlight(ArrowVM arrowVM, Color color) => arrowVM.SetColor(color);

    public void SetDoubleArrowHighlight(ArrowVM arrowVM, Color color, bool highlightHeadSide) =>
        arrowVM.SetDoubleArrowPartialHighlight(color, highlightHeadSide);

    public void RestoreArrowColor(ArrowVM arrowVM) => arrowVM.RestoreOriginalColor();

    public async Task PlayHintEffect(
        ArrowVM arrowVM,
        string focusCellId,
        OrbitCameraController cameraController,
        Transform stagePivot,
        VoxelModel voxel,
        CancellationToken cancellation)
    {
        // Without a camera there is nothing to turn towards, so the hint goes straight to the
        // pulse.
        if (cameraController.Camera is { } camera)
        {
            var clearView = HintOcclusionChecker.CheckAndGetAdjustedDirection(focusCellId, voxel.Grid).AdjustedNormal;
            // The clear direction is in the stage's space and must be brought into world space
            // first. The turn is then a world rotation, which is why it multiplies the pivot's
            // rotation from the left.
            var turn = Rotation.Between(stagePivot.TransformVector(clearView), -camera.Transform.Forward);
            await cameraController.AnimatePivotRotation(
                turn * stagePivot.Rotation, Velmora3DConst.HINT_CAMERA_ROTATE_DURATION, cancellation);
        }

        var color = Velmora3DConst.HINT_ARROW_COLOR;
        await arrowVM.PlayGhostPulse(
            GhostShader, color, PulseCount, PulseInterval, PulseDuration, PulseScale, cancellation);
    }
}
