/*
 * Assembles the tree of scene objects that makes up a board and stores the parts in the board's
 * fields. Prepare and Bind use these fields without null checks, so the tree has to be complete
 * before Init. The solid and the arrows hang under the pivot and turn with it, while the camera,
 * input and overlays hang under the root.
 */
using Shared.Config;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Animation;
using Velmora3DEngine.Booster;
using Velmora3DEngine.Cameras;
using Velmora3DEngine.Controls;
using Velmora3DEngine.Cube;
using Velmora3DEngine.Look;
using Velmora3DEngine.Tutorial;

namespace Velmora3DEngine.Board;

public sealed partial class Velmora3DGameVM
{
    public const string TemplatePath = ResourcesData.InGame + "/Board";

    /// <summary>A whole board with its camera, eraser and overlays. Put it in a scene, then <c>Init</c>.</summary>
    [Template(TemplatePath)]
    public static Velmora3DGameVM Build()
    {
        var board = SceneObject.With<Velmora3DGameVM>(name: "Board");
        var root = board.Owner;

        // Stages are authored with z towards the viewer.
        board.StagePivot = SceneObject.With<MeshBatcher>(root, "StagePivot").Transform;
        // The solid and the arrows both inherit this flip: a point at (1, 2, 3) in the stage lies
        // at (1, 2, -3) before any turning.
        board.StagePivot.LocalScale = new(1, 1, -1);
        board._cubeRenderer = SceneObject.With<CubeRenderer>(board.StagePivot.Owner);
        // Stays empty until BuildArrowVMs puts the arrows under it.
        board._arrowRoot = new SceneObject("Arrows").SetParent(board.StagePivot.Owner);

        board.Camera = SceneObject.With<Camera>(root);
        board._cameraController = board.Camera.Owner.Add<OrbitCameraController>();
        board._inputHandler = SceneObject.With<CubeInputHandler>(root);
        board._sceneSetupView = SceneObject.With<SceneSetupView>(root);
        board._faceFadeView = SceneObject.With<ArrowFaceFadeView>(root);
        board._animationView = SceneObject.With<ArrowAnimationView>(root);
        board._hintView = SceneObject.With<HintView>(root);
        board._eraserBoosterView = EraserBoosterView.Create(root);
        board._tutorialView = TutorialView.Create(root);
        return board;
    }
}
