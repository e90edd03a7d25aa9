/*
 * Keeps a stored row per booster type and mirrors its count into a reactive property for
 * observers. Purchases, ad rewards, boot gifts and spending all end in the three-argument Add, the
 * one place that changes a count, so row and mirror move together. Init has to run first, because
 * GetCountReactive returns null until the mirrors exist.
 */
using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Velmora3DEngine.Define;

namespace Shared.Service.InGame;

/// <summary>The player's stock of hints and erasers.</summary>
public sealed class BoosterService : Singleton<BoosterService>
{
    private readonly Dictionary<BoosterType, ReactiveProperty<int>> _countReactives = [];

    /// <summary>Whether a booster is presented on the level that unlocks it.</summary>
    public bool UnlockAppealEnable { get; private set; }

    private static PlayerBoosterDAO Table => DBModel.I.Player.PlayerBooster;

    private static int LoggedStageLevel => AnalyticsService.I.GetCappedAndRoundedStageLevel();

    public void Init()
    {
        foreach (var type in Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None))
        {
            // A second Init replaces these properties, and subscribers to the old ones hear of no
            // further changes.
            _countReactives[type] = new ReactiveProperty<int>(GetCount(type));
        }

        GiveBootCounts();
        UnlockAppealEnable = ParameterService.I.GetBool("booster_unlock_appeal_enable");
    }

    public int GetCount(BoosterType type) => GetPlayerBooster((int)type)?.Count ?? 0;

    /// <summary>The stock as it changes; null for <see cref="BoosterType.None"/>.</summary>
    public ReadOnlyReactiveProperty<int>? GetCountReactive(BoosterType type) => _countReactives.GetValueOrDefault(type);

    public BoosterDTO? GetBooster(BoosterType type) =>
        DBModel.I.Game.Booster.Values.FirstOrDefault(row => row.Id == (int)type);

    public PlayerBoosterDTO? GetPlayerBooster(int typeId) => Table.Values.FirstOrDefault(row => row.TypeId == typeId);

    public int Add(BoosterType type, int count) => Add((int)type, count, isSave: true);

    /// <summary>Adds to the stock and returns it.</summary>
    public int Add(int typeId, int count, bool isSave)
    {
        var row = GetPlayerBooster(typeId);
        if (row is null)
        {
            row = new PlayerBoosterDTO { Id = Table.CreateIndex(), TypeId = typeId };
            Table.Add(row);
        }

        // Clamped at both ends: 3 held and -5 gives 0, so whoever spends must check the stock
        // first, as Remove does.
        row.Count = Balance.Add(row.Count, count);
        // With false, the caller has to save the table, as GiveBootCounts does once for all its
        // gifts.
        if (isSave)
        {
            Table.Save(row);
        }

        if (_countReactives.TryGetValue((BoosterType)typeId, out var reactive))
        {
            reactive.Value = row.Count;
        }

        return row.Count;
    }

    /// <summary>Buys boosters when the coins suffice, and returns the stock either way.</summary>
    public int AddByCoin(BoosterDTO dto)
    {
        var type = (BoosterType)dto.BoosterId;
        // Payment and delivery share one transaction; when RemoveCoin refuses, nothing is added or
        // logged.
        DBModel.I.Transaction(() =>
        {
            if (WalletService.I.RemoveCoin(dto.CoinPrice))
            {
                SendLog(AnalyticsEventNameUtil.Booster.AddByCoin, type);
                Add(type, dto.CoinAmount);
            }
        });
        return GetCount(type);
    }

    /// <summary>Adds the boosters for an ad that has been watched.</summary>
    public int AddByAd(BoosterDTO dto)
    {
        var type = (BoosterType)dto.BoosterId;
        SendLog(AnalyticsEventNameUtil.Booster.AddByAd, type);
        return Add(type, dto.AdAmount);
    }

    /// <summary>Spends boosters when that many are held, and returns the stock either way.</summary>
    public int Remove(BoosterType type, int count)
    {
        // A negative count is refused because negating it would add stock. Without a row the
        // comparison with null is false; with 2 held, asking for 3 leaves 2.
        if (count >= 0 && GetPlayerBooster((int)type)?.Count >= count)
        {
            Add(type, -count);
            SendLog(AnalyticsEventNameUtil.Booster.Use, type);
        }

        return GetCount(type);
    }

    private static void SendLog(Func<BoosterType, int, string> eventName, BoosterType type)
    {
        if (type != BoosterType.None)
        {
            AnalyticsService.I.SendEvent(eventName(type, LoggedStageLevel));
        }
    }

    private void GiveBootCounts()
    {
        var rowCount = Table.Values.Count;
        // Tests for a missing row, not a count of 0, so a booster that was used up is not given
        // again at the next start. The filter runs between the adds, so a repeated BoosterId finds
        // the row just made and is skipped.
        foreach (var booster in DBModel.I.Game.Booster.Values.Where(row => GetPlayerBooster(row.BoosterId) is null))
        {
            Add(booster.BoosterId, booster.BootCount, isSave: false);
        }

        if (Table.Values.Count > rowCount)
        {
            Table.SaveAll();
        }
    }
}
