using Velmora3DEngine.Core;
using Velmora3DEngine.Data;
using Velmora3DEngine.Voxel;

namespace ProjectName.InGame.Tutorials;

/// <summary>The movies of the gimmicks, by resource path.</summary>
public static class TutorialClips
{
    private const string First = "arrow_0";
    private const string Second = "arrow_1";

    private static readonly VideoClip Pause = new(
        () => Stage("right,#1B2040,1,1,2:+z 0,1,2:+z", new GimmickData("3,1,2:+z", GimmickData.PauseType)),
        (First, 1),
        (First, 1));

    private static readonly VideoClip Changer = new(
        () => Stage("right,#1B2040,1,0,2:+z 0,0,2:+z", new GimmickData("3,0,2:+z", GimmickData.ChangerType, "up")),
        (First, 1));

    private static readonly VideoClip Cornerless = new(
        () => Stage("right,#1B2040,2,1,2:+z 1,1,2:+z 0,1,2:+z", isRounded: true),
        (First, 1));

    private static readonly VideoClip DoubleArrow = new(
        () => Stage("right,#1B2040,double,4,2,2:+z 3,2,2:+z 2,2,2:+z 1,2,2:+z"
            + "|right,#1B2040,double,3,0,2:+z 2,0,2:+z 1,0,2:+z 0,0,2:+z"),
        (First, 0),
        (Second, 3));

    /// <summary>The clip at a path; none when there is no such movie.</summary>
    public static VideoClip? Load(string path) => path switch
    {
        "Movie/Tutorial/Pause" => Pause,
        "Movie/Tutorial/Changer" => Changer,

        // The board takes the older thickness from the same parameter that asks for the older movie.
        "Movie/Tutorial/Cornerless" or "Movie/Tutorial/Cornerless_legacy" => Cornerless,
        "Movie/Tutorial/DoubleArrow" => DoubleArrow,
        _ => null,
    };

    /// <summary>A block of 5 × 3 × 3 seen from the front right, whose nearest upright edge can be rounded.</summary>
    private static Velmora3DGameModel Stage(string arrows, GimmickData? gimmick = null, bool isRounded = false)
    {
        var edges = Enumerable.Range(0, isRounded ? 3 : 0)
            .Select(y => VoxelModel.MakeCornerlessEdgeKey(4, y, 2, "+x", "+z"));
        var solid = new VoxelModel(5, 3, 3, null, gimmick is null ? [] : [gimmick], edges.ToHashSet());
        return new(solid, StageDataConverter.ConvertToArrowModels(StageDataParser.ParseArrows(arrows), solid), 0)
        {
            VisualMode = "solid",
            BgColor = "#B4CBEE",
            BgColorCenter = "#E4EFFC",
            SolidColor = "#F7F9FF",
            CameraYaw = isRounded ? 0.7f : 0.35f,
            CameraPitch = 0.35f,
            CameraRadius = 7.4f,
            CameraTargetY = 0,
        };
    }
}
