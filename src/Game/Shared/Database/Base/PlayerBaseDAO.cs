using Shared.Database.SQLite;

namespace Shared.Database.Base;

/// <summary>A player table. Its cache is read once at the start and is the truth from then on.</summary>
public abstract class PlayerBaseDAO<T>(string tableName) : BaseDAO<T>(tableName), IPlayerTable
    where T : PlayerBaseDTO, new()
{
    public virtual bool IsUsable => true;

    public virtual int Init() => SQLiteHelper.I.CreateTable(Schema);

    /// <summary>Appends a row to the cache; nothing is written.</summary>
    public void Add(T dto) => Cache.Add(dto);

    /// <summary>The id for a new row.</summary>
    public int CreateIndex() => Cache.Count + 1;

    /// <summary>Stores the rows now, or at the end of the <see cref="DBModel.Transaction"/> that is open.</summary>
    public override int Save(IReadOnlyList<T> dtos) =>
        SaveQueue.I.Save(new PendingSave(this, () => base.Save(dtos), () => base.Save(Cache)));
}
