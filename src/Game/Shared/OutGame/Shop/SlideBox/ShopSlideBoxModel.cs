/*
 * Wraps the given offers as carousel contents in array order, numbered from 0, so three offers get
 * the Ids 0, 1 and 2.
 */
using Shared.Service.OutGame.Shop;
using Shared.UI.SlideBox;

namespace Shared.OutGame.Shop.SlideBox;

/// <summary>Pack offers that take turns by themselves.</summary>
public sealed class ShopSlideBoxModel(ShopData[] datas) : SlideBoxModel<ShopSlideBoxContentData>
{
    public override bool IsAutoSlide => true;

    public override List<ShopSlideBoxContentData> CreateContents() =>
        [.. datas.Select((data, index) => new ShopSlideBoxContentData(index, data))];
}
