using Shared.Database.Game;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Data;

/// <summary>Turns a stage record into a stage that can be played.</summary>
public static class StageDataConverter
{
    /// <summary>The least camera distance, per voxel of the box's longest side.</summary>
    public const float CameraRadiusPerVoxel = 4.5f;

    private const string DefaultArrowColor = "#111111";
    private const int MaxBoxVolume = 1 << 18;
    private const int MaxBoxSurface = 1 << 16;

    /// <exception cref="StageDataException">The box is too large, or an arrow is beyond reading.</exception>
    public static Velmora3DGameModel CreateGameModel(StageNormalDTO stageDto, StageNormalOrderDTO orderDto)
    {
        var voxel = CreateSolid(stageDto);
        var leastRadius = voxel.MaxSize * CameraRadiusPerVoxel;
        return new(voxel, ConvertArrowModels(stageDto, voxel), stageDto.MaxHearts)
        {
            VisualMode = stageDto.VisualMode ?? Velmora3DGameModel.DefaultVisualMode,
            BgColor = stageDto.BgColor ?? Velmora3DGameModel.DefaultBgColor,
            BgColorCenter = stageDto.BgColorCenter ?? Velmora3DGameModel.DefaultBgColorCenter,
            SolidColor = stageDto.SolidColor ?? Velmora3DGameModel.DefaultSolidColor,
            WireColor = stageDto.WireColor ?? Velmora3DGameModel.DefaultWireColor,
            GridMode = stageDto.GridMode,
            CameraYaw = stageDto.CameraYaw,
            CameraPitch = stageDto.CameraPitch,
            CameraRadius = stageDto.CameraRadius > leastRadius ? stageDto.CameraRadius : leastRadius,
            CameraTargetY = stageDto.CameraTargetY,
            TutorialArrowIndex = Math.Max(stageDto.TutorialId, 0) - 1,
            IsSwipeTutorial = orderDto.SwipeTutorial == 1,
            IsPinchTutorial = orderDto.PinchTutorial == 1,
        };
    }

    /// <summary>Reads a list of [x, y, z] triples; null when any of them is unreadable.</summary>
    public static List<int[]>? ParseVoxelsJson(string? json) => StageJson.ReadTuples(StageJson.Parse(json), 3);

    /// <summary>Makes the arrows and lays them on the solid; of two arrows on one cell, the later holds it.</summary>
    /// <exception cref="StageDataException">An arrow has no cells, so it could never leave.</exception>
    public static List<ArrowModel> ConvertToArrowModels(IEnumerable<ArrowDef> defs, VoxelModel voxel)
    {
        List<ArrowModel> arrows = [];
        foreach (var def in defs)
        {
            List<string> cells = def.IsVoxelFormat
                ? [.. def.VoxelCells!]
                : LegacyConverter.ConvertArrowDef(def, voxel.SizeX, voxel.SizeY, voxel.SizeZ);
            if (cells.Count == 0)
            {
                throw new StageDataException("its segments hold no cells", arrows.Count);
            }

            var arrow = new ArrowModel(
                $"arrow_{arrows.Count}",
                cells,
                FaceDefs.ParseDirection(def.Dir),
                string.IsNullOrEmpty(def.Color) ? DefaultArrowColor : def.Color,
                def.Type);
            voxel.Occupancy.SetAll(arrow.AllCellIds, arrow.Id);
            arrows.Add(arrow);
        }

        return arrows;
    }

    private static VoxelModel CreateSolid(StageNormalDTO stage)
    {
        double x = Math.Max(stage.SizeX, 1), y = Math.Max(stage.SizeY, 1), z = Math.Max(stage.SizeZ, 1);
        if (x * y * z > MaxBoxVolume || 2 * (x * y + y * z + z * x) > MaxBoxSurface)
        {
            throw new StageDataException(
                $"a box of {stage.SizeX} × {stage.SizeY} × {stage.SizeZ} is too large", stageId: stage.StageId);
        }

        return new(
            stage.SizeX,
            stage.SizeY,
            stage.SizeZ,
            ParseVoxelsJson(stage.VoxelsJson),
            StageDataParser.ParseGimmicks(stage.GimmicksJson),
            StageDataParser.ParseCornerlessEdges(stage.CornerlessEdgesJson));
    }

    private static List<ArrowModel> ConvertArrowModels(StageNormalDTO stage, VoxelModel voxel)
    {
        try
        {
            return ConvertToArrowModels(StageDataParser.ParseArrows(stage.ArrowsJson), voxel);
        }
        catch (StageDataException error)
        {
            throw new StageDataException(error.Reason, error.ArrowIndex, stage.StageId);
        }
    }
}
