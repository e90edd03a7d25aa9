/*
 * Collects sound names as constants for the audio calls, as when HeartVM passes SE_BUTTON to
 * PlaySE. They are plain strings, so the compiler cannot tell whether a sound of that name exists.
 */
namespace ProjectName.Common;

/// <summary>The names of sounds, under the folders of effects and of music.</summary>
public static class SoundPath
{
    public const string BGM_HOME = "kotori_no_ouchi_loop";
    public const string BGM_INGAME = "";
    public const string BGM_SP_STAGE = "rainy_garden_loop";
    public const string SE_BUTTON = "common_button";
    public const string SE_INGAME_CLEAR = "ingame_clear";
    public const string SE_INGAME_FAIL = "hybrid_ingame_fail";
    public const string SE_INGAME_NEXT_STAGE = "hybrid_ingame_next_stage";
    public const string SE_INGAME_GO_HOME = "hybrid_ingame_go_home";
    public const string SE_COIN_GET = "coin_get";
    public const string SE_COIN_INHOLE = "coin_inhole";
    public const string SE_ITEM_GET = "item_get";
    public const string SE_ITEM_INHOLE = "item_inhole";
    public const string SE_PRESENT_BOX_OPEN = "present_box_open";
    public const string SE_ROULETTE = "roulette";
    /// <summary>
    /// Ends in a slash, so it is a prefix and not a whole name; joined with SE_ARROW_DEFAULT_NUMBER
    /// it gives "se_arrow_fire/1".
    /// </summary>
    public const string SE_ARROW_FIRE = "se_arrow_fire/";
    public const string SE_ARROW_BOUNCE = "se_arrow_bounce/";
    public const string SE_ARROW_DEFAULT_NUMBER = "1";
}
