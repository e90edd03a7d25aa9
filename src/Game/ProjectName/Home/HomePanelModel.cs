using KV.DailyMission;
using KV.Roulette;
using KV.StageProgress;
using ProjectName.Home.Panels;
using Shared.OutGame.Item;
using Shared.OutGame.Shop;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Utility;

namespace ProjectName.Home;

/// <summary>What the middle panel shows: the ladder, and the features and offers beside it.</summary>
public sealed class HomePanelModel(ShopModel shop, int stageLevel, bool isClearStage) : BasePanelModel(PanelType.Home)
{
    public ShopModel Shop => shop;

    public StageProgressModel StageProgress { get; } = new(stageLevel, isClearStage, GetStageCellInfo);

    public RouletteModel Roulette { get; } = new();

    public DailyMissionModel DailyMission { get; } = new();

    public bool NoAdsBtnEnable { get; } = ParameterService.I.GetBool("home_no_ads_pack_btn_enable");

    public bool StarterPackBtnEnable { get; } = ParameterService.I.GetBool("home_starter_pack_btn_enable");

    public bool SpecialPackBtnEnable { get; } = ParameterService.I.GetBool("home_special_pack_btn_enable");

    public bool SummerPackBtnEnable { get; } = ParameterService.I.GetBool("home_summer_pack_btn_enable");

    public bool PiggyBtnEnable { get; } = ParameterService.I.GetBool("home_piggy_btn_enable");

    public int StageLevel { get; } = stageLevel;

    public StageProgressCellType CurrentCellType { get; } = GetStageCellInfo(stageLevel).Cell;

    public bool IsClearStage { get; } = isClearStage;

    public int UnlockPiggyStage { get; } = ParameterService.I.GetInt("piggy_unlock_stage");

    public bool IsPiggyUnlock => StageLevel >= UnlockPiggyStage;

    /// <summary>Whether the player has just reached this level from the one before.</summary>
    public bool IsLevelUp => IsClearStage && StageLevel > 1;

    public static (StageProgressCellType Cell, StageProgressIconType Icon) GetStageCellInfo(int stageCount) =>
        stageCount > 0 && NormalStageService.I.GetStageOrder(stageCount) is { } order
            ? ((StageProgressCellType)order.CellType, (StageProgressIconType)order.IconType)
            : (StageProgressCellType.Normal, StageProgressIconType.None);

    /// <summary>Whether such an entry can be bought now. The shop still lists one whose sale has just ended.</summary>
    public bool IsOnSale(ItemType type) =>
        Shop.GetShopData(type) is { } entry && (entry.EndTime == 0 || entry.EndTime > KVTimeUtil.GetNow());
}
