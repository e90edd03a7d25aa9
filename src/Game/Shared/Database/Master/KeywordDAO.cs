namespace Shared.Database.Master;

/// <summary>A master table whose rows are looked up by keyword.</summary>
public abstract class KeywordDAO<T>(string tableName, Func<T, string> keywordOf) : MasterDAO<T>(tableName)
    where T : MasterVO, new()
{
    private readonly Dictionary<string, T> _index = [];

    /// <summary>The first row with exactly this keyword; null when there is none.</summary>
    public T? Find(string keyword) => _index.GetValueOrDefault(keyword);

    protected override void OnCacheReplaced()
    {
        _index.Clear();
        foreach (var row in Cache)
        {
            _index.TryAdd(keywordOf(row), row);
        }
    }
}
