/*
 * Builds small stages for the board tests, on a grid 7 wide, 6 high and 7 deep. Step, Sphere and
 * Box hand a fill rule, arrow texts and rounded edges to Stage, which writes them into a
 * StageNormalDTO and sends it through StageDataConverter, as is done with stages read from the
 * tables. An arrow text holds a direction, a colour, an optional "double" and then the cells from
 * the head back, each as x,y,z:face. Its place in the list gives its id, so the first becomes
 * arrow_0.
 */
using Shared.Database.Game;
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;

namespace Velmora.Game.Tests.Boards;

/// <summary>Stages whose arrows lie over, along, and end or turn on every kind of edge.</summary>
internal static class Showcase
{
    /// <summary>A step whose upper edge and inner corner are rounded; its lower edge is sharp.</summary>
    public static Velmora3DGameModel Step() => Stage(
        (x, y, z) => y < 3 || z < 4,
        [
            "down,#1B2040,0,1,6:+z 0,2,6:+z 0,2,6:+y 0,2,5:+y 0,2,4:+y 0,3,3:+z 0,4,3:+z 0,5,3:+z 0,5,3:+y 0,5,2:+y",
            "down,#1B2040,1,5,3:+z 1,5,3:+y",
            "up,#1B2040,3,5,2:+y 3,5,3:+y 3,5,3:+z 2,5,3:+z 2,4,3:+z 2,3,3:+z 3,3,3:+z 3,2,4:+y",
            "up,#1B2040,double,4,5,1:+y 4,5,2:+y 4,5,3:+y 4,5,3:+z 4,4,3:+z 4,3,3:+z 4,2,4:+y",
            "up,#1B2040,5,2,4:+y 5,2,5:+y 5,2,6:+y 5,2,6:+z",
            "right,#1B2040,6,5,3:+z 5,5,3:+z",
            "right,#1B2040,6,5,2:+x 6,5,3:+x 6,5,3:+y 5,5,3:+y",
            "right,#1B2040,2,1,6:+z 1,1,6:+z 1,2,6:+z 1,2,6:+y",
            "left,#1B2040,6,1,4:+x",
        ],
        Enumerable.Range(0, 7).SelectMany(x => new[] { $"""[{x},5,3,"+y","+z"]""", $"""[{x},2,4,"+y","-z"]""" }),
        """[{"cell":"4,1,6:+z","type":"pause"},{"cell":"5,1,6:+z","type":"changer","exitDir":"down"}]""");

    /// <summary>A box on which three rounded edges meet in a sphere corner.</summary>
    public static Velmora3DGameModel Sphere() => Stage(
        (_, _, _) => true,
        [
            "left,#1B2040,4,5,6:+z 5,5,6:+z 6,5,6:+z 6,5,6:+x 6,5,5:+x 6,4,5:+x 6,4,6:+x",
            "down,#1B2040,6,5,6:+y 6,5,5:+y 6,5,4:+y",
            "right,#1B2040,5,3,6:+z 4,3,6:+z 3,3,6:+z 3,4,6:+z",
            "up,#1B2040,6,3,3:+x 6,2,3:+x",
            "up,#1B2040,2,4,6:+z 2,3,6:+z 1,3,6:+z",
        ],
        [
            .. Enumerable.Range(0, 7).Select(x => $"""[{x},5,6,"+y","+z"]"""),
            .. Enumerable.Range(0, 6).Select(y => $"""[6,{y},6,"+x","+z"]"""),
            .. Enumerable.Range(0, 7).Select(z => $"""[6,5,{z},"+x","+y"]"""),
        ]);

    /// <summary>A plain box with arrows in the pipe form.</summary>
    public static Velmora3DGameModel Box(params string[] arrows) => Stage((_, _, _) => true, arrows, []);

    /// <summary>
    /// The order of the arrows must be kept, since tests address them by index. No gimmicks means
    /// an empty text, whereas no edges gives an empty JSON list.
    /// </summary>
    private static Velmora3DGameModel Stage(
        Func<int, int, int, bool> isFilled, string[] arrows, IEnumerable<string> edges, string gimmicks = "")
    {
        // The ranges must agree with SizeX, SizeY and SizeZ below. A full box gives 294 voxels;
        // Step, which keeps y below 3 or z below 4, gives 7 * (21 + 12) = 231.
        var voxels =
            from x in Enumerable.Range(0, 7)
            from y in Enumerable.Range(0, 6)
            from z in Enumerable.Range(0, 7)
            where isFilled(x, y, z)
            select $"[{x},{y},{z}]";
        // Tests that count hearts rely on the three set here.
        var stage = new StageNormalDTO
        {
            SizeX = 7,
            SizeY = 6,
            SizeZ = 7,
            VoxelsJson = $"[{string.Join(',', voxels)}]",
            ArrowsJson = string.Join('|', arrows),
            CornerlessEdgesJson = $"[{string.Join(',', edges)}]",
            GimmicksJson = gimmicks,
            MaxHearts = 3,
            CameraYaw = 0.6f,
            CameraPitch = 0.45f,
            VisualMode = "fog",
            BgColor = "#D3E4F5",
            BgColorCenter = "#F4FAFF",
        };
        return StageDataConverter.CreateGameModel(stage, new());
    }
}
