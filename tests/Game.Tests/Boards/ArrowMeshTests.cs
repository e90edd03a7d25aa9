/*
 * Checks the meshes and colours of arrows laid over boxes, rounded edges and hollows. Tests show a
 * small Showcase board, let an arrow rest, move, be erased or recoloured, and then examine the
 * renderers that are running. SamplesOf turns these into points, which are compared with expected
 * coordinates or with HeightOverSphere and HeightOverStep, formulas for the distance from the
 * board's surface. Positive heights lie outside the surface and negative ones within it.
 */
using Velmora.Engine.Rendering;
using Velmora3DEngine.Arrow;
using Velmora3DEngine.Board;
using Velmora3DEngine.Cube;
using Velmora3DEngine.Define;
using Velmora3DEngine.Geometry;

namespace Velmora.Game.Tests.Boards;

public sealed class ArrowMeshTests
{
    private const float Tolerance = 1e-3f;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Arrows_hug_rounded_edges_at_rest_and_never_sink_in_motion(bool isSphere, bool isLegacy)
    {
        using var run = new TestDatabase();
        run.SetParameter(CornerlessHelper.LegacyThicknessKey, isLegacy);
        run.SetParameter("ingame_arrow_speed_scale", 0.1f);
        var board = run.ShowBoard(isSphere ? Showcase.Sphere() : Showcase.Step());
        var radius = CornerlessHelper.GetFilletRadiusRatio(isLegacy);
        // The sphere's formula has its rounding of 1 built in, so only the step needs the radius.
        Func<Vector3, float> heightOf = isSphere ? HeightOverSphere : point => HeightOverStep(point, radius);

        foreach (var arrow in board.ArrowVMs.Values.ToList())
        {
            // At rest an arrow may neither sink in nor float more than 0.04 above the surface.
            Assert.All(SamplesOf(arrow), point => Assert.InRange(heightOf(point), 0f, 0.04f));
        }

        foreach (var (id, arrow) in board.ArrowVMs.ToList())
        {
            // Gives a heart back before each tap, so that taps which cost one do not add up over
            // the loop and end the puzzle.
            board.Puzzle.RecoverHearts(1);
            board.HandleArrowTap(id, 0);
            // The arrow has to show a mesh in each of the 150 rounds, since Min over floats throws
            // on an empty sequence. The low speed scale set above keeps it on the way that long.
            for (var frame = 0; frame < 150; frame++)
            {
                // The shader draws ink 0.025 nearer, which covers the chords of a shape on the small radius.
                Assert.InRange(SamplesOf(arrow).Min(heightOf), isLegacy ? -0.01f : 0f, float.MaxValue);
                run.Step(2);
            }

            // Lets a bounce finish, so that the next tap meets an arrow at rest.
            run.Until(() => !board.Puzzle.IsArrowBouncing(id));
        }
    }

    /// <summary>
    /// Cell 3 is centred on x = 0, so a lone arrow spans about -0.5 to 0.5. A neighbour whose tail
    /// faces its tail shortens that end from -0.51 to -0.41; one pointing at its tip shortens that
    /// from 0.49 to 0.42.
    /// </summary>
    [Theory]
    [InlineData("right,#000,3,3,6:+z", -0.51f, 0.49f)]
    [InlineData("right,#000,3,3,6:+z|left,#000,2,3,6:+z", -0.41f, 0.49f)]
    [InlineData("right,#000,3,3,6:+z|left,#000,4,3,6:+z", -0.51f, 0.42f)]
    [InlineData("right,#000,double,3,3,6:+z 2,3,6:+z", -1.49f, 0.49f)]
    public void An_arrow_spans_its_cells_and_gives_way_to_an_end_that_faces_it(string arrows, float tail, float tip)
    {
        // The rounding of a head's point takes this much off it.
        const float blunting = 0.038f;
        using var run = new TestDatabase();
        var arrow = run.ShowBoard(Showcase.Box(arrows)).ArrowVMs["arrow_0"];

        var along = SamplesOf(arrow).Select(point => point.X).ToList();
        // A double arrow has a head at both ends, so its tail is blunted too: -1.49 + 0.038 =
        // -1.452.
        Assert.Equal(tail + (arrows.Contains("double") ? blunting : 0), along.Min(), Tolerance);
        Assert.Equal(tip - blunting, along.Max(), Tolerance);
    }

    [Fact]
    public void An_arc_stops_on_the_cell_where_the_arrow_turns()
    {
        using var run = new TestDatabase();
        var arrow = run.ShowBoard(Showcase.Step()).ArrowVMs["arrow_2"];

        // In the lane x = 0 it comes over the edge and turns at once, so the wall below stays bare.
        Assert.DoesNotContain(SamplesOf(arrow), point => point is { X: > -0.5f, Y: > 1.5f and < 2.15f });
    }

