/*
 * Builds sprite names from one base name per box type and a suffix, so that Gold gives
 * giftbox_gold_open_top.
 */
namespace KV.GiftBox;

/// <summary>The names of the gift boxes' sprites.</summary>
public static class GiftBoxUtil
{
    /// <summary>
    /// None and undefined values share the pink box with Pink.
    /// </summary>
    public static string GetSpriteName(PresentBoxType type) => type switch
    {
        PresentBoxType.Gold => "giftbox_gold",
        PresentBoxType.Blue => "giftbox_blue",
        _ => "giftbox_pink",
    };

    public static string GetSpriteNameOpenTop(PresentBoxType type) => $"{GetSpriteName(type)}_open_top";

    public static string GetSpriteNameOpenBottom(PresentBoxType type) => $"{GetSpriteName(type)}_open_btm";

    public static string GetSpriteNameClose(PresentBoxType type) => $"{GetSpriteName(type)}_close";
}
