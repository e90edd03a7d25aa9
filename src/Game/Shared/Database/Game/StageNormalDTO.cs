/*
 * Holds the content of one stage. Its table is required: a download without a data row here is
 * refused before any cache changes, because no stage could be played from it.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Stage content, keyed by <c>stage_id</c>.</summary>
public sealed class StageNormalDTO : MasterVO
{
    public int StageId;
    public int ContentId;
    public int MoveCount;
    public int TutorialId;
    public int SizeX;
    public int SizeY;
    public int SizeZ;
    public int ArrowCount;
    public string ArrowsJson = Unset;
    public string VisualMode = Unset;
    public string BgColor = Unset;
    public string BgColorCenter = Unset;
    public string SolidColor = Unset;
    public string WireColor = Unset;
    public float CameraYaw;
    public float CameraPitch;
    public float CameraRadius;
    public float CameraTargetY;
    public string LevelTextColor = Unset;
    public int MaxHearts;
    /// <summary>
    /// This and the next two texts start as an empty string, while the other texts of the row start
    /// as Unset.
    /// </summary>
    public string VoxelsJson = "";
    public string GimmicksJson = "";
    public string CornerlessEdgesJson = "";
    public int GridMode;
}