    /// <summary>
    /// The inset gives the arc's centre, which lies one radius inside the edge at y = 3, z = 0.5.
    /// So -0.5 stands for a radius of 1 (centre y = 2), and 0.2 for 0.3 (centre y = 2.7).
    /// </summary>
    [Theory]
    [InlineData(false, -0.5f)]
    [InlineData(true, 0.2f)]
    public void Only_a_step_over_the_rounded_edge_itself_gets_an_arc(bool isLegacy, float centerInset)
    {
        var voxel = Showcase.Step().Voxel;
        var fillets = new ArrowFilletHelper(voxel, 0.5f, isLegacy);
        WayPoint On(string cellId) => WorldCell.Of(cellId, voxel).Point;

        Assert.True(fillets.TryComputeCornerlessArc(On("1,5,3:+z"), On("1,5,3:+y"), out var convex));
        Assert.Equal((Vector3.UnitZ, Vector3.UnitY, false), (convex.N1, convex.N2, convex.IsConcave));
        Assert.Equal(0, Vector3.Distance(new(-2, 2.5f + centerInset, centerInset), convex.ArcCenter), Tolerance);

        Assert.True(fillets.TryComputeCornerlessArc(On("1,2,4:+y"), On("1,3,3:+z"), out var concave));
        // In a hollow both normals come back negated, unlike those of the convex edge above.
        Assert.Equal((-Vector3.UnitY, -Vector3.UnitZ, true), (concave.N1, concave.N2, concave.IsConcave));

        // These two steps also go round an edge of the board, but not the rounded one, so the path
        // gets no arc.
        Assert.False(fillets.TryComputeCornerlessArc(On("1,2,6:+y"), On("1,2,6:+z"), out _));
        Assert.False(fillets.TryComputeCornerlessArc(On("1,5,0:+y"), On("1,5,0:-z"), out _));
    }

    [Fact]
    public void An_arrow_that_ends_in_a_rounded_hollow_shows_no_seam_there()
    {
        using var run = new TestDatabase();
        var arrow = run.ShowBoard(Showcase.Step()).ArrowVMs["arrow_2"];
        var points = Shown(arrow).SelectMany(renderer => renderer.Mesh.Positions.AsEnumerable()).ToList();

        // It crosses the hollow along z, so each piece ends in a cross-section along x; where two meet, they are one.
        var tail = arrow.Cells[^1].Pos;
        // Two points that lie one line width apart in x and agree in y and z are the two ends of a
        // cross-section. The query pairs all points with each other and keeps the middles near the
        // tail.
        var middles = (
            from left in points
            from right in points
            where MathF.Abs(right.X - left.X - Velmora3DConst.ARROW_LINE_WIDTH) < Tolerance
                && Vector3.Distance(left with { X = 0 }, right with { X = 0 }) < Tolerance
            let middle = (left + right) / 2
            where Vector3.Distance(middle, tail) < 0.3f
            select middle).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(middles);
        // Two middles must coincide within the tolerance or lie at least 0.03 apart. Middles 0.01
        // apart, for example, would be two pieces that fail to meet.
        Assert.All(middles, middle => Assert.DoesNotContain(
            middles, other => Vector3.Distance(middle, other) is > Tolerance and < 0.03f));
    }

    [Fact]
    public void A_head_that_rests_on_an_edge_mid_step_keeps_pointing_onwards()
    {
        using var run = new TestDatabase();
        run.SetParameter("ingame_arrow_speed_scale", 0.02f);
        var board = run.ShowBoard(Showcase.Sphere());
        var arrow = board.ArrowVMs["arrow_1"];
        board.HandleArrowTap("arrow_0", 0);
        board.HandleArrowTap("arrow_1", 0);

        // Its way leads over the top edge and down, so its lowest point can only fall.
        for (var (frame, lowest) = (0, float.MaxValue); frame < 100; frame++)
        {
            var now = SamplesOf(arrow).Min(point => point.Y);
            // The comparison is with the frame before, so the slack of 0.03 applies to each frame
            // anew. The starting value of float.MaxValue lets the first frame pass.
            Assert.True(now < lowest + 0.03f, $"It rose from {lowest} to {now} in frame {frame}.");
            lowest = now;
            run.Step();
        }
    }

    /// <summary>
    /// The arrow covers four cells, centred on x = -3 to 0. At 0.1 it is still whole, with its tip
    /// at 0.49 - 0.038 = 0.452. At 0.2 the head is cut, and from there the front falls by whole
    /// cells: 0.16, -0.84, -2.84.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.452f)]
    [InlineData(0.2f, 0.16f)]
    [InlineData(0.3f, -0.84f)]
    [InlineData(0.8f, -2.84f)]
    [InlineData(1f, null)]
    public void The_eraser_takes_the_head_first_and_then_cell_after_cell(float progress, float? front)
    {
        using var run = new TestDatabase();
        var arrow = run.ShowBoard(Showcase.Box("right,#000,3,3,6:+z 2,3,6:+z 1,3,6:+z 0,3,6:+z")).ArrowVMs["arrow_0"];

        arrow.BeginWipeEraseAnimation();
        arrow.UpdateWipeEraseMesh(progress);
        // The cast to a nullable float makes Max return null when nothing is left to show, where
        // it would otherwise throw.
        Assert.Equal(front, SamplesOf(arrow).Max(point => (float?)MathF.Round(point.X, 3)));
    }

