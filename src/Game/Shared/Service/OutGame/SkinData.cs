using Shared.Database.Game;
using Shared.Service.OutGame.Shop;
using Shared.Utility;

namespace Shared.Service.OutGame;

/// <summary>A skin, with the player's state of it at the moment that it was read.</summary>
public sealed class SkinData(SkinDTO dto)
{
    public SkinDTO Dto => dto;

    public int SkinId => dto.SkinId;

    public SkinType Type { get; } = EnumExt.TryParseOrDefault<SkinType>(dto.SkinType);

    public ShopCostType CostType { get; } = EnumConvertUtil.Str2ShopCostType(dto.CostType);

    public bool IsUnlock { get; set; }

    public bool CanUnlock { get; set; }

    public bool IsEquip { get; set; }
}
