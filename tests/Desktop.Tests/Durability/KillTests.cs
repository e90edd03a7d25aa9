using Shared.Database.SQLite;
using Shared.Utility;
using Velmora.Desktop.Tests.Driving;
using Velmora.Engine.Storage;

namespace Velmora.Desktop.Tests.Durability;

[Collection(WindowFactAttribute.Collection)]
public sealed class KillTests : IDisposable
{
    /// <summary>A few in every run; <c>VELMORA_LONG=1</c> asks for the long run.</summary>
    private static readonly int Kills = Environment.GetEnvironmentVariable("VELMORA_LONG") == "1" ? 100 : 4;

    /// <summary>The longest that the game runs before it is killed: enough for a start and a few clears.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(12);

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-").FullName;

    private string DatabasePath => Path.Combine(_folder, SQLiteHelper.Define.DB_NAME);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void A_game_killed_at_any_moment_starts_again_on_a_sound_save_whose_level_never_goes_back()
    {
        File.WriteAllText(Path.Combine(_folder, "prefs.json"), """{ "IsInGameAutoClearEnabled": 1 }""");
        var random = new Random(Kills);
        List<long> levels = [0];

        for (var kill = 0; kill < Kills; kill++)
        {
            using (Start())
            {
                Thread.Sleep(random.Next((int)LongestLife.TotalMilliseconds));
            }

            levels.Add(StoredLevel());
            Assert.True(levels[^1] >= levels[^2], $"The level went back: {string.Join(", ", levels)}");
        }

        // The game plays on from there: it starts a stage and two more after it.
        using (var last = Start())
        {
            Array.ForEach(["playing InGame", "playing InGame", "playing InGame"], last.Expect);
        }

        Assert.True(StoredLevel() > levels[^1], $"No stage was cleared after: {string.Join(", ", levels)}");
    }

    private GameProcess Start() => new(
        ["--data-dir", _folder, "--scene", Autoplay.Name],
        ("LANG", "ja_JP.UTF-8"),
        ("LC_ALL", null));

    /// <summary>The level in the save, which must pass its integrity check; 0 before there is a save.</summary>
    private long StoredLevel()
    {
        if (!File.Exists(DatabasePath))
        {
            return 0;
        }

        using var connection = Connect();
        Assert.Equal("ok", connection.ExecuteScalar("PRAGMA integrity_check"));
        return connection.IsExistTable("player_normal_stage")
            ? (long?)connection.ExecuteScalar("SELECT total_count FROM player_normal_stage") ?? 0
            : 0;
    }

    private SQLiteConnection Connect() => SQLiteConnection.Open(
        DatabasePath, new TaggedFile(Path.Combine(_folder, EasySaveUtility.KeyFileName)).Get(EasySaveUtility.DBKeyTag, ""));
}
