/*
 * Fills a pack cell from its shop data: coins go to their own area, hearts and boosters are spread
 * over the shelves, and the clock runs only for a limited sale. The caller chooses what happens
 * when the clock ends; the list hides the cell, and an offer popup hides itself. Thumbnails are
 * added and never removed, so call Init once per cell.
 */
using Shared.OutGame.Item;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Engine.UI;

namespace Shared.OutGame.Shop.Scroll;

/// <summary>A pack with its coins, its other items and the time for which it is still on sale.</summary>
public sealed partial class ShopPackCellView : ShopBaseCellView
{
    private readonly int _ietmAreaMaxCount = 3;

    private Widget _coinArea = null!;
    private Label? _coinText;
    private Widget? _coinItemArea;
    private Widget[] _itemArea = [];
    private Template<ItemThumbView> _thumbPrefab = null!;
    private CountDownTimerView _endTime = null!;

    /// <summary>Shows a pack that disappears when its sale ends.</summary>
    public override void Init(ShopData data) => Init(data, () => SetActive(false));

    public void Init(ShopData data, Action onEndCountDown)
    {
        // If a pack holds several coin rewards, the last one is shown.
        ShowCoin(data.Rewards.LastOrDefault(item => item.Type == ItemType.Coin));
        ShowItems(data.Rewards.Where(IsListed));

        var isLimited = data.IsShowRemainTime();
        _endTime.SetActive(isLimited);
        if (isLimited)
        {
            _endTime.StartCountDownFromEndTime(data.EndTime, onEndCountDown);
        }

        base.Init(data);
    }

    private static bool IsListed(ItemData item) =>
        item.Type is ItemType.Heart or ItemType.InfiniteHeart or ItemType.Booster;

    private void ShowCoin(ItemData? coin)
    {
        _coinArea.SetActive(coin is not null);
        _coinText?.Text = $"{coin?.Count ?? 0}";
        if (coin is not null && _coinItemArea is not null)
        {
            AddThumb(coin, _coinItemArea);
        }
    }

    private void ShowItems(IEnumerable<ItemData> items)
    {
        // Five items make chunks of 3 and 2, which fill two shelves and leave the third hidden.
        var chunks = items.Chunk(_ietmAreaMaxCount).ToList();
        foreach (var (index, area) in _itemArea.Index())
        {
            area.SetActive(index < chunks.Count);
            // A shelf without a chunk gets null here, and the empty fallback lets the loop pass
            // over it.
            foreach (var item in chunks.ElementAtOrDefault(index) ?? [])
            {
                AddThumb(item, area);
            }
        }
    }

    private void AddThumb(ItemData item, Widget area) => _thumbPrefab.Instantiate(area.Owner).Init(item);
}
