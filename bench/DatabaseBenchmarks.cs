using BenchmarkDotNet.Attributes;
using Shared.Database;
using Shared.Database.SQLite;
using Shared.Service.Foundation;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>The database's share of a start, and the look-ups that the game makes all the time.</summary>
public class DatabaseBenchmarks
{
    private TestDatabase _run = null!;

    [GlobalSetup]
    public void Open() => _run = new TestDatabase();

    [GlobalCleanup]
    public void Close() => _run.Dispose();

    [Benchmark]
    public void CreateAndLoadPlayerTables()
    {
        File.Delete(SQLiteHelper.Define.DatabasePath);
        new DBModel().Init();
    }

    /// <summary>Includes the check of the whole file, which holds the default master data.</summary>
    [Benchmark]
    public void LoadPlayerTables() => new DBModel().Init();

    [Benchmark]
    public void LoadGameMaster() => DBModel.I.Game.CacheFromDB();

    [Benchmark]
    public int LookUpParameter() => ParameterService.I.GetInt("heart_max");

    [Benchmark]
    public DayOfWeek LookUpEnumParameter() => ParameterService.I.GetEnum<DayOfWeek>("ingame_vibrate_clear");

    [Benchmark]
    public string LookUpWord() => WordService.I.GetWord("review_popup_title");
}
