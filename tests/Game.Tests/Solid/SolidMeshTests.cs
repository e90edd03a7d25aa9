/*
 * Checks the meshes, wires, markers and fog that a SolidStage builds for a VoxelModel, in the
 * present and the legacy look. Most tests build a solid, often through Cube with its edge keys,
 * fetch meshes by name and test their vertices or cast rays at them. Solids are centred on the
 * origin with voxels one unit wide, so a 3×3×3 cube spans -1.5 to 1.5 on each axis. The expected
 * positions and radii follow from that.
 */
using Velmora.Engine.Physics;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Cube;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora.Game.Tests.Solid;

public sealed class SolidMeshTests
{
    /// <summary>
    /// Three edges in a row along x, listed out of order on purpose: joining them must not depend
    /// on the order of the keys.
    /// </summary>
    private const string TopFrontRun = "0,2,2:+y|+z 2,2,2:+y|+z 1,2,2:+y|+z";

    [Fact]
    public void Faces_tell_the_shader_their_borders_and_notches_and_gimmick_cells_get_no_dot()
    {
        // An L seen from "+z": the corner cell has flat neighbours to its right and above, but none diagonally.
        using var stage = new SolidStage(
            new VoxelModel(2, 2, 1, [[0, 0, 0], [1, 0, 0], [0, 1, 0]], [new GimmickData("1,0,0:+z", "pause")]));
        var faces = stage.Mesh("VoxelFaces");
        var corner = Enumerable.Range(0, faces.VertexCount)
            .Single(i => faces.Normals[i] == Vector3.UnitZ && faces.Positions[i] == new Vector3(-1, -1, 0.5f));

        // The first two entries are 0 for the flat neighbours to the right and above, and the
        // other two are 1 for the open sides. The single 1 in the diagonal channel marks the notch
        // between right and above.
        Assert.Equal(new Vector4(0, 0, 1, 1), faces.Uv(FaceMeshBuilder.BorderChannel)[corner]);
        Assert.Equal(new Vector4(1, 0, 0, 0), faces.Uv(FaceMeshBuilder.DiagonalChannel)[corner]);
        Assert.Equal(new Vector4(2, 2, 0, 0), faces.Uv(FaceMeshBuilder.SizeChannel)[corner]);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0, 0), faces.Uv(FaceMeshBuilder.FrameChannel)[corner + 2]);
        // Three voxels have 18 faces, of which two touching pairs are covered, leaving 14 with
        // four vertices each. The gimmick's cell takes one dot away.
        Assert.Equal((14 * 4, 13 * 4), (faces.VertexCount, stage.Mesh("VoxelDots").VertexCount));
        Assert.Empty(stage.Meshes("VoxelFillets", "VoxelWires"));
    }

    [Theory]
    [InlineData(false, 4 * 33)]
    [InlineData(true, 4 * 17)]
    public void A_run_of_rounded_edges_is_one_strip(bool legacyThickness, int vertices)
    {
        using var stage = new SolidStage(Cube(TopFrontRun), legacyThickness);
        Assert.Equal(vertices, stage.Mesh("VoxelFillets").VertexCount);
    }

    [Theory]
    [InlineData(TopFrontRun, "")]
    [InlineData("1,2,2:+y|+z", "")]
    [InlineData("2,2,2:+y|+z 2,2,2:+x|+y 1,2,2:+y|+z", "")]
    [InlineData("2,2,2:+y|+z 2,2,2:+x|+y 2,1,2:+x|+z", "")]
    [InlineData("2,2,2:+y|+z 2,2,2:+x|+y 2,2,2:+x|+z", "")]
    [InlineData("1,2,2:+x|+y 2,2,1:+y|+z", "2,2,2")]
    [InlineData("2,1,2:+y|-z", "2,2,2")]
    public void No_ray_reaches_the_inside_wherever_fillets_end_or_meet(string edges, string missingVoxel)
    {
        var voxel = Cube(edges, missingVoxel);
        // Voxels with a rounded edge are left out because the rounding cuts into them, so a ray
        // could start outside the solid. Positive coordinates keep the starts near the corner
        // where the fillets are.
        var inside = voxel.Grid.Voxels.Except(voxel.RoundedEdges.Select(edge => edge.Voxel))
            .Where(at => at is { X: > 0, Y: > 0, Z: > 0 }).ToArray();
        foreach (var isLegacy in (bool[])[false, true])
        {
            using var stage = new SolidStage(voxel, isLegacy, isLegacy);
            var shell = stage.Meshes("VoxelFaces", "VoxelFillets")
                .Select(mesh => new SceneObject("Shell").Add(new MeshCollider { Mesh = mesh })).ToArray();
            var random = new Random(1);
            for (var i = 0; i < 1500; i++)
            {
                var start = voxel.CenterOf(inside[i % inside.Length]) + Scatter(random) * 0.49f;
                // The added 0.4 tilts the rays towards the positive sides, where the edges under
                // test lie. The fixed seed makes a failure repeatable.
                var ray = new Ray(start, Scatter(random) + new Vector3(0.4f));
                Assert.True(shell.Any(part => part.Raycast(ray) is not null), $"{ray} leaves through a gap.");
            }
        }

        static Vector3 Scatter(Random random) =>
            new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.3f)]
    public void Nothing_sticks_out_of_a_cube_that_is_rounded_all_over(bool legacyThickness, float radius)
    {
        var box = new VoxelModel(3, 3, 3);
        // Yields an edge in both face orders and also pairs a face with itself. These keys are
        // passed on unfiltered.
        var edges =
            from info in box.ExposedFaces.Values
            from other in FaceDefs.Faces.Where(face => box.IsExposed(new Cell(info.Cell.Voxel, face)))
            select new RoundedEdge(info.Cell.Voxel, info.Cell.Face, other).ToKey();
        using var stage = new SolidStage(Cube(string.Join(' ', edges)), legacyThickness, legacyLook: true);

        Assert.All(stage.Meshes("VoxelFaces", "VoxelFillets", "VoxelWires").SelectMany(mesh => mesh.Positions), point =>
        {
            // Seen along each axis, the point must lie within the rounded square.
            var beyondCore = Vector3.Max(Vector3.Abs(point) - new Vector3(1.5f - radius), Vector3.Zero);
            Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
            // With radius 1 the core ends at 0.5. A face point (1.5, 0, 0) is 1 beyond it and
            // passes, while a sharp edge (1.5, 1.5, 0) is 1.41 beyond and fails. The 0.02 leaves
            // room for wires above the surface.
            Assert.InRange(axes.Max(axis => beyondCore.OnPlane(axis).Length()), 0, radius + 0.02f);
        });
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 16)]
    public void The_legacy_look_has_wires_only_where_the_surface_bends_and_clear_of_it(int length, int wires)
    {
        using var stage = new SolidStage(new VoxelModel(length, 1, 1), legacyLook: true);
        var mesh = stage.Mesh("VoxelWires");
        // A single voxel has 12 edges. At length 2 the four long edges take two wires each, giving
        // 8 + 8 = 16, and the flat seam between the voxels gets none.
        Assert.Equal(wires * 8, mesh.VertexCount);
        Assert.Empty(stage.Meshes("VoxelDots"));

        // A wire that lay in a face would flicker through it.
        var halfSize = new Vector3(length, 1, 1) / 2;
        Assert.All(mesh.Positions, point =>
        {
            var beyond = Vector3.Abs(point) - halfSize;
            Assert.True(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)) > 0.001f, $"{point} lies on the box.");
        });
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.3f)]
    public void Wires_across_a_rounded_edge_stand_off_its_surface(bool legacyThickness, float radius)
    {
        using var stage = new SolidStage(Cube(TopFrontRun), legacyThickness, legacyLook: true);
        // The centre line of the rounding, as y and z: 0.5 for radius 1 and 1.2 for radius 0.3.
        // Quads beyond it in both directions lie over the arc and not over the flat faces.
        var axis = new Vector2(1.5f - radius);
        var acrossTheArc = stage.Mesh("VoxelWires").Positions.Chunk(4)
            .Select(quad => new Vector2(quad.Average(point => point.Y), quad.Average(point => point.Z)))
            .Where(middle => middle.X > axis.X + 0.05f && middle.Y > axis.Y + 0.05f)
            .ToList();

        // Assert.All passes on an empty list, so the filter must be shown to have found something.
        Assert.NotEmpty(acrossTheArc);
        Assert.All(acrossTheArc, middle => Assert.InRange(Vector2.Distance(middle, axis) - radius, 0.002f, 0.02f));
    }

    [Fact]
    public void No_wire_of_an_inner_rounded_corner_lies_inside_the_solid()
    {
        const float nearby = 0.02f;
        var voxel = Cube("2,1,2:+y|-z", missingVoxel: "2,2,2");
        using var stage = new SolidStage(voxel, legacyLook: true);

        // Eight points around a vertex, 0.02 away along each axis. If they all fall into filled
        // voxels, the vertex is buried; on the surface at least one lands outside.
        Vector3[] around = [.. from x in (int[])[-1, 1] from y in (int[])[-1, 1] from z in (int[])[-1, 1]
            select new Vector3(x, y, z) * nearby];
        // Adding 1 turns centred positions into voxel indices, as voxel 1,1,1 has its centre at
        // the origin: x = 1.2 becomes 2.2 and rounds to 2.
        Assert.All(stage.Mesh("VoxelWires").Positions, point => Assert.False(
            around.All(step => voxel.Grid.IsFilled(Int3.Round(point + step + new Vector3(1)))),
            $"{point} is buried in the solid."));
    }

    [Fact]
    public void Markers_lie_on_their_cells_and_chevrons_point_to_the_exit()
    {
        // The last gimmick names a voxel that the solid does not have, and must not add a marker
        // elsewhere.
        GimmickData[] gimmicks =
            [new("0,0,0:+z", "changer", "up"), new("0,0,0:+y", "pause"), new("5,5,5:+y", "pause")];
        using var stage = new SolidStage(new VoxelModel(1, 1, 1, gimmicks: gimmicks));

        var tip = stage.Mesh("Changer_Chevron1").Positions.MaxBy(point => point.Y);
        // The face lies at 0.5 and markers float 0.004 above it. The exit is "up", so the vertex
        // with the greatest y is the chevron's tip, at about 0.487.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0.36f + 0.09f * MathF.Sqrt(2), 0.504f), tip), 0, 1e-5f);
        Assert.All(stage.Mesh("PauseOuter").Positions, point => Assert.Equal(0.504f, point.Y, 1e-5f));
    }

    [Fact]
    public void The_fog_follows_the_zoom_and_ends_with_the_board()
    {
        using var stage = new SolidStage(new VoxelModel(3, 5, 2), mode: "fog");
        var world = World.Of(stage.Look);
        Assert.Equal(new Fog(Color.Hex(0xF4FAFF), 18, 21), world.Fog);

        // Zooming by 6 moves both ends of the fog 6 closer, from 18 and 21 to 12 and 15, so its
        // depth of 3 stays.
        stage.Orbit.ApplyZoom(6);
        Assert.Equal(new Fog(Color.Hex(0xF4FAFF), 12, 15), world.Fog);

        stage.Look.Owner.Destroy();
        stage.Run.Step();
        Assert.Null(world.Fog);
    }

    /// <summary>
    /// Leaves out the voxel whose text form equals missingVoxel, so the name has to be written like
    /// 2,2,2. Edge keys are separated by single spaces, and repeated ones merge in the set.
    /// </summary>
    private static VoxelModel Cube(string edges, string missingVoxel = "") => new(
        3,
        3,
        3,
        [.. VoxelGrid.Box(3, 3, 3).Where(at => $"{at}" != missingVoxel).Select(at => new[] { at.X, at.Y, at.Z })],
        cornerlessEdges: edges.Split(' ').ToHashSet());
}
