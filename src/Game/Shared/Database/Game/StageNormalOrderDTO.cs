using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Order of the normal stages.</summary>
public sealed class StageNormalOrderDTO : MasterVO
{
    /// <summary>Stage level that uses the row.</summary>
    public int OrderId;

    public int StageId;

    /// <summary>1 = part of the loop after the last order id.</summary>
    public int IsRepeat;

    public int IsShowAdsOnClear;
    public int IsShowAdsOnExit;
    public int IsShowAdsOnReset;

    /// <summary>Difficulty mark (above 1 = hard level).</summary>
    public int CellType;

    public int IconType;
    public int ClearCoinCount;

    /// <summary>Reward group for a clear (<c>reward</c>).</summary>
    public int ClearRewardId;

    public int AnotherClearRewardId;
    public int PiggyBankCoinCount;
    public int SwipeTutorial;
    public int PinchTutorial;
}
