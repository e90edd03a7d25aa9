using Shared.Service.OutGame.Shop;
using Shared.UI.SlideBox;

namespace Shared.OutGame.Shop.SlideBox;

/// <summary>An offer of the carousel, with its position among the offers.</summary>
public sealed record ShopSlideBoxContentData(int Id, ShopData ShopData) : IContentData;
