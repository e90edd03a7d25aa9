/*
 * Gathers the player's table objects in one model and creates or drops their tables as a unit.
 * Each property holds one DAO, made with the model and kept for its lifetime, and Tables lists
 * them for the code that treats them alike. Init and Drop both walk that list inside a
 * SQLiteHelper transaction, whose result code tells whether the work took effect. Init passes the
 * code on, while Drop turns it into a bool and, on success, also stops the save queue.
 */
using Shared.Database.Base;
using Shared.Database.SQLite;

namespace Shared.Database.Player;

/// <summary>The player's own state: one table for each concern.</summary>
public sealed class PlayerModel : BaseModel<IPlayerTable>
{
    public PlayerInfoDAO PlayerInfo { get; } = new();
    public PlayerOptionDAO PlayerOption { get; } = new();
    public PlayerPrivacySettingDAO PlayerPrivacySetting { get; } = new();
    public PlayerWalletDAO PlayerWallet { get; } = new();
    public PlayerHeartDAO PlayerHeart { get; } = new();
    public PlayerProfileDAO PlayerProfile { get; } = new();
    public PlayerTutorialDAO PlayerTutorial { get; } = new();
    public PlayerAnalyticsDAO PlayerAnalytics { get; } = new();
    public PlayerAnalyticsSentEventDAO PlayerAnalyticsSentEvent { get; } = new();
    public PlayerReceiptDAO PlayerReceipt { get; } = new();
    public PlayerPurchaseProductDAO PlayerPurchaseProduct { get; } = new();
    public PlayerPurchaserShopDAO PlayerPurchaserShop { get; } = new();
    public PlayerFreeShopDAO PlayerFreeShop { get; } = new();
    public PlayerAdShopDAO PlayerAdShop { get; } = new();
    public PlayerNormalStageDAO PlayerNormalStage { get; } = new();
    public PlayerLoginBonusDAO PlayerLoginBonus { get; } = new();
    public PlayerDailyMissionInfoDAO PlayerDailyMissionInfo { get; } = new();
    public PlayerDailyMissionDAO PlayerDailyMission { get; } = new();
    public PlayerMissionKeyDAO PlayerMissionKey { get; } = new();
    public PlayerSkinEquipDAO PlayerSkinEquip { get; } = new();
    public PlayerSkinDAO PlayerSkin { get; } = new();
    public PlayerBoosterDAO PlayerBooster { get; } = new();
    public PlayerRouletteDAO PlayerRoulette { get; } = new();
    public PlayerAppealHistoryDAO PlayerAppealHistory { get; } = new();
    public PlayerInGameReviveDAO PlayerInGameRevive { get; } = new();
    public PlayerPiggyBankDAO PlayerPiggyBank { get; } = new();
    public PlayerStreakDAO PlayerStreak { get; } = new();
    public PlayerEventOutboxDAO PlayerEventOutbox { get; } = new();

    /// <summary>
    /// Init and Drop reach a table only through this list, so a DAO added as a property must be
    /// entered here too, or its table is neither created nor dropped by them. Each read builds a
    /// new list around the same DAO objects.
    /// </summary>
    public override IReadOnlyList<IPlayerTable> Tables =>
    [
        PlayerInfo, PlayerOption, PlayerPrivacySetting, PlayerWallet, PlayerHeart, PlayerProfile, PlayerTutorial,
        PlayerAnalytics, PlayerAnalyticsSentEvent, PlayerReceipt, PlayerPurchaseProduct, PlayerPurchaserShop,
        PlayerFreeShop, PlayerAdShop, PlayerNormalStage, PlayerLoginBonus, PlayerDailyMissionInfo, PlayerDailyMission,
        PlayerMissionKey, PlayerSkinEquip, PlayerSkin, PlayerBooster, PlayerRoulette, PlayerAppealHistory,
        PlayerInGameRevive, PlayerPiggyBank, PlayerStreak, PlayerEventOutbox,
    ];

    /// <summary>Creates, widens and seeds every table, all or none, and returns the result code.</summary>
    public int Init() => SQLiteHelper.I.RunInTransaction(() =>
    {
        foreach (var table in Tables)
        {
            table.Init();
        }
    });

    /// <summary>Drops every table, all or none. Nothing is saved afterwards: the next start is a first.</summary>
    public bool Drop()
    {
        var code = SQLiteHelper.I.RunInTransaction(() =>
        {
            foreach (var table in Tables)
            {
                SQLiteHelper.I.DropTable(table.TableName);
            }
        });
        // On failure the tables are still there, so the method leaves before touching the save
        // queue and later saves can go on.
        if (code != SQLiteHelper.Define.SQLITE_OK)
        {
            return false;
        }

        // Comes after the successful drop because it cannot be taken back here: done earlier, a
        // failed drop would leave the tables in place with their saves discarded.
        SaveQueue.I.DiscardFromNowOn();
        return true;
    }
}
