/*
 * Run reads the folder into two models, then calls the checks one after another and returns the
 * one list to which they all append, so the order of the calls is the order of the report.
 * CheckStages has to come before CheckOrder, which measures difficulty only on the stages that
 * came through without faults. Wrong content becomes a Problem and the run goes on, whereas a file
 * that cannot be read ends it with an exception. Require, Each, RequireUnique and Refer turn
 * conditions into problems, about a whole table or about single rows.
 */
using System.Text.Json;
using Shared.Database.Game;
using Shared.Database.Master;
using Shared.Database.Version;

namespace Velmora.Content.Checks;

/// <summary>Finds whatever is unsolvable, dangling or missing in a folder of master tables.</summary>
public sealed partial class MasterCheck
{
    /// <summary>
    /// The bound is inclusive: a stage marked hard passes with 6 rounds and is reported with 5.
    /// </summary>
    private const int LeastRoundsWhenHard = 6;

    private readonly List<Problem> _problems = [];
    private readonly GameMasterModel _game;
    private readonly VersionMasterModel _version;

    private MasterCheck(MasterFolder folder) => (_game, _version) = folder.Read();

    /// <exception cref="InvalidDataException">A table or the store's listing cannot be read at all.</exception>
    public static List<Problem> Run(MasterFolder folder)
    {
        var check = new MasterCheck(folder);
        check.CheckTables();
        check.CheckKeywords();
        // The argument is worked out first, so faults of the stages are listed before those of
        // their order.
        check.CheckOrder(soundStages: check.CheckStages());
        check.CheckShop(ReadStoreListing(folder));
        check.CheckGifts();
        check.CheckSkins();
        return check._problems;
    }

