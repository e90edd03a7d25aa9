using Shared.Database.SQLite;
using Shared.Utility;
using Velmora.Engine.Storage;

namespace Velmora.Desktop.Tests.Durability;

/// <summary>Reads the save of a data folder while the game is not running, with the key that the game copied there.</summary>
internal static class SaveFile
{
    /// <summary>The stored level, once the file has passed its integrity check; 0 before there is a save.</summary>
    /// <remarks>It reads a copy of the file and of its journal, so that the folder stays as the game left it.</remarks>
    public static long Level(string folder)
    {
        var saves = Directory.GetFiles(folder, SQLiteHelper.Define.DB_NAME + "*");
        if (!saves.Contains(Path.Combine(folder, SQLiteHelper.Define.DB_NAME)))
        {
            return 0;
        }

        var copy = Directory.CreateTempSubdirectory("velmora-save-").FullName;
        try
        {
            Array.ForEach(saves, save => File.Copy(save, Path.Combine(copy, Path.GetFileName(save))));
            var keyFile = new TaggedFile(Path.Combine(folder, EasySaveUtility.KeyFileName));
            using var connection = SQLiteConnection.Open(
                Path.Combine(copy, SQLiteHelper.Define.DB_NAME), keyFile.Get(EasySaveUtility.DBKeyTag, ""));
            Assert.Equal("ok", connection.ExecuteScalar("PRAGMA integrity_check"));
            return connection.IsExistTable("player_normal_stage")
                ? (long?)connection.ExecuteScalar("SELECT total_count FROM player_normal_stage") ?? 0
                : 0;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
