using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora.Content.Generation;

/// <summary>An empty solid surveyed with the game's own walk: where bodies can lie and how heads can leave.</summary>
internal sealed class Terrain
{
    private readonly VoxelModel _solid;
    private readonly HashSet<string> _curved;

    /// <param name="solid">The solid with its gimmicks and rounded edges.</param>
    /// <param name="allowed">The cells that arrows may lie on, as far as the shape lets them.</param>
    public Terrain(VoxelModel solid, IEnumerable<string> allowed)
    {
        _solid = solid;
        _curved = [.. CurvedCells(solid)];
        Sites = solid.ExposedFaces.Keys.ToDictionary(id => id, id => new Site(id));
        foreach (var id in allowed.Except(solid.Gimmicks.Keys))
        {
            Sites[id].IsVacant = true;
        }

        var flats = Sites.Values.Where(site => !_curved.Contains(site.Id)).ToList();
        foreach (var site in flats)
        {
            site.Strides.AddRange(FaceDefs.Directions.Select(way => FindStride(site, way)).OfType<Stride>());
        }

        Routes = [.. flats.SelectMany(site => FaceDefs.Directions.Select(way => FindRoute(site, way))).OfType<Route>()];
    }

    public IReadOnlyDictionary<string, Site> Sites { get; }

    public IReadOnlyList<Route> Routes { get; }

    /// <summary>The cells that a rounded edge bends or cuts: every face of its voxel.</summary>
    public static IEnumerable<string> CurvedCells(VoxelModel solid) =>
        solid.RoundedEdges.SelectMany(edge => FaceDefs.Faces.Select(face => new Cell(edge.Voxel, face).ToId()));

    private Stride? FindStride(Site from, ArrowDirection start)
    {
        var next = _solid.SurfaceGraph[from.Id].Get(start);
        if (next.CellId is null)
        {
            return null;
        }

        List<Site> sites = [Sites[next.CellId]];
        if (_curved.Contains(next.CellId))
        {
            var over = Follow(next);
            if (!PathChecker.CanTraverseCornerless(next.CellId, over.CellId, _solid.CornerlessEdges))
            {
                return null;
            }

            next = Follow(over);
            sites.AddRange([Sites[over.CellId!], Sites[next.CellId!]]);
        }

        var isFlat = sites.Count == 1 && next.Type == SurfaceNeighborType.Flat;
        return new(start, FaceDefs.ParseDirection(next.MappedDir), [.. sites], isFlat);
    }

    private SurfaceNeighbor Follow(SurfaceNeighbor step) => _solid.SurfaceGraph[step.CellId!].Get(step.MappedDir);

    private Route? FindRoute(Site head, ArrowDirection direction)
    {
        if (head.StrideTo(direction.Opposite()) is not { IsFlat: true, Sites: [var neck] }
            || PathChecker.ComputeHeadDirFromGraph([head.Id, neck.Id], _solid.SurfaceGraph) != direction)
        {
            return null;
        }

        // Walking again after each pause, as one that has stopped there, gives the whole way in the end.
        var probe = new ArrowModel("probe", [head.Id], direction, "");
        var walk = PathChecker.Check(probe, _solid);
        var seats = 0;
        for (; walk.IsPaused; walk = PathChecker.Check(probe, _solid))
        {
            probe.SkipPauseCells.Add(walk.PauseCellId!);
            seats = walk.StepsToPause;
        }

        Site[] way = [.. walk.CellsInTheWay(_solid).Select(id => Sites[id])];
        var crossesItself = way.Concat([head, neck]).Distinct().Count() < way.Length + 2;
        return walk.IsBlocked || walk.IsEndless() || crossesItself
            ? null
            : new(head, neck, direction, way, way[..seats], walk.FeaturesMet() | (seats > 0 ? Features.Pause : 0));
    }
}
