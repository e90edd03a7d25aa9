using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Roulette prizes.</summary>
public sealed class RouletteItemDTO : MasterVO
{
    public int RouletteItemId;
    public string ItemType = Unset;
    public int ItemId;
    public int ItemCount;
    public int ItemWeight;

    /// <summary>1 = prize of the super roulette.</summary>
    public int IsSuper;
}
