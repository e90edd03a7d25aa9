using KV.Skin;
using Shared.OutGame.Shop;
using Shared.Service.OutGame;

namespace ProjectName.Home.Panels;

/// <summary>The skins as a panel of home.</summary>
public sealed class SkinPanelModel(int stageTotalCount, ShopModel shop) : BasePanelModel(PanelType.Skin)
{
    public SkinModel Skin { get; } = new(stageTotalCount, shop, SkinType.Piece);
}
