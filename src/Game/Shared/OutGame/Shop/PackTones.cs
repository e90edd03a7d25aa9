using Shared.OutGame.Item;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop;

/// <summary>The colour by which a kind of pack is known in the list, in its popup and in the carousel.</summary>
internal static class PackTones
{
    private static readonly Tone Violet = new(Color.Hex(0xBE85FF), Color.Hex(0x9552F0), Color.Hex(0x6B30BD));

    public static Tone Of(ItemType pack) => pack switch
    {
        ItemType.Pack_Starter or ItemType.Pack_FailOfferHard => Tone.Hard,
        ItemType.Pack_NoAds or ItemType.Pack_FailOffer => Tone.Heart,
        ItemType.Pack_Special => Violet,
        ItemType.Pack_Summer => Tone.Gold,
        _ => Tone.Neutral,
    };
}
