using Shared.MVVM;
using Shared.Utility;

namespace Shared.DebugMenu;

/// <summary>A page of the developer menu. It builds a fresh list every time that it is shown.</summary>
public abstract class Menu : View
{
    public const string PREFAB_PATH = "Prefabs/Debug/List";

    private ListView? _list;

    public abstract string Title { get; }

    /// <summary>The object under which the list is made.</summary>
    public SceneObject Root { get; set; } = null!;

    public override void Show() => AddEntries(CreateList());

    public override void Hide() => _list?.Owner.Destroy();

    protected static void CloseDebugMenu() => Messages.Publish(new DebugMenuCloseMessage());

    protected abstract void AddEntries(ListView list);

    /// <summary>Shows the outcome of an entry at the end of the list, in the place of the last one.</summary>
    protected void PrintLog(string message) => _list?.SetLog(message);

    /// <summary>Shows one line for each finding, or says that there is none.</summary>
    protected void PrintLog(IEnumerable<string> lines, string whenEmpty) =>
        PrintLog(string.Join('\n', lines.DefaultIfEmpty(whenEmpty)));

    private ListView CreateList()
    {
        _list = KVResource.LoadPrefab<ListView>(PREFAB_PATH)!.Instantiate(Root);
        _list.Owner.Name = $"{GetType().Name}List";
        _list.SetTitle(Title);
        return _list;
    }
}
