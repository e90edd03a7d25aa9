using Shared.Database.Game;
using Shared.OutGame.Item;

namespace Shared.Service.OutGame.Shop;

/// <summary>Says that a store purchase has been granted; a pack asks for a confirmation before its items.</summary>
public sealed record PurchaseShopApplyMessage(ShopDTO Shop, ItemData[] Rewards, bool IsShowConfirm);
