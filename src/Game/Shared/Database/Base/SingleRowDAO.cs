using Shared.Database.SQLite;

namespace Shared.Database.Base;

/// <summary>A player table that holds exactly the row with id 1.</summary>
public abstract class SingleRowDAO<T>(string tableName) : PlayerBaseDAO<T>(tableName)
    where T : PlayerBaseDTO, new()
{
    /// <summary>The row. Until the save is loaded it is a row of defaults that is neither kept nor written.</summary>
    public override T Value => base.Value ?? new T();

    public override bool IsUsable => Cache.Count > 0;

    public override int Init() => SQLiteHelper.I.RunInTransaction(() =>
    {
        base.Init();
        SQLiteHelper.I.InsertInitData(TableName);
    });
}
