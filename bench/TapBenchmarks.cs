using BenchmarkDotNet.Attributes;
using Velmora3DEngine.Core;
using Velmora3DEngine.Voxel;

namespace Velmora.Bench;

/// <summary>A tap and the fireability refresh that follows it, on a cube covered with arrows.</summary>
public class TapBenchmarks
{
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
        _arrows = CoveredCube.LayArrows(_solid);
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
