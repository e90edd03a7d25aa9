using KV.StageProgress;
using ProjectName.Common;
using ProjectName.Home;
using ProjectName.InGame.StageClear;
using ProjectName.InGame.StageFail;
using Shared.Core;
using Shared.Database;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;
using Velmora3DEngine.Tutorial;

namespace ProjectName.InGame;

/// <summary>One attempt at a stage: loads it, and books its clear, its fails and its revives.</summary>
public sealed class InGameSceneModel : SceneModel
{
    private readonly int _clearCoinCount;
    private readonly StageNormalDTO _stageDto;
    private readonly StageNormalOrderDTO _orderDto;

    public InGameSceneModel()
    {
        Context = SceneRouter.GetContext<InGameSceneContext>() ?? new(StageType.Normal, 0, 0);
        var (order, stage) = NormalStageService.I.GetStageByTotalCount(CalcStageLevel);
        (_orderDto, _stageDto) = (order ?? new(), stage ?? new());
        IsGoHomeOnClear = StageTotalCount >= ParameterService.I.GetInt("ingame_to_home_stage_count");
        IsHardLevel = NormalStageService.I.IsHardLevel(_orderDto.CellType);
        _clearCoinCount = CoinService.I.Enable ? _orderDto.ClearCoinCount : 0;

        Velmora3DGame = LoadPuzzle() ?? LoadBuiltInPuzzle();
        UI = new InGameUIModel(StageTotalCount, StageType, CellType, _stageDto.LevelTextColor)
        {
            Hearts = Velmora3DGame.Hearts,
            MaxHearts = Velmora3DGame.MaxHearts,
            RemainingArrows = Velmora3DGame.RemainingArrows,
            GimmickTutorialsToShow = GimmickTutorialService.I.GetTutorialsToShow(
                [.. Velmora3DGame.Voxel.Gimmicks.Values.Select(gimmick => gimmick.Type)],
                Velmora3DGame.Arrows.Values.Any(arrow => arrow.IsDouble),
                Velmora3DGame.Voxel.CornerlessEdges.Count > 0),
        };

        Analytics = new InGameAnalyticsModel(StageTotalCount);
        InGameReviveService.I.Reset();
        if (HeartService.I.Enable)
        {
            HeartService.I.ReserveRemove();
        }

        Analytics.SendStart();
    }

    public override string BGMPath => SoundPath.BGM_INGAME;

    /// <summary>What the scene was loaded with, and what a retry loads it with again.</summary>
    public InGameSceneContext Context { get; }

    public bool IsHardLevel { get; }

    /// <summary>Whether a clear leads home instead of to the next stage.</summary>
    public bool IsGoHomeOnClear { get; }

    public InGameUIModel UI { get; }

    public Velmora3DGameModel Velmora3DGame { get; }

    public InGameAnalyticsModel Analytics { get; }

    public StageType StageType => Context.StageType;

    public int StageTotalCount => Context.StageTotalCount;

    public int CalcStageLevel => Context.CalcStageLevel;

    public bool IsShowAdsOnClear => _orderDto.IsShowAdsOnClear == 1;

    public bool IsShowAdsOnExit => _orderDto.IsShowAdsOnExit == 1;

    public bool IsShowAdsOnReset => _orderDto.IsShowAdsOnReset == 1;

    private static float BonusRate => ParameterService.I.GetParam("ingame_clear_reward_bonus_rate");

    private StageProgressCellType CellType => (StageProgressCellType)_orderDto.CellType;

    private bool IsFailed => Velmora3DGame.State.CurrentState.Value == GameStateType.Fail;

    /// <summary>
    /// Books the clear. The coins and the free gift box are granted with the level that they were earned by, so that
    /// no moment of the clear popup can lose them; the popup only shows them. What costs an ad stays with the popup.
    /// </summary>
    /// <param name="isRewarded">False for a developer's auto clear, which earns nothing.</param>
    public InGameClearData ClearGame(bool isRewarded = true)
    {
        AnalyticsService.I.LatestClearedStageLevel = StageTotalCount;
        AnalyticsService.I.LatestClearedCalcStageLevel = CalcStageLevel;
        var hearts = Velmora3DGame.Hearts.CurrentValue;
        var clearData = new InGameClearData
        {
            StageLevel = StageTotalCount,
            StageProgressCellType = CellType,
            MaxHearts = Velmora3DGame.MaxHearts,
            RemainingHearts = hearts,
            ClearRewardCoin = _clearCoinCount,
            ClearRewardCoinBonusRate = BonusRate,
            ClearRewards = ItemService.I.GetItemDatas(_orderDto.ClearRewardId),
            AnotherClearRewards = ItemService.I.GetItemDatas(_orderDto.AnotherClearRewardId),
            IsShowNextBtnWithAd = NormalStageService.I.IsShowNextBtnWithAd(StageTotalCount),
        };

        DBModel.I.Transaction(() =>
        {
            BookClear();
            if (isRewarded)
            {
                ReceiveClearReward(clearData);
            }
        });

        Analytics.SendClear(hearts);
        return clearData;
    }

