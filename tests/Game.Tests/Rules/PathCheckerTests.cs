/*
 * Checks how an arrow's walk over the voxel surface ends and in which direction its head points.
 * The theories spell out small solids by hand, while the property test fills random ones and
 * compares the collision checker with Survey, which measures every exposed cell by plain geometry.
 * A cell id is a voxel and a face, such as "1,0,0:+x". Survey borrows the checker's tolerances and
 * plane tests but none of its search, so a change to the tolerances moves both sides together.
 */
using CsCheck;
using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora.Game.Tests.Rules;

public sealed class PathCheckerTests
{
    /// <summary>
    /// Rounds the edge between the top and the +x side of voxel 1,0,0, so that a walk can pass over
    /// it.
    /// </summary>
    private const string RoundedEnd = """[[1,0,0,"+y","+x"]]""";

    /// <summary>
    /// Steps count moves from the start, while the path also lists the start's own direction: three
    /// cells in a row give two steps and three directions. A gap in the floor does not end the
    /// search, as an arrow or wall beyond it still blocks. Without a rounded edge the walk leaves
    /// at the rim and an arrow on the side does not matter. A pause under the start is ignored, and
    /// a changer turns the walk before it reaches the arrow at cell 2.
    /// </summary>
    [Theory]
    [InlineData("0,0,0 1,0,0 2,0,0", "", "", "", "off after 2: right right right")]
    [InlineData("0,0,0 1,0,0 2,0,0", "1,0,0:+y", "", "", "Arrow at 1: right")]
    [InlineData("0,0,0 1,0,0 2,0,0 2,1,0", "", "", "", "Wall at 1: right right")]
    [InlineData("0,0,0 1,0,0 3,0,0 3,1,0", "", "", "", "Wall at 3: right right")]
    [InlineData("0,0,0 1,0,0 4,0,0 4,1,0", "", "", "", "Wall at 3: right right")]
    [InlineData("0,0,0 1,0,0 3,0,0 4,0,0", "4,0,0:+y", "", "", "Arrow at 4: right right")]
    [InlineData("0,0,0 1,0,0", "1,0,0:+x", "", "", "off after 1: right right")]
    [InlineData("0,0,0 1,0,0", "", "", RoundedEnd, "off after 2: right right down")]
    [InlineData("0,0,0 1,0,0", "1,0,0:+x", "", RoundedEnd, "Arrow at 2: right right down")]
    [InlineData("0,0,0 1,0,0", "", """{"cell":"1,0,0:+y","type":"pause"}""", "", "paused after 1: right right")]
    [InlineData("0,0,0 1,0,0", "", """{"cell":"0,0,0:+y","type":"pause"}""", "", "off after 1: right right")]
    [InlineData(
        "0,0,0 1,0,0 2,0,0", "2,0,0:+y", """{"cell":"1,0,0:+y","type":"changer","exitDir":"Down"}""", "",
        "off after 1: right down")]
    public void A_walk_ends_at_the_first_thing_in_its_way(
        string voxels, string otherArrow, string gimmick, string edges, string expected)
    {
        var other = otherArrow is "" ? "" : $"|up,#000,{otherArrow}";
        var game = Board.Start(voxels, $"right,#000,0,0,0:+y{other}", $"[{gimmick}]", edges);

        var result = PathChecker.Check(game.Arrows["arrow_0"], game.Voxel);

        var ending = result switch
        {
            { IsPaused: true } => $"paused after {result.StepsToPause}",
            { IsBlocked: true } => $"{result.BlockType} at {result.StepsToBlock}",
            _ => $"off after {result.StepsToExit}",
        };
        Assert.Equal(expected, $"{ending}: {string.Join(' ', result.Path.Select(step => step.Dir))}");
    }

    [Fact]
    public void A_walk_that_goes_round_in_circles_ends_as_a_success()
    {
        // All four edges around a single voxel are rounded, so the walk circles over the same four
        // cells. It is cut off after 200 steps, fifty rounds, and counts as having left.
        const string Ring = """[[0,0,0,"+y","+x"],[0,0,0,"+x","-y"],[0,0,0,"-y","-x"],[0,0,0,"-x","+y"]]""";
        var game = Board.Start("0,0,0", "right,#000,0,0,0:+y", edges: Ring);

        Assert.Equal(200, PathChecker.Check(game.Arrows["arrow_0"], game.Voxel).StepsToExit);
    }

    /// <summary>
    /// The solid is a step, with voxel 0,1,0 standing on 0,0,0 beside 1,0,0. Between 1,0,0:+y and
    /// 0,1,0:+x lies its inner corner, walked as Right when coming down and Up when climbing. The
    /// third case has two cells that share no edge and still gets a direction. The result is null
    /// in the cases where one of the cells is not on the solid.
    /// </summary>
    [Theory]
    [InlineData("1,0,0:+z", "0,0,0:+z", ArrowDirection.Right)]
    [InlineData("1,0,0:+x", "1,0,0:+y", ArrowDirection.Down)]
    [InlineData("0,1,0:+y", "0,0,0:-x", ArrowDirection.Right)]
    [InlineData("1,0,0:+y", "0,1,0:+x", ArrowDirection.Right)]
    [InlineData("0,1,0:+x", "1,0,0:+y", ArrowDirection.Up)]
    [InlineData("1,0,0:+y", "1,5,0:+y", null)]
    [InlineData("9,9,9:+y", "0,0,0:+z", null)]
    public void A_head_points_away_from_its_second_cell(string head, string second, ArrowDirection? expected)
    {
        var step = new VoxelModel(2, 2, 1, [[0, 0, 0], [1, 0, 0], [0, 1, 0]]);

        Assert.Equal(expected, PathChecker.ComputeHeadDirFromGraph([head, second], step.SurfaceGraph));
    }

