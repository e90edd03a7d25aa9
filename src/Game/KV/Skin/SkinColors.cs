using Shared.Service.OutGame;
using Velmora3DEngine.Board;

namespace KV.Skin;

/// <summary>The colours that skins give the board. The two default skins leave each stage its own.</summary>
public static class SkinColors
{
    /// <summary>The colours of the skins that the player wears.</summary>
    public static BoardSkin Equipped
    {
        get
        {
            var (center, edge) = Background(SkinService.I.EquipBgSkinId);
            return new(Piece(SkinService.I.EquipPieceSkinId), edge, center);
        }
    }

    private static string? Piece(int skinId) => skinId switch
    {
        2 => "#7A35C9",
        3 => "#0B6E75",
        4 => "#6B4226",
        5 => "#A3248F",
        6 => "#55627A",
        7 => "#55611B",
        8 => "#2B2FA8",
        _ => null,
    };

    private static (string? Center, string? Edge) Background(int skinId) => skinId switch
    {
        1002 => ("#E4FBF0", "#A5E3CB"),
        1003 => ("#FFF0E2", "#FFC4A3"),
        1004 => ("#F1EAFF", "#C3B2F2"),
        1005 => ("#FFFAD9", "#F7DF86"),
        1006 => ("#FFECF3", "#F9B4CE"),
        1007 => ("#CDF1FA", "#72C3E6"),
        1008 => ("#FBD5D0", "#9A8FD8"),
        _ => (null, null),
    };
}
