using BenchmarkDotNet.Attributes;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora.Bench;

/// <summary>A tap and the fireability refresh that follows it, on a cube covered with arrows.</summary>
public class TapBenchmarks
{
    private const int ArrowLength = 5;

    private readonly ArrowFireabilityModel _fireability = new();
    private VoxelModel _solid = null!;
    private List<ArrowModel> _arrows = null!;
    private ArrowModel _free = null!;

    /// <summary>A side of 14 has 1,176 cells; one of 40 has eight times as many.</summary>
    [Params(14, 40)]
    public int Side { get; set; }

    [GlobalSetup]
    public void LayArrows()
    {
        _solid = new(Side, Side, Side);
        _arrows = [];
        var random = new Random(1);
        foreach (var head in _solid.SurfaceGraph.Keys.Where(cell => !_solid.Occupancy.IsOccupied(cell)))
        {
            var direction = FaceDefs.Directions[random.Next(FaceDefs.Directions.Length)];
            List<string> cells = [head];
            while (cells.Count < 2 * ArrowLength
                && _solid.SurfaceGraph[cells[^1]].Get(direction.Opposite()).CellId is { } next
                && !_solid.Occupancy.IsOccupied(next)
                && !cells.Contains(next))
            {
                cells.Add(next);
            }

            if (cells.Count >= ArrowLength - 2)
            {
                _arrows.Add(new($"arrow_{_arrows.Count}", [.. cells.Take(ArrowLength)], direction, "#111111"));
                _solid.Occupancy.SetAll(_arrows[^1].AllCellIds, _arrows[^1].Id);
            }
        }

        _free = _arrows.First(arrow => ArrowFireabilityModel.IsArrowFireable(arrow, _solid));
        Console.WriteLine($"// {_solid.SurfaceGraph.Count} cells, {_arrows.Count} arrows");
    }

    /// <summary>Includes putting the fired arrow back, so that every tap meets the full board.</summary>
    [Benchmark]
    public int TapAndRefresh()
    {
        _solid.Occupancy.SetAll(_free.AllCellIds, _free.Id);
        var game = new Velmora3DGameModel(_solid, _arrows, maxHearts: 3);
        game.State.ChangeState(GameStateType.Playing);

        game.FireArrow(_free.Id);
        _fireability.Refresh(game.Arrows, _solid);
        return _fireability.FireableArrowIds.Count;
    }
}
