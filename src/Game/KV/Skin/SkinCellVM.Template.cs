/*
 * Lays out a skin cell as a card and fills the fields that the cell's state switches. The button
 * and the "Equipped" label share one group of fixed size, so swapping them does not change the
 * card's height.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.Skin;

public sealed partial class SkinCellVM
{
    private static readonly Color NotAppearColor = Color.Hex(0xD9DEF2);
    private static readonly Color AppearColor = Color.White;
    private static readonly Color UnequipColor = Color.Hex(0xF0F3FF);
    private static readonly Color EquipColor = Color.Hex(0xDDFFDF);

    /// <summary>
    /// The picture starts as the locked icon, which stays when Init finds no preview. The button
    /// holds both a price text and a smaller condition text; they receive the same string, and the
    /// state shows one of them.
    /// </summary>
    internal static SkinCellVM Build() => Kit.View<SkinCellVM>(cell => cell._bg = Kit.Card(
            cell._name = Kit.Title("", 26),
            cell._skinImg = Kit.Icon("SkinThumb/locked", 104),
            Kit.Group(160, 64,
                cell._btn = Kit.Button(
                        Tone.Go,
                        cell._btnCoinIcon = Kit.Icon("Item/coin", 32),
                        cell._btnText = Kit.Caption("", 28),
                        cell._conditionText = Kit.Title("", 19))
                    .Sized(160, 64)
                    .Do(button => button.As<LineLayout>().Spaced(6).Padded(new Insets(10, 0, 10, 5))),
                cell._equipText = Kit.Title("Equipped", 26).Colored(Tone.Go.Lip)),
            cell._equipIcon = Kit.Tick(46).CenteredAt(Anchor.TopRight, -14, -14))
        .Width(188)
        .Spaced(4)
        .Padded(new Insets(12, 10, 12, 22))
        .As<Image>());
}
