using Shared.Database;
using Shared.Database.Game;
using Velmora3DEngine.Board;
using Velmora3DEngine.Data;

namespace Velmora.Desktop.Tests;

/// <summary>A cube seen from the front, with an arrow in the middle of that side and of the right one.</summary>
public sealed class BoardScene : Component
{
    public const string Name = "Board";

    private Velmora3DGameVM _board = null!;

    protected override void OnStart()
    {
        DBModel.I.Init();
        var stage = new StageNormalDTO
        {
            SizeX = 3,
            SizeY = 3,
            SizeZ = 3,
            ArrowsJson = "up,#000,1,1,2:+z 1,0,2:+z|up,#000,2,1,1:+x 2,0,1:+x",
            CameraYaw = 0,
            CameraPitch = 0,
        };
        var puzzle = StageDataConverter.CreateGameModel(stage, new());
        _board.Init(puzzle);
        _board.StartGame();

        var start = _board.Camera.Transform.Position;
        Tell(() => $"arrows {puzzle.Arrows.Count}");
        Tell(() => $"turned {Rotation.Angle(Quaternion.Identity, _board.StagePivot.Rotation):F0}");
        Tell(() => _board.Camera.Transform.Position == start ? "" : "zoomed");
        Tell(() => $"{puzzle.State.CurrentState.Value}");
    }

    /// <summary>Tells every change on the console, a little late so that the window has drawn it.</summary>
    private void Tell(Func<string> fact) => Observable.EveryUpdate()
        .Select(_ => fact())
        .DistinctUntilChanged()
        .DelayFrame(2)
        .Subscribe(Console.WriteLine)
        .AddTo(this);

    [Scene(Name)]
    private static SceneObject[] Build()
    {
        var scene = SceneObject.With<BoardScene>();
        scene._board = Velmora3DGameVM.Build();
        return [scene.Owner, scene._board.Owner];
    }
}
