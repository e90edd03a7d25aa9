/*
 * Builds five stage records in memory, with arrows and voxels in the JSON text that
 * StageDataConverter.CreateGameModel reads. GetAllStages pairs each Stage with an Order of the
 * same id and dresses it in a Look. The first three stages place arrows by (u, v) on the faces of
 * the box; the last two use cell ids together with a list of voxels. Each text depends on the box
 * size given in GetAllStages, so a change of size means checking the arrows and voxels too.
 */
using Shared.Database.Game;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Data;

/// <summary>The five built-in stages, played in place of a stage record that has no arrows.</summary>
public static class TestStageData
{
    /// <summary>
    /// Each arrow here bends round an edge, so consecutive segments meet on one voxel. In the
    /// first, (0, 2) on "-y" and (0, 0) on "+z" are both voxel (0, 0, 2) of the 3 × 3 × 3 box. The
    /// outer "face", "u" and "v" repeat the head; the cells come from the segments alone.
    /// </summary>
    private const string SmallCubeArrows = """
        [
        {"face":"-y","u":2,"v":2,"dir":"right","color":"#111111","segments":[
          {"face":"-y","cells":[[2,2],[1,2],[0,2]]},
          {"face":"+z","cells":[[0,0],[0,1],[0,2]]}]},
        {"face":"+y","u":1,"v":0,"dir":"up","color":"#111111","segments":[
          {"face":"+y","cells":[[1,0]]},
          {"face":"+z","cells":[[1,2],[1,1],[1,0]]}]},
        {"face":"+y","u":2,"v":2,"dir":"up","color":"#111111","segments":[
          {"face":"+y","cells":[[2,2],[2,1],[2,0]]},
          {"face":"+z","cells":[[2,2],[2,1],[2,0]]}]},
        {"face":"-z","u":1,"v":2,"dir":"down","color":"#111111","segments":[
          {"face":"-z","cells":[[1,2]]},
          {"face":"+y","cells":[[1,2],[1,1],[0,1]]},
          {"face":"-x","cells":[[1,2],[0,2]]}]},
        {"face":"-z","u":0,"v":0,"dir":"right","color":"#111111","segments":[
          {"face":"-z","cells":[[0,0]]},
          {"face":"+x","cells":[[2,0],[1,0],[0,0]]}]},
        {"face":"-y","u":0,"v":0,"dir":"up","color":"#111111","segments":[
          {"face":"-y","cells":[[0,0]]},
          {"face":"-z","cells":[[2,0],[2,1],[2,2]]}]},
        {"face":"-z","u":0,"v":1,"dir":"left","color":"#111111","segments":[
          {"face":"-z","cells":[[0,1],[1,1],[1,0]]},
          {"face":"-y","cells":[[1,0],[2,0]]}]},
        {"face":"-z","u":0,"v":2,"dir":"right","color":"#111111","segments":[
          {"face":"-z","cells":[[0,2]]},
          {"face":"+x","cells":[[2,2],[1,2],[0,2]]}]},
        {"face":"-y","u":1,"v":1,"dir":"right","color":"#111111","segments":[
          {"face":"-y","cells":[[1,1],[0,1]]},
          {"face":"-x","cells":[[1,0],[1,1],[2,1]]}]}
        ]
        """;

    /// <summary>
    /// These pairs are positions on the face, not offsets from "u" and "v" as in the delimited
    /// form. On "+x" of the box of 6, the head (2, 3) is voxel (5, 3, 3), because z = 6 - 1 - 2.
    /// </summary>
    private const string MediumCubeArrows = """
        [
        {"face":"+z","u":2,"v":2,"dir":"right","color":"#111111","cells":[[2,2],[1,2],[0,2]]},
        {"face":"+z","u":3,"v":3,"dir":"down","color":"#111111","cells":[[3,3],[3,4]]},
        {"face":"+z","u":5,"v":3,"dir":"up","color":"#111111","cells":[[5,3],[5,2],[5,1],[5,0]]},
        {"face":"+x","u":2,"v":3,"dir":"left","color":"#111111","cells":[[2,3],[3,3],[4,3]]},
        {"face":"-y","u":1,"v":1,"dir":"right","color":"#111111","cells":[[1,1],[0,1]]}
        ]
        """;

    /// <summary>
    /// Heads come first, and "dir" points away from the next cell. On "-z" of the box of 10, (5, 3)
    /// is voxel (4, 3, 0) and its body rises to y = 4 and 5, so "down" leads away from it.
    /// </summary>
    private const string LargeCubeArrows = """
        [
        {"face":"+z","u":4,"v":5,"dir":"right","color":"#111111","cells":[[4,5],[3,5],[2,5],[1,5],[0,5]]},
        {"face":"+z","u":7,"v":6,"dir":"up","color":"#111111","cells":[[7,6],[7,5],[7,4],[7,3],[7,2]]},
        {"face":"+x","u":3,"v":8,"dir":"left","color":"#111111","cells":[[3,8],[4,8],[5,8]]},
        {"face":"-y","u":2,"v":2,"dir":"right","color":"#111111","cells":[[2,2],[1,2],[0,2]]},
        {"face":"-z","u":5,"v":3,"dir":"down","color":"#111111","cells":[[5,3],[5,4],[5,5]]},
        {"face":"+y","u":8,"v":4,"dir":"up","color":"#111111","cells":[[8,4],[8,3],[8,2],[8,1]]}
        ]
        """;

