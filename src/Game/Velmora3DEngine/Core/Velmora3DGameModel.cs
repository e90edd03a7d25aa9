using Shared.MVVM;
using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Core;

/// <summary>One stage while it is played: turns taps into moves, and decides clear and fail.</summary>
public sealed class Velmora3DGameModel : Model
{
    public const string DefaultVisualMode = "fog";
    public const string DefaultBgColor = "#dcecf6";
    public const string DefaultBgColorCenter = "#f5fcff";
    public const string DefaultSolidColor = "#f5f5f5";
    public const string DefaultWireColor = "#cccccc";

    private readonly OrderedDictionary<string, ArrowModel> _arrows = [];

    // The arrows whose bounce or slide is still being shown. While there is one, every tap is ignored.
    private readonly HashSet<string> _tapLock = [];
    private readonly ReactiveProperty<int> _hearts;
    private readonly ReactiveProperty<int> _remainingArrows;
    private readonly Subject<ArrowMove> _fired = new();
    private readonly Subject<ArrowMove> _bounced = new();
    private readonly Subject<ArrowMove> _paused = new();

    public Velmora3DGameModel(VoxelModel voxel, IEnumerable<ArrowModel> arrows, int maxHearts)
    {
        foreach (var arrow in arrows)
        {
            _arrows[arrow.Id] = arrow;
        }

        Voxel = voxel;
        MaxHearts = maxHearts;
        _hearts = new(maxHearts);
        _remainingArrows = new(_arrows.Count);
    }

    public StateModel State { get; } = new();

    public VoxelModel Voxel { get; }

    /// <summary>The arrows still on the board, by id, in stage order.</summary>
    public IReadOnlyDictionary<string, ArrowModel> Arrows => _arrows;

    public ReadOnlyReactiveProperty<int> Hearts => _hearts;

    /// <summary>Zero or less for a stage that cannot be failed.</summary>
    public int MaxHearts { get; }

    public ReadOnlyReactiveProperty<int> RemainingArrows => _remainingArrows;

    public Observable<ArrowMove> OnArrowFired => _fired;

    public Observable<ArrowMove> OnArrowBounced => _bounced;

    public Observable<ArrowMove> OnArrowPaused => _paused;

    public string VisualMode { get; init; } = DefaultVisualMode;

    public string BgColor { get; init; } = DefaultBgColor;

    public string BgColorCenter { get; init; } = DefaultBgColorCenter;

    public string SolidColor { get; init; } = DefaultSolidColor;

    public string WireColor { get; init; } = DefaultWireColor;

    public int GridMode { get; init; }

    public float CameraYaw { get; init; } = Velmora3DConst.DEFAULT_CAMERA_YAW;

    public float CameraPitch { get; init; } = Velmora3DConst.DEFAULT_CAMERA_PITCH;

    public float CameraRadius { get; init; } = Velmora3DConst.DEFAULT_CAMERA_RADIUS;

    public float CameraTargetY { get; init; } = Velmora3DConst.DEFAULT_CAMERA_TARGET_Y;

    /// <summary>The position of the arrow that the tap tutorial points at; -1 for none.</summary>
    public int TutorialArrowIndex { get; init; } = -1;

    public bool IsSwipeTutorial { get; init; }

    public bool IsPinchTutorial { get; init; }

    public bool IsTutorial => TutorialArrowIndex >= 0;

    private bool IsPlaying => State.CurrentState.Value == GameStateType.Playing;

    private bool HasHearts => MaxHearts > 0;

    /// <summary>Taps an arrow. A double arrow tapped on its rear half is fired from its tail.</summary>
    public void FireArrow(string arrowId, int tappedCellIndex = -1)
    {
        if (!IsPlaying || _tapLock.Count > 0 || GetArrow(arrowId) is not { } arrow)
        {
            return;
        }

        var length = arrow.AllCellIds.Count;
        var tapReverse = arrow.IsDouble && length > 0 && tappedCellIndex >= length / 2;
        var result = tapReverse ? PathChecker.CheckFromTail(arrow, Voxel) : PathChecker.Check(arrow, Voxel);
        var move = new ArrowMove(arrow, result, tapReverse);
        if (result.IsPaused || result.IsBlocked)
        {
            _tapLock.Add(arrowId);
            (result.IsPaused ? _paused : _bounced).OnNext(move);
        }
        else
        {
            FlyOff(move);
        }
    }

    /// <summary>Takes a heart. The board calls it for the first bounce of each arrow only.</summary>
    public void OnBounceImpact()
    {
        if (HasHearts)
        {
            _hearts.Value--;
        }
    }

    public void OnBounceAnimationComplete(string arrowId)
    {
        ReleaseArrowTapLock(arrowId);
        if (IsPlaying && HasHearts && _hearts.Value <= 0)
        {
            State.CurrentState.Value = GameStateType.Fail;
        }
    }

    public void OnPauseAnimationComplete(string arrowId, FireResult result, bool tapReverse)
    {
        ReleaseArrowTapLock(arrowId);
        if (GetArrow(arrowId) is { } arrow && result is { IsPaused: true, Path.Count: > 0 })
        {
            RemoveArrowFromGrid(arrow);
            PauseSeating.Reseat(new(arrow, result, tapReverse), Voxel);
            Voxel.Occupancy.SetAll(arrow.AllCellIds, arrow.Id);
        }
    }

    /// <summary>A flight decides nothing: the arrow was gone with the tap.</summary>
    public void OnFireAnimationComplete()
    {
    }

    /// <summary>Takes an erased arrow out of the stage; the eraser has already freed its cells.</summary>
    public void RemoveArrowById(string arrowId)
    {
        if (_arrows.Remove(arrowId))
        {
            _remainingArrows.Value = _arrows.Count;
            CheckWin();
        }
    }

    public void RecoverHearts(int amount)
    {
        if (HasHearts)
        {
            _hearts.Value = (int)Math.Min((long)_hearts.Value + amount, MaxHearts);
        }
    }

    public void CheckWin()
    {
        if (_arrows.Count == 0)
        {
            State.CurrentState.Value = GameStateType.Clear;
        }
    }

    public bool IsArrowBouncing(string arrowId) => _tapLock.Contains(arrowId);

    public void ReleaseArrowTapLock(string arrowId) => _tapLock.Remove(arrowId);

    public ArrowModel? GetArrow(string arrowId) => _arrows.GetValueOrDefault(arrowId);

    public void RemoveArrowFromGrid(ArrowModel arrow)
    {
        foreach (var cellId in arrow.AllCellIds)
        {
            Voxel.Occupancy.Clear(cellId);
        }
    }

    private void FlyOff(ArrowMove move)
    {
        var arrow = move.Arrow;
        RemoveArrowFromGrid(arrow);
        arrow.IsRemoved = true;
        if (move.TapReverse)
        {
            arrow.FlipDirection();
            arrow.UpdateDirection(
                PathChecker.ComputeHeadDirFromGraph(arrow.AllCellIds, Voxel.SurfaceGraph) ?? arrow.Direction);
        }

        _arrows.Remove(arrow.Id);
        _remainingArrows.Value = _arrows.Count;
        _fired.OnNext(move);
        CheckWin();
    }
}
