using Shared.Database;
using Shared.Database.Game;
using Shared.MVVM;
using Shared.Service.Foundation;

namespace Shared.Service.InGame;

/// <summary>Which stage a level plays. Past the end of the stage order, its repeat rows loop.</summary>
public sealed class NormalStageService : Singleton<NormalStageService>
{
    private const int LastEasyCellType = 1;

    private IReadOnlyList<StageNormalDTO> _stages = [];
    private IReadOnlyList<StageNormalOrderDTO> _orders = [];
    private StageNormalOrderDTO[] _repeatOrders = [];
    private int _lastOrderId;

    public void Init()
    {
        _stages = DBModel.I.Game.StageNormal.Values;
        _orders = DBModel.I.Game.StageNormalOrder.Values;
        _repeatOrders = [.. _orders.Where(order => order.IsRepeat == 1)];
        _lastOrderId = _orders.Select(order => order.OrderId).DefaultIfEmpty().Max();
    }

    /// <summary>The order row of a level and the stage that it names; either may be missing from the data.</summary>
    public (StageNormalOrderDTO? Order, StageNormalDTO? Stage) GetStageByTotalCount(int count)
    {
        var order = GetStageOrder(count);
        return (order, _stages.FirstOrDefault(stage => stage.StageId == order?.StageId));
    }

    /// <summary>The order row of a level, else the lowest one; null only when the table is empty.</summary>
    public StageNormalOrderDTO? GetStageOrder(int count)
    {
        if (count > _lastOrderId && _repeatOrders.Length > 0)
        {
            return _repeatOrders[(count - 1L - _lastOrderId) % _repeatOrders.Length];
        }

        return _orders.FirstOrDefault(order => order.OrderId == count) ?? _orders.MinBy(order => order.OrderId);
    }

    public bool IsShowNextBtnWithAd(int stageLevel) =>
        stageLevel >= ParameterService.I.GetInt("ingame_is_show_next_btn_with_ad_stage_level");

    public bool IsHardLevel(int cellType) => cellType > LastEasyCellType;
}
