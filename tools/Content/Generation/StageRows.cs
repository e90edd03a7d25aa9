/*
 * Turns a plan and the arrows, gimmicks and edges laid for it into one table row. The arrows are
 * joined with bars in a compact form of their own, while voxels, gimmicks and edges become JSON
 * arrays. Only the arrows draw from the random source here, which the generator shares among its
 * attempts, so one draw more or less changes later arrows and later attempts.
 */
using Shared.Database.Game;
using Velmora.Content.Planning;
using Velmora3DEngine.Data;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora.Content.Generation;

/// <summary>Writes a built stage as a row of the stage table.</summary>
internal static class StageRows
{
    private const int Hearts = 3;

    // A figure is seen more from the front, so that it is recognised.
    private static readonly (float Yaw, float Pitch) CornerView = (0.7f, 0.45f);
    private static readonly (float Yaw, float Pitch) FigureView = (0.42f, 0.32f);

    public static StageNormalDTO For(
        LevelPlan plan, List<Draft> arrows, IEnumerable<GimmickData> gimmicks, List<RoundedEdge> edges, Random random)
    {
        var (size, palette) = (plan.Solid.Size, Palette.For(plan.Level));
        var view = plan.Solid.IsFigure ? FigureView : CornerView;
        var longest = Math.Max(size.X, Math.Max(size.Y, size.Z));
        return new()
        {
            Id = plan.Level,
            StageId = plan.Level,
            ContentId = plan.Level,
            TutorialId = plan.Lesson == Lesson.Tap ? 1 : 0,
            SizeX = size.X,
            SizeY = size.Y,
            SizeZ = size.Z,
            ArrowCount = arrows.Count,
            ArrowsJson = string.Join('|', arrows.Select(arrow => Text(arrow, palette, random))),
            VisualMode = palette.Mode,
            BgColor = palette.Background,
            BgColorCenter = palette.Center,
            SolidColor = palette.Solid,
            WireColor = palette.Wire,
            CameraYaw = view.Yaw,
            CameraPitch = view.Pitch,
            CameraRadius = longest * StageDataConverter.CameraRadiusPerVoxel,
            LevelTextColor = "#FFFFFF",
            MaxHearts = Hearts,
            VoxelsJson = plan.Solid.IsBox ? "" : List(plan.Solid.Voxels.Select(voxel => $"[{voxel}]")),
            GimmicksJson = List(gimmicks.Select(Text)),
            CornerlessEdgesJson = List(edges.Select(Text)),
        };
    }

    /// <summary>
    /// The body is kept from head to tail, so when the tail's route is chosen the cells are
    /// reversed to put the opening end first: a body a b c is written c b a. Only double arrows use
    /// up the second draw.
    /// </summary>
    private static string Text(Draft arrow, Palette palette, Random random)
    {
        var ink = palette.Inks[random.Next(palette.Inks.Length)];
        var cells = arrow.Body.Select(site => site.Id);
        var route = arrow.Route;

        // The end of a double arrow that opens first is as often its tail as its head.
        if (arrow.TailRoute is { } tail && random.Next(2) == 0)
        {
            (route, cells) = (tail, cells.Reverse());
        }

        // A single arrow leaves the type out together with its comma, so it has three fields and a
        // double arrow four.
        var type = arrow.TailRoute is null ? "" : $"{ArrowDef.DoubleType},";
        return $"{route.Direction.ToToken()},{ink},{type}{string.Join(' ', cells)}";
    }

    private static string Text(GimmickData gimmick) => gimmick.ExitDir is null
        ? $$"""{"cell":"{{gimmick.CellId}}","type":"{{gimmick.Type}}"}"""
        : $$"""{"cell":"{{gimmick.CellId}}","type":"{{gimmick.Type}}","exitDir":"{{gimmick.ExitDir}}"}""";

    private static string Text(RoundedEdge edge) =>
        $"[{edge.Voxel},\"{edge.FaceA.ToToken()}\",\"{edge.FaceB.ToToken()}\"]";

    /// <summary>
    /// The entries are enumerated by Any and again by Join, so making them must not draw random
    /// numbers. No entries give an empty string, not [].
    /// </summary>
    private static string List(IEnumerable<string> entries) => entries.Any() ? $"[{string.Join(',', entries)}]" : "";
}