    public InGameFailData FailGame()
    {
        if (HeartService.I.Enable)
        {
            HeartService.I.RemoveHeartIfReserve();
        }

        Analytics.SendFail(Velmora3DGame.RemainingArrows.CurrentValue);
        return new InGameFailData(RuleType.Hearts, UI.Shop.GetFailOfferShopDatas(IsHardLevel));
    }

    public void ReviveGame(RuleType ruleType, int addHearts)
    {
        if (!IsFailed)
        {
            return;
        }

        Velmora3DGame.State.Revive();
        if (ruleType == RuleType.Hearts && addHearts > 0)
        {
            Velmora3DGame.RecoverHearts(addHearts);
        }
    }

    public void ReviveByCoin(InGameFailData failData)
    {
        if (CoinService.I.Enable && failData.CanReviveByCoin && IsFailed)
        {
            WalletService.I.RemoveCoin(failData.ReviveCostCoin);
            InGameReviveService.I.AddCountByCoin();
            ReviveGame(failData.RuleType, failData.AddHeartsByCoin);
        }
    }

    public void ReviveByAd(InGameFailData failData)
    {
        InGameReviveService.I.AddCountByAd();
        ReviveGame(failData.RuleType, failData.AddHeartsByAd);
    }

    /// <summary>
    /// Pays what the bonus ad adds to the clear's coins, which were paid at the clear, and returns how many. The bonus
    /// is the coins times the bonus rate; a rate below 1 takes nothing back.
    /// </summary>
    public int ReceiveClearRewardBonus()
    {
        if (!CoinService.I.Enable)
        {
            return 0;
        }

        var amount = Math.Max(0, (int)MathF.Floor(BonusRate * _clearCoinCount) - _clearCoinCount);
        if (amount > 0)
        {
            ItemService.I.Recive(ItemType.Coin, 0, amount);
        }

        return amount;
    }

    public void ReceiveRewards(ItemData[] items) => ItemService.I.Recive(items);

    public InGameSceneContext GetNextInGameSceneContext() => new(StageType.Normal, StageTotalCount + 1, 0);

    public ISceneContext GetHomeSceneContext(bool isClear) => new HomeSceneContext(isClear);

    private void ReceiveClearReward(InGameClearData clearData)
    {
        if (_clearCoinCount > 0)
        {
            ItemService.I.Recive(ItemType.Coin, 0, _clearCoinCount);
        }

        // The older popup has no gift box, and never gave one.
        if (!InGameUIModel.UseLegacyUI)
        {
            ItemService.I.Recive(clearData.ClearRewards);
        }
    }

    private void BookClear()
    {
        if (CoinService.I.Enable && PiggyBankService.I.Enable && _orderDto.PiggyBankCoinCount > 0)
        {
            PiggyBankService.I.AddCoinByNormalStageClear(_orderDto.PiggyBankCoinCount);
        }

        InGameProgressService.I.AddNormalStageLevel();
        StreakService.I.OnStageClear();
        if (RouletteService.I.IsUnlock())
        {
            RouletteService.I.AddChargeCount(1);
        }

        if (HeartService.I.Enable)
        {
            HeartService.I.ResetReserveRemove();
        }
    }

    /// <summary>The stage of the master data; none, with the reason logged, when it cannot be played.</summary>
    private Velmora3DGameModel? LoadPuzzle()
    {
        string reason;
        try
        {
            var puzzle = StageDataConverter.CreateGameModel(_stageDto, _orderDto);
            if (puzzle.Arrows.Count > 0)
            {
                return puzzle;
            }

            reason = $"Stage {_orderDto.StageId} is missing or has no arrows";
        }
        catch (StageDataException error)
        {
            reason = error.Message;
        }

        Log.Error($"{reason}. Level {StageTotalCount} plays a built-in stage.");
        return null;
    }

    private Velmora3DGameModel LoadBuiltInPuzzle()
    {
        var stages = TestStageData.GetAllStages();
        var (stage, order) = stages[Math.Abs(StageTotalCount % stages.Count)];
        return StageDataConverter.CreateGameModel(stage, order);
    }
}
