using Shared.Database.SQLite;
using Shared.MVVM;

namespace Shared.Database.Base;

/// <summary>Holds back the saves of one action of the player and stores them in one transaction.</summary>
internal sealed class SaveQueue : Singleton<SaveQueue>
{
    private readonly List<PendingSave> _pending = [];

    // The tables of actions that were not stored. Their caches are ahead of the file, so a later save of one row
    // would store half an action, or leave a gap in the ids that a new row then overwrites: it takes them all along.
    private readonly Dictionary<ITable, Action> _behind = [];
    private bool _isOpen;
    private bool _isDiscarding;

    /// <summary>Throws away every save for the rest of the run.</summary>
    public void DiscardFromNowOn() => _isDiscarding = true;

    /// <summary>Whether the table's cache is all on disk: no transaction is open, and no save of it failed.</summary>
    public bool IsStored(ITable table) => !_isOpen && !_behind.ContainsKey(table);

    public int Save(PendingSave save)
    {
        _pending.Add(save);
        return _isOpen ? SQLiteHelper.Define.SQLITE_OK : Flush();
    }

    public bool Run(Action action)
    {
        if (_isOpen)
        {
            action();
            return true;
        }

        _isOpen = true;
        try
        {
            action();
        }
        catch
        {
            FallBehind(TakePending());
            throw;
        }
        finally
        {
            _isOpen = false;
        }

        return _pending.Count == 0 || Flush() == SQLiteHelper.Define.SQLITE_OK;
    }

    private int Flush()
    {
        var saves = TakePending();
        if (_isDiscarding)
        {
            return SQLiteHelper.Define.SQLITE_OK;
        }

        var catchesUp = saves.Any(save => _behind.ContainsKey(save.Table));
        List<Action> writes = [.. saves.Select(save => save.WriteRows)];
        if (catchesUp)
        {
            writes.AddRange(_behind.Values);
        }

        var code = SQLiteHelper.I.RunInTransaction(() => writes.ForEach(write => write()));
        if (code != SQLiteHelper.Define.SQLITE_OK)
        {
            FallBehind(saves);
        }
        else if (catchesUp)
        {
            _behind.Clear();
        }

        return code;
    }

    private PendingSave[] TakePending()
    {
        PendingSave[] saves = [.. _pending];
        _pending.Clear();
        return saves;
    }

    private void FallBehind(PendingSave[] saves)
    {
        foreach (var save in saves)
        {
            _behind[save.Table] = save.WriteTable;
        }
    }
}