    /// <summary>
    /// The listing lies beside the master folder, not in it: for content/master it is
    /// content/store.json. Only the names of the top-level properties are kept, and a JSON null
    /// gives an empty set. Malformed JSON is rethrown as InvalidDataException because
    /// ContentTool.Run turns that type, but not JsonException, into a message and an exit code. A
    /// missing file raises an IOException, which is caught there too.
    /// </summary>
    private static HashSet<string> ReadStoreListing(MasterFolder folder)
    {
        try
        {
            var json = File.ReadAllText(Path.Combine(folder.Path, "..", "store.json"));
            return [.. JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)?.Keys.ToList() ?? []];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"store.json: {error.Message}", error);
        }
    }

    private void CheckTables()
    {
        Require(_version.VersionInfo, _version.VersionInfo.Values.Count > 0, "it has no row");
        Require(_version.ReleasedMaster, _version.ReleasedMaster.Values.Count > 0, "it has no row");

        // The version becomes part of a file's name.
        Each(_version.ReleasedMaster, row => Version.TryParse(row.AppVersion, out _), _ => "it names no version");

        // Rows are told apart by their ids wherever the master data gives them.
        foreach (var table in _game.Tables.Concat(_version.Tables))
        {
            // The set starts afresh for each table, so two tables may use the same id.
            HashSet<int> seen = [];
            // The filter changes the set as it runs, which works because AddRange goes through the
            // query once. Of the ids 1, 2, 2 only the last row is reported.
            _problems.AddRange(
                from row in table.Rows
                where !seen.Add(row.Id)
                select new Problem(table.TableName, row.Id, $"an earlier row has the id {row.Id}"));
        }

        // These columns are separate from the row id tested above, so a repeated value in one of
        // them would pass that test. CheckOrder finds stages by stage_id and needs it to name a
        // single row.
        RequireUnique(_game.StageNormal, row => row.StageId, "stage_id");
        RequireUnique(_game.IapProduct, row => row.IapId, "iap_id");
        RequireUnique(_game.Shop, row => row.ShopId, "shop_id");
        RequireUnique(_game.Skin, row => row.SkinId, "skin_id");
    }

    private void CheckKeywords()
    {
        // The first line of each paragraph is a table's name and the words on its other lines are
        // the required keywords. A table passed to Check needs a paragraph of its own, and only
        // one: a missing name makes the lookup throw, and a repeated one makes ToDictionary throw.
        var required = EmbeddedText.Paragraphs("keywords")
            .ToDictionary(lines => lines[0], lines => lines.Skip(1).SelectMany(EmbeddedText.Words));
        Check(_game.Parameter);
        Check(_game.Word);
        Check(_game.PrivacySettingParam);
        Check(_game.Region);
        Check(_game.FirebaseAnalyticsEvent);

        void Check<T>(KeywordDAO<T> table)
            where T : MasterVO, new()
        {
            foreach (var keyword in required[table.TableName])
            {
                Require(table, table.Find(keyword) is not null, $"the keyword {keyword} is missing");
            }
        }
    }

    private List<StageNormalDTO> CheckStages()
    {
        var table = _game.StageNormal;
        // Stages are examined in parallel, but AsOrdered keeps the table's order and ToList ends
        // the parallel work before anything touches the shared problem list, which is not made for
        // several threads.
        var results = table.Values.AsParallel().AsOrdered()
            .Select(row => (row, faults: StageCheck.Faults(row)))
            .ToList();
        _problems.AddRange(
            from result in results
            from fault in result.faults
            select new Problem(table.TableName, result.row.Id, fault));
        return [.. results.Where(result => result.faults.Count == 0).Select(result => result.row)];
    }

    private void CheckOrder(List<StageNormalDTO> soundStages)
    {
        var order = _game.StageNormalOrder;
        Require(order, order.Values.Any(row => row.IsRepeat == 1), "no row repeats after the last level");
        // Levels have to run from 1 to the number of rows. With the order ids 1, 2, 4 there are
        // three rows, so 3 is reported missing; with 1, 2, 2 it is 3 again. An empty table gives
        // an empty range.
        foreach (var level in Enumerable.Range(1, order.Values.Count).Except(order.Values.Select(row => row.OrderId)))
        {
            Require(order, holds: false, $"level {level} is missing");
        }

        Refer(order, row => row.StageId, _game.StageNormal, stage => stage.StageId);
        Refer(order, row => NoneIfZero(row.ClearRewardId), _game.Reward, reward => reward.RewardId);
        Refer(order, row => NoneIfZero(row.AnotherClearRewardId), _game.Reward, reward => reward.RewardId);
        // The conditions run from cheap to costly, and only a hard row with a sound stage is
        // played through. A stage that is faulty or unknown passes here, since CheckStages or the
        // reference check above has already reported it.
        Each(
            order,
            row => row.CellType <= 1
                || soundStages.Find(stage => stage.StageId == row.StageId) is not { } stage
                || StageFigures.Of(stage).Rounds >= LeastRoundsWhenHard,
            _ => $"it is marked hard and takes fewer than {LeastRoundsWhenHard} rounds");
    }

    /// <summary>
    /// The reward columns hold 0 for no reward, and Refer skips a null id.
    /// </summary>
    private static int? NoneIfZero(int id) => id == 0 ? null : id;

    private void Require(IMasterTable table, bool holds, string reason)
    {
        if (!holds)
        {
            _problems.Add(new(table.TableName, null, reason));
        }
    }

    /// <summary>
    /// The condition is called once for each row, in table order; RequireUnique relies on this, as
    /// its condition adds to a set.
    /// </summary>
    private void Each<T>(MasterDAO<T> table, Func<T, bool> holds, Func<T, string> reason)
        where T : MasterVO, new() => _problems.AddRange(
            from row in table.Values where !holds(row) select new Problem(table.TableName, row.Id, reason(row)));

    private void RequireUnique<T>(MasterDAO<T> table, Func<T, int> key, string column)
        where T : MasterVO, new()
    {
        HashSet<int> seen = [];
        Each(table, row => seen.Add(key(row)), row => $"an earlier row has the {column} {key(row)}");
    }

    /// <summary>Requires that the id in each row, where it has one, is found in another table.</summary>
    private void Refer<T, TTarget>(
        MasterDAO<T> table, Func<T, int?> id, MasterDAO<TTarget> target, Func<TTarget, int> key)
        where T : MasterVO, new()
        where TTarget : MasterVO, new()
    {
        // The keys are gathered once, so each row costs one lookup instead of a search through the
        // target table.
        var keys = target.Values.Select(key).ToHashSet();
        Each(
            table,
            row => id(row) is not { } value || keys.Contains(value),
            row => $"{target.TableName} has no {id(row)}");
    }
}
