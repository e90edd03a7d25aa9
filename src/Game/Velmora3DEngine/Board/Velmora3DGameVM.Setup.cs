/*
 * Prepares the board's camera, look and arrows from the stage and the skin, and later keeps the
 * arrows fitted to the board. Prepare calls SetupCamera, SetupLook and BuildArrowVMs in that
 * order, as each builds on what the earlier ones set up. After moves and erasures
 * RefreshArrowHitAreas evaluates the fireability model again and passes the results to the arrow
 * views.
 */
using Shared.Service.Foundation;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Arrow;
using Velmora3DEngine.Core;
using Velmora3DEngine.Cube;
using Velmora3DEngine.Geometry;
using Velmora3DEngine.Look;

namespace Velmora3DEngine.Board;

public sealed partial class Velmora3DGameVM
{
    /// <summary>Lets a rounded edge count as near across the whole of the cells beside it.</summary>
    private const float CornerlessEdgeDistanceMultiplier = 0.5f;

    private readonly ArrowFireabilityModel _fireabilityModel = new();

    /// <summary>
    /// Used for the backdrop as well as for the arrows' fog colour, so the two match with or
    /// without a skin.
    /// </summary>
    private string BgColorCenter => Skin.BgColorCenter ?? _prop.BgColorCenter;

    private void SetupCamera()
    {
        // Converts the stage's angles into the orbit camera's: the pitch changes its sign, and a
        // yaw of 0 becomes pi while one of pi/2 stays as it is.
        var (yaw, pitch) = (MathF.PI - _prop.CameraYaw, -_prop.CameraPitch);
        _cameraController.Init(
            yaw, pitch, _prop.CameraRadius, _prop.CameraTargetY, StagePivot, _prop.Voxel.MaxSize / 2f);
        _inputHandler.Init(_cameraController);
    }

    private void SetupLook()
    {
        // Set before SetupBackfaceFade, which reads it; OnLateUpdate also goes by it in each
        // frame.
        _isFogLook = _prop.VisualMode == SceneSetupView.FogMode;
        _sceneSetupView.Setup(new(
            Camera,
            _prop.Voxel,
            _cameraController,
            Skin.BgColor ?? _prop.BgColor,
            BgColorCenter,
            _prop.SolidColor,
            _prop.VisualMode,
            _prop.CameraRadius));
        _cubeRenderer.Build(_prop.Voxel, _sceneSetupView.FaceMaterial, _sceneSetupView.ArrowMaterial);
        SetupBackfaceFade();
        if (!_isFogLook)
        {
            World.Of(this).Fog = null;
        }
    }

    /// <summary>In the fog look faces fade as they turn away, except the legacy ones.</summary>
    private void SetupBackfaceFade()
    {
        var isLegacy = BoardMaterials.IsLegacyLook;
        _faceFadeView.SetLegacyMode(isLegacy);
        _sceneSetupView.FaceMaterial
            .SetFloat("_BackfaceFadeEnabled", _isFogLook && !isLegacy ? 1 : 0)
            .SetFloat("_BackfaceThreshold", _faceFadeView.BackfaceThreshold)
            .SetFloat("_BackfaceFadeWidth", _faceFadeView.BackfaceFadeWidth);
    }

    private void BuildArrowVMs()
    {
        var isLegacyThickness = ParameterService.I.GetBool(CornerlessHelper.LegacyThicknessKey);
        var fillets = new ArrowFilletHelper(_prop.Voxel, CornerlessEdgeDistanceMultiplier, isLegacyThickness);
        var fogColor = Color.ParseOr(BgColorCenter, Color.White);
        // Has to precede the loop, which reads each arrow's scale and end separations from this
        // model.
        _fireabilityModel.Refresh(_prop.Arrows, _prop.Voxel);
        foreach (var (id, arrow) in _prop.Arrows)
        {
            // Each arrow gets a material of its own, because ArrowVM takes it over and the next
            // line colours it.
            var material = new Material(_sceneSetupView.ArrowMaterial);
            // The skin's colour goes before the arrow's; if the chosen text is no colour, the
            // material keeps the one it has.
            material.Color = Color.ParseOr(Skin.ArrowColor ?? arrow.Color, material.Color);
            var arrowVM = _arrowVMs[id] = SceneObject.With<ArrowVM>(_arrowRoot, $"Arrow_{id}");
            arrowVM.Init(arrow, fillets, material, fogColor, EndSeparationsOf(id));
            // Only after Init, since the scale is handed on to the mesh builder that is created
            // there.
            arrowVM.SetHitAreaScale(_fireabilityModel.GetHitAreaScale(id));
        }
    }

    /// <summary>Fits every arrow's tap boxes and ends to the board as it now is.</summary>
    private void RefreshArrowHitAreas()
    {
        _fireabilityModel.Refresh(_prop.Arrows, _prop.Voxel);
        foreach (var (id, arrowVM) in _arrowVMs)
        {
            // The ends are part of the mesh, so a change in them calls for a rebuild, while a new
            // scale alone does not.
            if (arrowVM.SetEndSeparations(EndSeparationsOf(id)))
            {
                arrowVM.RebuildFromModel();
            }

            arrowVM.SetHitAreaScale(_fireabilityModel.GetHitAreaScale(id));
        }
    }

    private EndSeparations EndSeparationsOf(string arrowId)
    {
        var (tail, head) = _fireabilityModel.GetEndSeparations(arrowId);
        return new(tail, head);
    }
}
