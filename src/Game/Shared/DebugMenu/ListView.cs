using Shared.Config;
using Shared.DebugMenu.Entries;
using Shared.MVVM;
using Shared.UI;
using Shared.Utility;
using Velmora.Engine.UI;

namespace Shared.DebugMenu;

/// <summary>One open page of the developer menu: a scrolling list of entries, in the order added.</summary>
public sealed partial class ListView : View
{
    internal const string ItemPrefabPath = $"{ResourcesData.Debug}/Item";
    internal const string InfoPrefabPath = $"{ResourcesData.Debug}/InfoItem";
    internal const string TogglePrefabPath = $"{ResourcesData.Debug}/ToggleItem";
    internal const string InputPrefabPath = $"{ResourcesData.Debug}/InputFieldItem";
    internal const string InputTextPrefabPath = $"{ResourcesData.Debug}/InputTextFieldItem";
    internal const string ChangeValuePrefabPath = $"{ResourcesData.Debug}/ChangeValueItem";

    private Label _title = null!;
    private ScrollView _scroll = null!;
    private Button _closeBtn = null!;
    private Item? _log;

    public void SetTitle(string title) => _title.Text = title;

    public Item AddMenu(string title, Action action) => AddItem(title, action);

    /// <summary>Adds a button.</summary>
    public Item AddItem(string title, Action? action) => Create<Item>(ItemPrefabPath, item => item.Init(title, action));

    /// <summary>Adds a toggle.</summary>
    public ToggleItem AddItem(string title, Action<bool> action, bool isOn, ToggleGroup? group = null) =>
        Create<ToggleItem>(TogglePrefabPath, item => item.Init(title, action, isOn, group));

    /// <summary>Adds a number field.</summary>
    public InputFieldItem AddItem(string title, Action<int> action) =>
        Create<InputFieldItem>(InputPrefabPath, item => item.Init(title, action));

    /// <summary>Adds a text field.</summary>
    public InputTextFieldItem AddItem(string title, Action<string> action) =>
        Create<InputTextFieldItem>(InputTextPrefabPath, item => item.Init(title, action));

    /// <summary>Adds a stepper, whose action hears true for plus.</summary>
    public ChangeValueItem AddChangeValueItem(string title, Action<bool> action) =>
        Create<ChangeValueItem>(ChangeValuePrefabPath, item => item.Init(title, action));

    /// <summary>Adds a line to read.</summary>
    public Item AddInfo(string title = "", Action? onClick = null) =>
        Create<Item>(InfoPrefabPath, item => item.Init(title, onClick));

    /// <summary>Shows a message in the list's last line, which comes with the first message.</summary>
    public void SetLog(string message)
    {
        _log ??= AddInfo();
        _log.SetTitle(message);
        _scroll.ScrollTo(_log.RectTransform);
    }

    protected override void OnCreate() =>
        _closeBtn.OnClick.DefendChattering().Subscribe(_ => Owner.Destroy()).AddTo(this);

    private T Create<T>(string path, Action<T> init)
        where T : Item => KVResource.LoadPrefab<T>(path)!.Instantiate(_scroll.Content.Owner).Do(init);
}