    /// <summary>
    /// Each id names a voxel of CornerVoxels and a face with no neighbour on it. Directions follow
    /// the face's own frame: "left" on "-z" leads towards +x, from 0,0,0 to the head at 1,0,0.
    /// </summary>
    private const string CornerArrows = """
        [
        {"dir":"right","color":"#111111","cells":["3,0,0:+z","2,0,0:+z","1,0,0:+z"]},
        {"dir":"left","color":"#333333","cells":["2,0,0:-y","3,0,0:-y"]},
        {"dir":"left","color":"#555555","cells":["1,0,0:-z","0,0,0:-z"]},
        {"dir":"down","color":"#777777","cells":["0,0,2:+z","0,1,2:+z"]}
        ]
        """;

    /// <summary>
    /// The last two arrows lie on the walls inside the tunnel, at "0,2,1:+x" and "2,1,1:-x". Only
    /// cell ids can put them there, since (u, v) pairs reach just the outer faces of the box.
    /// </summary>
    private const string RingArrows = """
        [
        {"dir":"right","color":"#111111","cells":["2,2,2:+z","1,2,2:+z","0,2,2:+z"]},
        {"dir":"up","color":"#333333","cells":["0,1,0:-z","0,0,0:-z"]},
        {"dir":"up","color":"#555555","cells":["2,2,0:-z","2,1,0:-z","2,0,0:-z"]},
        {"dir":"up","color":"#777777","cells":["0,2,1:+x","0,1,1:+x"]},
        {"dir":"up","color":"#999999","cells":["2,1,1:-x"]}
        ]
        """;

    /// <summary>
    /// Ten voxels of the 24 in a box of 4 × 2 × 3; the largest coordinates, 3, 1 and 2, just fit
    /// it.
    /// </summary>
    private const string CornerVoxels =
        "[[0,0,0],[1,0,0],[2,0,0],[3,0,0],[0,0,1],[0,0,2],[0,1,0],[1,1,0],[0,1,1],[0,1,2]]";

    /// <summary>
    /// 24 voxels of the 27 in a box of 3 × 3 × 3. The missing (1, 0, 1), (1, 1, 1) and (1, 2, 1)
    /// form a tunnel along y.
    /// </summary>
    private const string RingVoxels = """
        [[0,0,0],[0,0,1],[0,0,2],[0,1,0],[0,1,1],[0,1,2],[0,2,0],[0,2,1],[0,2,2],
         [1,0,0],[1,0,2],[1,1,0],[1,1,2],[1,2,0],[1,2,2],
         [2,0,0],[2,0,1],[2,0,2],[2,1,0],[2,1,1],[2,1,2],[2,2,0],[2,2,1],[2,2,2]]
        """;

    /// <summary>
    /// Paper alone sets GridMode; the other looks keep the default of 0.
    /// </summary>
    private static readonly Look Paper = new("fog", "#ffffff", "#f0f0f0", "#f5f5f5", "#cccccc", GridMode: 1);
    private static readonly Look Sky = new("fog", "#dcecf6", "#f5fcff", "#f5f5f5", "#cccccc");
    private static readonly Look Sand = new("solid", "#ffffff", "#ffffff", "#f0e8d8", "#886644");
    private static readonly Look Slate = new("solid", "#ffffff", "#ffffff", "#d8e0f0", "#4466aa");

    /// <summary>
    /// CreateGameModel raises a radius below 4.5 per voxel of the longest side. The 22 of stage 2
    /// becomes 27, the 30 of stage 3 becomes 45 and the 14 of stage 27 becomes 18, while 18 and 16
    /// stand for the two boxes of 3, whose least is 13.5.
    /// </summary>
    public static List<(StageNormalDTO Stage, StageNormalOrderDTO Order)> GetAllStages() =>
    [
        (Stage(1, new(3, 3, 3), SmallCubeArrows, Paper, radius: 18), Order(1, cellType: 1, coins: 2)),
        (Stage(2, new(6, 6, 6), MediumCubeArrows, Sky, radius: 22), Order(2, cellType: 2, coins: 3)),
        (Stage(3, new(10, 10, 10), LargeCubeArrows, Sky, radius: 30, hearts: 5), Order(3, cellType: 3, coins: 5)),
        (Stage(27, new(4, 2, 3), CornerArrows, Sand, radius: 14, CornerVoxels), Order(27, cellType: 2, coins: 3)),
        (Stage(28, new(3, 3, 3), RingArrows, Slate, radius: 16, RingVoxels), Order(28, cellType: 2, coins: 3)),
    ];

    /// <summary>
    /// ArrowCount is counted from the text itself, so it follows edits to the arrows; text that is
    /// not a JSON array would count as 0.
    /// </summary>
    private static StageNormalDTO Stage(
        int id, Int3 size, string arrows, Look look, float radius, string voxels = "", int hearts = 3) => new()
        {
            Id = id,
            StageId = id,
            SizeX = size.X,
            SizeY = size.Y,
            SizeZ = size.Z,
            ArrowCount = StageJson.ParseArray(arrows).Length,
            ArrowsJson = arrows,
            VoxelsJson = voxels,
            MaxHearts = hearts,
            VisualMode = look.Mode,
            BgColor = look.Background,
            BgColorCenter = look.Center,
            SolidColor = look.Solid,
            WireColor = look.Wire,
            GridMode = look.GridMode,
            CameraYaw = Velmora3DConst.DEFAULT_CAMERA_YAW,
            CameraPitch = Velmora3DConst.DEFAULT_CAMERA_PITCH,
            CameraRadius = radius,
            CameraTargetY = Velmora3DConst.DEFAULT_CAMERA_TARGET_Y,
        };

    /// <summary>
    /// One number serves as Id, OrderId and StageId, so it must be the id given to the Stage beside
    /// it.
    /// </summary>
    private static StageNormalOrderDTO Order(int id, int cellType, int coins) =>
        new() { Id = id, OrderId = id, StageId = id, CellType = cellType, ClearCoinCount = coins };

    private sealed record Look(
        string Mode, string Background, string Center, string Solid, string Wire, int GridMode = 0);
}
