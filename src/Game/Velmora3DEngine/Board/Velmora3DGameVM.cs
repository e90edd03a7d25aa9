/*
 * Connects the player's taps, the rules in _prop and the views of the arrows. Prepare sets up the
 * parts and Bind subscribes to them; from then on HandleArrowTap passes a tap to the rules or to a
 * waiting booster. The rules answer with a fired, bounced or paused event, whose handler plays the
 * animation and then reports back to them. Changes of the game state also pass through here, and
 * decide on input, tutorials and the automatic play.
 */
using Shared.MVVM;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Arrow;
using Velmora3DEngine.Cameras;
using Velmora3DEngine.Controls;
using Velmora3DEngine.Core;
using Velmora3DEngine.Cube;
using Velmora3DEngine.Look;
using Velmora3DEngine.Tutorial;

namespace Velmora3DEngine.Board;

/// <summary>The board: shows one stage, turns taps into moves, and tells the rules when a move is over.</summary>
public sealed partial class Velmora3DGameVM : VM<Velmora3DGameModel>
{
    /// <summary>
    /// A fired arrow leaves this list before its flight and an erased one after its effect. An id
    /// can therefore lack a view, and lookups by id have to allow for that.
    /// </summary>
    private readonly OrderedDictionary<string, ArrowVM> _arrowVMs = [];
    private CubeRenderer _cubeRenderer = null!;
    private OrbitCameraController _cameraController = null!;
    private CubeInputHandler _inputHandler = null!;
    private SceneObject _arrowRoot = null!;
    private SceneSetupView _sceneSetupView = null!;
    private TutorialView _tutorialView = null!;
    private ArrowFaceFadeView _faceFadeView = null!;
    /// <summary>
    /// Makes a later return to Playing start without the tutorials.
    /// </summary>
    private bool _tutorialsShown;
    private bool _isFogLook;

    /// <summary>Read when the board is initialised.</summary>
    public BoardSkin Skin { get; set; }

    /// <summary>Set before <c>Init</c>: the board is silent, and only <see cref="HandleArrowTap"/> plays it.</summary>
    public bool IsDemo { get; set; }

    public Camera Camera { get; private set; } = null!;

    /// <summary>Carries the solid and its arrows, and turns in front of the camera.</summary>
    public Transform StagePivot { get; private set; } = null!;

    public Velmora3DGameModel Puzzle => _prop;

    /// <summary>The arrows on the solid, by id.</summary>
    public IReadOnlyDictionary<string, ArrowVM> ArrowVMs => _arrowVMs;

    private bool IsPlaying => _prop.State.CurrentState.Value == GameStateType.Playing;

    public void StartGame() => _prop.State.ChangeState(GameStateType.Playing);

    /// <summary>Whether something stands over the board, under which its lessons keep out of sight.</summary>
    public void SetTutorialsCovered(bool isCovered) => _tutorialView.SetCovered(isCovered);

    /// <summary>Fires the arrow, or gives it to the booster that is waiting for one.</summary>
    public void HandleArrowTap(string arrowId, int cellIndex)
    {
        // While a booster waits, a tap is dropped if an effect is already running, the arrow is
        // bouncing or it was not selectable when the selection began; the selection then stays
        // open. The cell index matters only for a move, since a booster takes the whole arrow.
        if (!_boosterModel.IsTargetSelectionMode)
        {
            _prop.FireArrow(arrowId, cellIndex);
        }
        else if (!_boosterModel.IsApplyingBooster
            && !_prop.IsArrowBouncing(arrowId)
            && _boosterModel.IsSelectable(arrowId))
        {
            ApplyBoosterToTarget(arrowId).Forget();
        }
    }

    protected override void Prepare()
    {
        // The order counts: SetupLook hands on the camera controller that SetupCamera initialises,
        // and BuildArrowVMs copies the arrow material after the look is set up.
        PrepareBoosters();
        SetupCamera();
        SetupLook();
        _animationView.Initialize(ArrowSpeedMultiplier, isMuted: IsDemo);
        // Lifts the lock on arrow taps that ShowTutorialsOnGameStart may set.
        _tutorialView.OnAllTutorialsDismissed += () => _inputHandler.SetArrowTapEnabled(true);
        BuildArrowVMs();
    }

    protected override void Bind()
    {
        _inputHandler.OnArrowTapped.Subscribe(tap => HandleArrowTap(tap.ArrowId, tap.CellIndex)).AddTo(this);
        _prop.OnArrowFired.Subscribe(move => OnArrowFired(move).Forget()).AddTo(this);
        _prop.OnArrowBounced.Subscribe(move => OnArrowBounced(move).Forget()).AddTo(this);
        _prop.OnArrowPaused.Subscribe(move => OnArrowPaused(move).Forget()).AddTo(this);
        _prop.State.CurrentState.Subscribe(OnStateChanged).AddTo(this);
    }

    protected override void OnLateUpdate()
    {
        if (_tutorialView.IsShowingAnyTutorial)
        {
            _tutorialView.UpdateTutorials(
                _inputHandler.CumulativeDragDistance, _inputHandler.CumulativePinchDistance, StagePivot.Rotation);
        }

        if (_isFogLook)
        {
            _faceFadeView.UpdateFade(Camera, StagePivot, _arrowVMs);
        }
    }

    protected override void OnDestroy()
    {
        // The loop is stopped before the arrows it taps are let go.
        StopDebugAutoClear();
        _boosterModel.Dispose();
        _arrowVMs.Clear();
        base.OnDestroy();
    }

    private void OnStateChanged(GameStateType state)
    {
        RefreshInput();
        if (state == GameStateType.Playing && !_tutorialsShown)
        {
            // Set before the tutorials are shown, so a state change raised meanwhile cannot show
            // them twice.
            _tutorialsShown = true;
            ShowTutorialsOnGameStart();
        }

        // Runs on every change, so leaving Playing ends the loop and coming back starts a new one
        // if it is switched on.
        ApplyDebugAutoClearState();
    }

    /// <summary>
    /// Has to be called again whenever the state or IsApplyingBooster changes, as it reads them
    /// only at that moment. In a demo the input stays off throughout.
    /// </summary>
    private void RefreshInput() =>
        _inputHandler.SetInputEnabled(IsPlaying && !IsDemo && !_boosterModel.IsApplyingBooster);

    private void ShowTutorialsOnGameStart()
    {
        _tutorialView.ShowOnGameStart(new(
            _prop.IsTutorial,
            _prop.IsSwipeTutorial,
            _prop.IsPinchTutorial,
            _prop.TutorialArrowIndex,
            _prop.Arrows,
            _prop.Voxel,
            StagePivot,
            Camera));
        // Only the first tap hides the finger; Take(1) then ends the subscription.
        _inputHandler.OnArrowTapped.Take(1).Subscribe(_ => _tutorialView.HideFinger()).AddTo(this);
        // Asked after ShowOnGameStart, which receives the stage's tutorial flags. During a swipe
        // or pinch lesson arrow taps are locked until the handler set in Prepare releases them.
        _inputHandler.SetArrowTapEnabled(!_tutorialView.IsShowingSwipeOrPinch);
    }
}
