using Shared.Config;
using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Master;
using Shared.Database.SQLite;
using Shared.Service.Foundation;
using Shared.Utility;

namespace Velmora.Harness;

/// <summary>Opens, arranges and sabotages the database of a test's run.</summary>
public static class DatabaseExtensions
{
    extension(TestRuntime run)
    {
        /// <summary>Runs the database's steps of the start-up, with the master data of the run's settings.</summary>
        public void OpenDatabase()
        {
            DBModel.I.Init();
            PlayerService.I.Init();
            PlayerOptionService.I.Init();
            run.Await(DBModel.I.LoadMasterData(
                MasterEnvType.prd,
                onLoadVersion: null,
                error => throw new InvalidOperationException($"{error}: {string.Join('\n', run.LoggedErrors)}")));
        }

        /// <summary>Replaces the rows of a game-master table, in memory and on disk, numbering them from 1.</summary>
        public void SetRows<T>(params IEnumerable<T> rows)
            where T : MasterVO, new()
        {
            var table = DBModel.I.Game.Tables.OfType<MasterDAO<T>>().Single();
            table.SetCache(rows);
            foreach (var (index, row) in table.Values.Index())
            {
                row.Id = index + 1;
            }

            table.SaveAll();
        }

        public void SetParameter(string key, float number) => run.SetRows(
            DBModel.I.Game.Parameter.Values.Where(row => row.Keyword != key)
                .Append(new ParameterDTO { Keyword = key, Number = number }));

        public void SetParameter(string key, bool isOn) => run.SetParameter(key, isOn ? 1 : 0);

        public void SetWord(string key, string text) => run.SetRows(
            DBModel.I.Game.Word.Values.Where(row => row.Keyword != key)
                .Append(new WordDTO { Keyword = key, Text = text }));

        /// <summary>Makes every write to a player table fail, until <c>AllowWrites</c>.</summary>
        public void FailWrites(string tableName) => run.ExecuteSql(
            $"CREATE TRIGGER fail_{tableName} BEFORE INSERT ON {tableName} BEGIN SELECT RAISE(ABORT, 'refused'); END;");

        public void AllowWrites(string tableName) => run.ExecuteSql($"DROP TRIGGER fail_{tableName};");

        /// <summary>Runs SQL on the database file, behind the game's back.</summary>
        public void ExecuteSql(string sql)
        {
            using var connection = run.Connect();
            connection.Execute(sql);
        }

        /// <summary>The first cell of a query on the database file: a long, a double, a text or null.</summary>
        public object? QuerySql(string sql)
        {
            using var connection = run.Connect();
            return connection.ExecuteScalar(sql);
        }

        private SQLiteConnection Connect() =>
            SQLiteConnection.Open(run.Runtime.DataPath(SQLiteHelper.Define.DB_NAME), EasySaveUtility.GetDBKey());
    }
}
