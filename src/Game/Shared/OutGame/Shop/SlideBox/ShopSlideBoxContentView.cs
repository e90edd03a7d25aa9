/*
 * Shows one pack offer inside a canvas group that fades and gates taps as the carousel moves.
 * SetData picks the template for the entry's type and puts a scaled cell under the group that
 * Build created. OnStartSlide then closes the group to the pointer and starts the fade, and
 * OnCompleteSlide finishes the fade and reopens only the centred offer.
 */
using Shared.OutGame.Item;
using Shared.OutGame.Shop.Scroll;
using Shared.UI.SlideBox;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.SlideBox;

/// <summary>
/// One offer of the carousel: a small pack cell, which is seen in the centre, and can be bought only once it has come
/// to rest there, so that a tap in the middle of a slide buys neither of the two packs under the finger.
/// </summary>
public sealed class ShopSlideBoxContentView : ContentVM<ShopSlideBoxContentData>
{
    private const float SlideDistance = 260;

    private readonly float _adjusteScale = 0.8f;
    private readonly Template<ShopPackCellView> _packCell = ShopPackCellView.Of(ItemType.Pack);
    private readonly Template<ShopPackCellView> _failPackCell = ShopPackCellView.Of(ItemType.Pack_FailOffer);
    private readonly Template<ShopPackCellView> _failHardPackCell = ShopPackCellView.Of(ItemType.Pack_FailOfferHard);
    private readonly Template<ShopPackCellView> _noAdsPackCell = ShopPackCellView.Of(ItemType.Pack_NoAds);
    private readonly Template<ShopPackCellView> _packStarterShopCell = ShopPackCellView.Of(ItemType.Pack_Starter);
    private readonly Template<ShopPackCellView> _specialPackShopCell = ShopPackCellView.Of(ItemType.Pack_Special);
    private readonly Template<ShopPackCellView> _summerPackCell = ShopPackCellView.Of(ItemType.Pack_Summer);

    private CanvasGroup _root = null!;

    /// <summary>
    /// False until SetData has made a cell, and still false after it when the type has no template.
    /// </summary>
    public bool HasContent => _root.Owner.Children.Count > 0;

    public override void SetData(ShopSlideBoxContentData data, Action? onClick)
    {
        base.SetData(data, onClick);
        // A type without a template leaves the group empty, and onClick is then wired to nothing
        // here.
        if (FindTemplate(data.ShopData.Type)?.Instantiate(_root.Owner) is { } cell)
        {
            cell.Init(data.ShopData);
            cell.Transform.LocalScale = new Vector3(_adjusteScale);
            cell.OnClick.Subscribe(_ => onClick?.Invoke()).AddTo(cell);
        }
    }

    internal static ShopSlideBoxContentView Build() => Kit.View<ShopSlideBoxContentView>(view =>
    {
        view._size = SlideDistance;
        return Kit.Group(0, 0, view._root = Kit.Group(0, 0).As<CanvasGroup>());
    });

    protected override void OnStartSlide(bool isCenter)
    {
        // Closed for the arriving offer as well as the leaving one, until OnCompleteSlide decides.
        _root.BlocksPointer = false;
        _root.FadeTo(isCenter ? 1 : 0, _duration);
    }

    protected override void OnCompleteSlide(bool isCenter)
    {
        // Jumps a fade that is still running to its end, so the offer rests at exactly 1 or 0
        // rather than partly visible.
        _root.KillTweens(complete: true);
        _root.BlocksPointer = isCenter;
    }

    /// <summary>
    /// Covers both fail offers, which the shop list has no template for, but neither coins nor the
    /// plain no-ads entry.
    /// </summary>
    private Template<ShopPackCellView>? FindTemplate(ItemType itemType) => itemType switch
    {
        ItemType.Pack => _packCell,
        ItemType.Pack_Starter => _packStarterShopCell,
        ItemType.Pack_NoAds => _noAdsPackCell,
        ItemType.Pack_Special => _specialPackShopCell,
        ItemType.Pack_FailOffer => _failPackCell,
        ItemType.Pack_FailOfferHard => _failHardPackCell,
        ItemType.Pack_Summer => _summerPackCell,
        _ => null,
    };
}