    [Fact]
    public void A_hint_colours_the_free_half_of_a_double_arrow_and_outlasts_a_rebuild()
    {
        using var run = new TestDatabase();
        // The second arrow stands in the lane to the right, so only the left end of the double
        // arrow is free and takes the hint colour.
        var board = run.ShowBoard(Showcase.Box(
            "right,#000,double,3,3,6:+z 2,3,6:+z 1,3,6:+z 0,3,6:+z", "left,#000,5,3,6:+z"));
        var arrow = board.ArrowVMs["arrow_0"];

        board.ApplyLegacyHint();
        arrow.RebuildFromModel();
        Assert.Equal([Velmora3DConst.DOUBLE_ARROW_HEAD_COLOR, Velmora3DConst.HINT_ARROW_COLOR], ColorsOf(arrow));

        arrow.RestoreOriginalColor();
        Assert.Equal([Velmora3DConst.DOUBLE_ARROW_HEAD_COLOR, Velmora3DConst.DOUBLE_ARROW_TAIL_COLOR], ColorsOf(arrow));
    }

    [Fact]
    public void A_skin_colours_normal_arrows_and_those_turned_away_take_the_colour_of_its_fog()
    {
        using var run = new TestDatabase();
        // The second arrow lies on the back face, so it takes the blue centre colour in place of
        // the skin's red. The double arrow keeps its own colours.
        var board = run.ShowBoard(
            Showcase.Box("right,#000,3,3,6:+z", "right,#000,3,3,0:-z", "up,#000,double,1,1,6:+z 1,0,6:+z"),
            new BoardSkin("#FF0000", BgColorCenter: "#0000FF"));

        Assert.Equal([Color.Red], ColorsOf(board.ArrowVMs["arrow_0"]));
        Assert.Equal([new Color(0, 0, 1)], ColorsOf(board.ArrowVMs["arrow_1"]));
        Assert.Contains(Velmora3DConst.DOUBLE_ARROW_HEAD_COLOR, ColorsOf(board.ArrowVMs["arrow_2"]));
    }

    private static IEnumerable<MeshRenderer> Shown(ArrowVM arrow) =>
        arrow.Owner.GetInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning);

    /// <summary>
    /// What is seen is the vertex colour times the renderer's colour. Distinct keeps the order of
    /// first appearance, which tests rely on when they expect the head's colour before the tail's.
    /// </summary>
    private static IEnumerable<Color> ColorsOf(ArrowVM arrow) =>
        Shown(arrow).SelectMany(renderer => renderer.Mesh.Colors.Select(color => color * renderer.Color)).Distinct();

    /// <summary>The vertices of what is shown of an arrow, and the middle of every triangle's sides.</summary>
    private static IEnumerable<Vector3> SamplesOf(ArrowVM arrow) => Shown(arrow).SelectMany(renderer =>
        renderer.Mesh.Indices.Select(index => renderer.Mesh.Positions[index]).Chunk(3).SelectMany(corners =>
            corners.SelectMany((corner, i) => new[] { corner, (corner + corners[(i + 1) % 3]) / 2 })));

    /// <summary>
    /// Treats the shape as a box reaching 3.5, 3 and 3.5 from the centre, rounded by 1 towards the
    /// positive sides and flat on the negative ones. For (0, 3, 0) the part beyond the core is (0,
    /// 1, 0), so the height is 1 - 1 = 0, on the surface. The larger of the two measures counts,
    /// since a point outside either is outside the shape.
    /// </summary>
    private static float HeightOverSphere(Vector3 point)
    {
        var beyondCore = point - new Vector3(2.5f, 2f, 2.5f);
        var farSides = -point - new Vector3(3.5f, 3f, 3.5f);
        return MathF.Max(Vector3.Max(beyondCore, Vector3.Zero).Length() - 1, Largest(farSides));
    }

    /// <summary>
    /// Above y = 1.5 the rounded edge at y = 3, z = 0.5 decides, below it the hollow at y = 0, z =
    /// 0.5. With a radius of 1, a point on top at y = 3, z = -2 gives 1 - 1 = 0. The sharp corner
    /// of the hollow gives 1 - 1.41 = -0.41, as the rounding fills it. The outer box limits the
    /// remaining sides.
    /// </summary>
    private static float HeightOverStep(Vector3 point, float radius)
    {
        var (y, z) = (point.Y, point.Z);
        var overEdge = Vector2.Max(new(y - 3 + radius, z - 0.5f + radius), Vector2.Zero).Length() - radius;
        var inCorner = radius - Vector2.Max(new(radius - y, 0.5f + radius - z), Vector2.Zero).Length();
        var box = Largest(Vector3.Abs(point) - new Vector3(3.5f, 3f, 3.5f));
        return MathF.Max(box, y > 1.5f ? overEdge : inCorner);
    }

    private static float Largest(Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));
}
