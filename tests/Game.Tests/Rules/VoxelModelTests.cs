/*
 * Checks how VoxelModel turns voxel lists and edge keys into a grid, a surface graph and rounded
 * edges, and how cell ids are parsed. Small solids are built and compared through string keys, so
 * the key format and its order are pinned as well. The tests share no state.
 */
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora.Game.Tests.Rules;

public sealed class VoxelModelTests
{
    [Fact]
    public void Cells_come_in_voxel_order_then_face_order()
    {
        // [7] has too few coordinates and the second 1,0,0 is a repeat, so both drop out and
        // first-seen order stays.
        var solid = new VoxelModel(2, 1, 1, [[1, 0, 0], [7], [0, 0, 0], [1, 0, 0]]);

        Assert.Equal(["1,0,0", "0,0,0"], solid.Grid.AllKeys);
        // The two faces where the voxels touch, 1,0,0:-x and 0,0,0:+x, are covered and therefore
        // missing.
        Assert.Equal(
            "1,0,0:+x 1,0,0:+y 1,0,0:-y 1,0,0:+z 1,0,0:-z 0,0,0:-x 0,0,0:+y 0,0,0:-y 0,0,0:+z 0,0,0:-z",
            string.Join(' ', solid.SurfaceGraph.Keys));
        // An empty list fills the whole box with z running fastest, whereas a list with nothing
        // but unusable entries gives an empty solid.
        Assert.Equal(["0,0,0", "0,0,1", "1,0,0", "1,0,1"], new VoxelModel(2, 1, 2, []).Grid.AllKeys);
        Assert.Empty(new VoxelModel(2, 1, 1, [[0, 0]]).SurfaceGraph);
    }

    [Theory]
    [InlineData("0,0,0:+z", "right", SurfaceNeighborType.Flat, "1,0,0:+z", "right")]
    [InlineData("1,0,0:+y", "right", SurfaceNeighborType.Convex, "1,0,0:+x", "down")]
    [InlineData("1,0,0:+y", "up", SurfaceNeighborType.Convex, "1,0,0:-z", "down")]
    [InlineData("1,0,0:+x", "up", SurfaceNeighborType.Convex, "1,0,0:+y", "left")]
    [InlineData("1,0,0:-y", "right", SurfaceNeighborType.Convex, "1,0,0:+x", "up")]
    [InlineData("1,0,0:+y", "left", SurfaceNeighborType.Concave, null, null)]
    [InlineData("0,0,0:+z", "Right", SurfaceNeighborType.Concave, null, null)]
    public void The_graph_links_a_cell_to_what_lies_ahead(
        string cell, string dir, SurfaceNeighborType type, string? next, string? nextDir)
    {
        // An L shape: going left from 1,0,0:+y runs into voxel 0,1,0, so there is no next cell.
        // The capitalised "Right" matches no direction and gets the same answer.
        var step = new VoxelModel(2, 2, 1, [[0, 0, 0], [1, 0, 0], [0, 1, 0]]);

        Assert.Equal(new(type, next, nextDir), step.SurfaceGraph[cell].Get(dir));
    }

    /// <summary>
    /// Without a colon the whole text becomes the face, and z falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("-1,20,3:+z", -1, 20, 3, "+z")]
    [InlineData("1,2,3", 1, 2, 0, "1,2,3")]
    [InlineData("", 0, 0, 0, "")]
    public void A_cell_id_is_read_without_complaint(string id, int x, int y, int z, string face) =>
        Assert.Equal(new(x, y, z, face), ExposedFaceCalculator.ParseCellId(id));

    [Fact]
    public void A_rounded_edge_is_found_by_key_and_by_faces_in_either_order()
    {
        var key = VoxelModel.MakeCornerlessEdgeKey(1, 0, 0, "-x", "+y");
        // Opposite faces share no edge and "junk" cannot be read, so key alone survives.
        var solid = new VoxelModel(2, 1, 1, cornerlessEdges: new HashSet<string> { "0,0,0:+x|-x", "junk", key });

        Assert.Equal("1,0,0:+y|-x", key);
        Assert.Equal(CubeFaceType.PosY, Assert.Single(solid.RoundedEdges).FaceA);
        Assert.True(solid.IsRounded(new(1, 0, 0), CubeFaceType.NegX, CubeFaceType.PosY));
        Assert.False(solid.IsRounded(new(0, 0, 0), CubeFaceType.NegX, CubeFaceType.PosY));
    }
}
