using Velmora3DEngine.Board;
using Velmora3DEngine.Core;
using Velmora3DEngine.Logic;

namespace Velmora.Harness;

/// <summary>Plays the board as a player does: by turning the solid and clicking, through real hit testing.</summary>
public static class BoardExtensions
{
    extension(TestRuntime run)
    {
        /// <summary>The board that is being played.</summary>
        public Velmora3DGameVM Board => run.Runtime.Scenes.Active.Roots
            .SelectMany(root => root.GetInChildren<Velmora3DGameVM>())
            .Single(board => !board.IsDemo);

        /// <summary>Puts a board with nothing around it into the scene, and starts its stage.</summary>
        public Velmora3DGameVM ShowBoard(Velmora3DGameModel puzzle, BoardSkin skin = default)
        {
            var board = run.Runtime.Scenes.Active.Add(Velmora3DGameVM.Build());
            board.Skin = skin;
            board.Init(puzzle);
            board.StartGame();
            run.Step();
            return board;
        }

        /// <summary>Turns the solid until an arrow's cell is in plain view, and gives its place on screen.</summary>
        public Vector2 TurnToArrow(string arrowId, int cellIndex = 0)
        {
            var (board, camera, pivot) = (run.Board, run.Board.Camera, run.Board.StagePivot);
            var cell = board.ArrowVMs[arrowId].Cells[cellIndex];
            var view = HintOcclusionChecker.CheckAndGetAdjustedDirection(cell.Cell.ToId(), board.Puzzle.Voxel.Grid);

            // The camera is aimed at the middle of the solid, so the line of sight to the cell is found in a few goes.
            for (var i = 0; i < 4; i++)
            {
                var toCamera = camera.Transform.Position - pivot.TransformPoint(cell.Pos);
                var turn = Rotation.Between(pivot.TransformVector(view.AdjustedNormal), toCamera);
                pivot.Rotation = turn * pivot.Rotation;
            }

            return camera.WorldToScreenPoint(pivot.TransformPoint(cell.Pos)).XY();
        }

        /// <summary>Turns to a cell of the arrow and clicks it. It does not wait for the move.</summary>
        public void TapArrow(string arrowId, int cellIndex = 0) => run.Click(run.TurnToArrow(arrowId, cellIndex));

        /// <summary>Taps an arrow that is free, at its free end, and waits until the board takes taps again.</summary>
        public void TapFreeArrow()
        {
            if (!run.TryTapFreeArrow())
            {
                throw new InvalidOperationException("No free arrow took the tap.");
            }
        }

        /// <summary>As <see cref="TapFreeArrow"/>, but tells whether an arrow was free and took the tap.</summary>
        public bool TryTapFreeArrow()
        {
            var puzzle = run.Board.Puzzle;
            if (puzzle.Arrows.Values.FirstOrDefault(arrow => ArrowFireabilityModel.IsArrowFireable(arrow, puzzle.Voxel))
                is not { } arrow)
            {
                return false;
            }

            var isTailFirst = ArrowFireabilityModel.GetDoubleArrowFireableSide(arrow, puzzle.Voxel)
                == ArrowFireabilityModel.DoubleArrowFireableSide.Tail;
            run.TapArrow(arrow.Id, isTailFirst ? arrow.AllCellIds.Count - 1 : 0);
            if (!arrow.IsRemoved && !puzzle.IsArrowBouncing(arrow.Id))
            {
                return false;
            }

            run.Until(() => !puzzle.IsArrowBouncing(arrow.Id));
            return true;
        }

        /// <summary>Taps free arrows until the stage is cleared.</summary>
        public void ClearBoard()
        {
            for (var puzzle = run.Board.Puzzle; puzzle.Arrows.Count > 0;)
            {
                run.TapFreeArrow();
            }
        }
    }
}
