using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.OutGame;

namespace KV.Roulette;

/// <summary>The prizes of the wheel on show, by prize id, clockwise from the top.</summary>
public sealed class RouletteWheelModel : Model
{
    public const float FullTurn = 360;

    public OrderedDictionary<int, float> AngleMap { get; } = [];

    public OrderedDictionary<int, ItemData> ItemMap { get; } = [];

    /// <summary>The degrees that one prize takes up.</summary>
    public float UnitAngle { get; private set; } = FullTurn;

    public void CreateItemDictionary(bool isSuper)
    {
        var prizes = RouletteService.I.GetRouletteItems(isSuper).DistinctBy(row => row.RouletteItemId).ToList();
        UnitAngle = FullTurn / Math.Max(1, prizes.Count);
        AngleMap.Clear();
        ItemMap.Clear();
        foreach (var (index, row) in prizes.Index())
        {
            AngleMap.Add(row.RouletteItemId, UnitAngle * -index);
            ItemMap.Add(row.RouletteItemId, new ItemData(row.ItemType, row.ItemId, row.ItemCount));
        }
    }
}