    [Fact]
    public void Looking_ahead_along_a_lane_finds_what_measuring_every_cell_finds()
    {
        // Coordinates run from -1 to 5 while the box is 5 by 4 by 6, so some voxels fall outside
        // it.
        var voxels = Gen.Int[-1, 5].Array[3].List[1, 120];
        Gen.Select(voxels, Gen.Int[0, 5].Array[1, 50]).Sample(iter: 25, threads: 1, assert: (filled, owners) =>
        {
            var solid = new VoxelModel(5, 4, 6, filled);
            foreach (var (index, cell) in solid.ExposedFaces.Keys.Index())
            {
                // The list of owners is repeated over the cells. Numbers 0 to 2 become arrows and
                // 3 to 5 leave the cell empty, which mixes the walker's own cells, foreign cells
                // and free ones.
                if (owners[index % owners.Length] is var owner and < 3)
                {
                    solid.Occupancy.Set(cell, $"arrow_{owner}");
                }
            }

            // The added origins need not be on the surface: one may be buried or missing, one lies
            // outside the box and one has an unknown face. Both sides must agree there as well.
            foreach (var origin in solid.ExposedFaces.Keys.Concat(["2,2,2:+y", "-3,1,1:-z", "1,1,1:top"]))
            {
                foreach (var direction in FaceDefs.Directions)
                {
                    var measured = new Survey(solid, origin, direction);
                    Assert.Equal(
                        measured.ArrowAhead("arrow_0"),
                        CrossSurfaceCollisionChecker.Check(origin, direction, solid, "arrow_0"));
                    Assert.Equal(
                        measured.WallAhead(),
                        CrossSurfaceCollisionChecker.CheckPerpendicularSurface(origin, direction, solid));
                }
            }
        });
    }

    /// <summary>The collision rules by their geometry alone: every cell is measured against the tolerances.</summary>
    private sealed class Survey(VoxelModel solid, string origin, ArrowDirection direction)
    {
        private readonly string _face = ExposedFaceCalculator.ParseCellId(origin).Face;
        private readonly Vector3 _travel = Cell.Parse(origin).Frame.Step(direction);

        private Int3 Normal => ExposedFaceCalculator.GetFaceNormal(_face);

        /// <summary>
        /// Looks along cells of the same face in the same plane, nearest first. Empty cells and the
        /// walker's own are passed over, and the default value stands for no hit.
        /// </summary>
        public CrossSurfaceHit ArrowAhead(string walker) => InLane(_face)
            .Where(cell => CrossSurfaceCollisionChecker.IsSamePlane(At(origin), At(cell.Id), Normal.ToVector()))
            .Select(cell => new CrossSurfaceHit(true, solid.Occupancy.Get(cell.Id), cell.Id, cell.Steps))
            .FirstOrDefault(hit => hit.CollidedArrowId is not null && hit.CollidedArrowId != walker);

        /// <summary>
        /// A wall shows the face that looks back against the direction of travel, so the lane is
        /// searched for that face.
        /// </summary>
        public PerpendicularSurfaceHit WallAhead() =>
            InLane(CrossSurfaceCollisionChecker.GetFaceNameFromNormal(Int3.Round(-_travel)))
                .Where(cell => RisesOutOfPlane(Cell.Parse(cell.Id).Voxel))
                .Select(cell => new PerpendicularSurfaceHit(true, cell.Id, cell.Steps))
                .FirstOrDefault();

        /// <summary>
        /// The wall must rise above the plane the arrow lies in; a face further down, such as the
        /// far side of a pit, does not stop it.
        /// </summary>
        private bool RisesOutOfPlane(Int3 voxel) =>
            CrossSurfaceCollisionChecker.GetWallTopInNormalDirection(voxel.X, voxel.Y, voxel.Z, Normal, solid)
            > Vector3.Dot(At(origin), Normal.ToVector()) + CrossSurfaceCollisionChecker.HEIGHT_TOLERANCE;

        /// <summary>
        /// The offset is split into a part along the travel and a rest across it. The first must be
        /// positive and the square of the second within the tolerance. Ordering uses the exact
        /// distance; the steps are rounded afterwards, and MathF.Round takes halves to the even
        /// number, so 1.5 and 2.5 both give 2.
        /// </summary>
        private IEnumerable<(string Id, int Steps)> InLane(string? face) =>
            from cell in solid.ExposedFaces
            where cell.Value.Face == face && cell.Key != origin
            let offset = At(cell.Key) - At(origin)
            let ahead = Vector3.Dot(_travel, offset)
            where ahead > 0
            where (offset - _travel * ahead).LengthSquared() <= CrossSurfaceCollisionChecker.LINE_TOLERANCE_SQ
            orderby ahead
            select (cell.Key, (int)MathF.Round(ahead));

        private Vector3 At(string cell) =>
            VoxelCoordinateConverter.CellIdToWorld(cell, solid.SizeX, solid.SizeY, solid.SizeZ);
    }
}
