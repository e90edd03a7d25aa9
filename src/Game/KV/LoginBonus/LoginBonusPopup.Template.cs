/*
 * Lays out a calendar of seven days, six small cells in rows of three above one wide cell, with
 * the claim button below.
 */
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.LoginBonus;

public sealed partial class LoginBonusPopup
{
    private const int SmallCellCount = 6;
    private const float CellGap = 13;

    [Template($"{ResourcesData.PopupPath}/{nameof(LoginBonusPopup)}")]
    private static LoginBonusPopup Build() => Kit.Popup<LoginBonusPopup>("Daily Bonus", popup =>
    {
        var days = Enumerable.Range(0, SmallCellCount).Select(_ => LoginBonusCell.Build(154, 184)).ToList();
        // Three small cells and two gaps make this width: 3 * 154 + 2 * 13 = 488.
        var lastDay = LoginBonusCell.Build(488, 226);
        // The order matters, as Init finds a day's cell by its index.
        popup._cells = [.. days, lastDay];
        return Kit.Column(
            Kit.Paragraph("Come back every day for a new gift!", 26),
            Kit.Column(Kit.Grid(3, [.. days]).Spaced(CellGap), lastDay).Spaced(CellGap),
            popup._receiveBtn = Kit.Button("Claim", Tone.Go));
    });
}
