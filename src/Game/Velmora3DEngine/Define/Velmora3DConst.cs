/*
 * Fixes the sizes, timings and colours that the board's code shares, so that bodies, heads and
 * rounded edges agree with each other. The arrow builders derive their width, lift and head size
 * from these values, and the fillet code derives cell bounds and curve limits. There is no state
 * beyond the colours, which are static readonly because a struct cannot be const. The const values
 * are compiled into the code that uses them, so dependent assemblies must be rebuilt after a
 * change.
 */
namespace Velmora3DEngine.Define;

/// <summary>The board's tuning values, in voxels, seconds and screen pixels.</summary>
public static class Velmora3DConst
{
    /// <summary>
    /// ArrowFilletHelper.BendAt rounds a position to a voxel index without dividing by this, so its
    /// cell lookup holds only while a cell is one unit wide.
    /// </summary>
    public const float CELL_SIZE = 1f;

    /// <summary>
    /// The body reaches half of this, 0.16, to each side of its centre line.
    /// </summary>
    public const float ARROW_LINE_WIDTH = 0.32f;
    public const float ARROW_HEAD_SIZE = 0.7f;
    public const float ARROW_SURFACE_OFFSET = 0.008f;
    public const float ARROW_HEAD_OFFSET = 0.3f;
    public const float ARROW_TAIL_LENGTH = 0.35f;
    public const float ARROW_TAIL_TO_TAIL_SEPARATION = 0.1f;
    public const float ARROW_HEAD_TO_HEAD_SEPARATION = 0.1f;
    /// <summary>
    /// An arc has one more cross-section than this, 9 for 8, since both ends are emitted.
    /// </summary>
    public const int ARROW_FILLET_ARC_SEGMENTS = 8;

    public const float ARROW_GLOBAL_SPEED_SCALE = 0.8f;
    public const float ARROW_SNAKE_STAGGER = 1f;
    public const float STEP_DURATION_SEC = 0.067f;
    public const float PAUSE_MOVE_DURATION_SCALE = 0.55f;
    public const float BOUNCE_TOTAL_DURATION_SEC = 0.93f;
    public const float BOUNCE_MIN_DURATION_SEC = 0.25f;
    public const float BOUNCE_DURATION_REF_STEPS = 4f;
    public const float BOUNCE_FORWARD_PART = 0.35f;

    public const float GIMMICK_SURFACE_OFFSET = 0.004f;
    public const float PAUSE_OUTER_RADIUS_MIN = 0.35f;
    public const float PAUSE_OUTER_RADIUS_MAX = 0.44f;
    public const float PAUSE_INNER_SQUARE_SIZE = 0.28f;
    public const float CHANGER_CHEVRON_SIZE = 0.35f;
    public const float CHANGER_CHEVRON_STROKE = 0.18f;
    public const float CHANGER_ARROW_GAP = 0.42f;
    public const float CHANGER_FORWARD_OFFSET = 0.15f;

    /// <summary>
    /// In a cell of size 1 the curve then starts 0.5 - 1 = -0.5 from the centre, at the far side,
    /// so the whole cell bends. CellBend accepts sphere corners only from this radius up.
    /// </summary>
    public const float CORNERLESS_FILLET_RADIUS = 1f;
    /// <summary>
    /// A radius of 0.3 leaves a cell flat up to 0.5 - 0.3 = 0.2 from its centre.
    /// </summary>
    public const float CORNERLESS_FILLET_RADIUS_LEGACY = 0.3f;
    public const int CORNERLESS_FILLET_ARC_SEGMENTS = 32;
    public const int CORNERLESS_FILLET_ARC_SEGMENTS_LEGACY = 16;

    public const float DOT_PATTERN_SCALE = 0.3f;
    public const float FRAME_BORDER = 0.15f;
    public const float FRAME_MULTIPLIER = 1f;

    public const float TAP_THRESHOLD = 8f;
    public const float TAP_MAX_TIME = 0.3f;
    public const float FIREABLE_HIT_SCALE = 2f;
    public const float BLOCKED_NEAR_FIREABLE_HIT_SCALE = 0.72f;
    public const float FACE_TAP_DOT_THRESHOLD = -0.3f;
    public const float HIT_AREA_DEPTH = 0.1f;

    public const float FOG_HS_NEAR_MULT = 0f;
    public const float FOG_HS_FAR_MULT = 1.2f;

    public const float HINT_CAMERA_ROTATE_DURATION = 0.5f;

    public const string SE_PARAM_KEY_FIRE = "ingame_se_arrow_fire";
    public const string SE_PARAM_KEY_BOUNCE = "ingame_se_arrow_bounce";

    public const float DEFAULT_CAMERA_YAW = 0.6f;
    public const float DEFAULT_CAMERA_PITCH = -0.4f;
    public const float DEFAULT_CAMERA_RADIUS = 18f;
    public const float DEFAULT_CAMERA_TARGET_Y = 0f;

    public const float ERASER_WIPE_DURATION = 1f;
    public const float ERASER_POSITION_OFFSET_X = 0f;
    public const float ERASER_POSITION_OFFSET_Y = 0f;
    public const float ERASER_POSITION_OFFSET_Z = 0f;
    public const float ERASER_SCALE = 1f;
    public const float ERASER_OFFSET = 0.5f;
    public const float ERASER_HEAD_VISIBLE_PROGRESS = 0.15f;
    public const bool ERASER_USE_BILLBOARD = false;
    public const bool ERASER_ALIGN_TO_DIRECTION = false;
    public const bool ERASER_ALIGN_TO_NORMAL = true;

    public static readonly Color DOUBLE_ARROW_HEAD_COLOR = new(0.933f, 0.867f, 0.133f, 1f);
    public static readonly Color DOUBLE_ARROW_TAIL_COLOR = new(0.2f, 0.8f, 0.333f, 1f);
    public static readonly Color HINT_ARROW_COLOR = new(0.2f, 0.6f, 1f, 1f);
}
