using Shared.OutGame.Item;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop;

/// <summary>The colour by which a kind of pack is known in the list, in its popup and in the carousel.</summary>
internal static class PackTones
{
    public static Tone Of(ItemType pack) => pack switch
    {
        ItemType.Pack_Starter or ItemType.Pack_FailOfferHard => Tone.Hard,
        ItemType.Pack_NoAds or ItemType.Pack_FailOffer => Tone.Heart,
        ItemType.Pack_Special => Tone.Special,
        ItemType.Pack_Summer => Tone.Gold,
        _ => Tone.Neutral,
    };
}
