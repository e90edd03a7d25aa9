using Shared.Utility;

namespace Shared.UI.Popups;

/// <summary>The open popups of one layer, the newest on top, and the blocker that is on while there are any.</summary>
/// <param name="folder">Where the templates are.</param>
/// <param name="root">The parent of the popups.</param>
/// <param name="inputBlockPanel">Keeps the pointer from whatever lies under the popups.</param>
internal sealed class PopupStack(string folder, Component root, Component inputBlockPanel)
{
    private readonly List<BasePopup> _popupList = [];
    private readonly Subject<BasePopup?> _onChangeTopPopup = new();

    public bool HasPopup => _popupList.Count > 0;

    public BasePopup? Top => _popupList.LastOrDefault();

    public Observable<BasePopup?> OnChangeTopPopup => _onChangeTopPopup;

    public T? Create<T>(string? path)
        where T : BasePopup
    {
        var name = string.IsNullOrEmpty(path) ? typeof(T).Name : path;
        if (KVResource.LoadPrefab<T>($"{folder}/{name}")?.Instantiate(root.Owner) is not { } popup)
        {
            return null;
        }

        popup.OnHide.Subscribe(_ => Remove(popup)).AddTo(popup);
        _popupList.Add(popup);
        Publish();
        return popup;
    }

    public T Open<T>(Action<T>? init, string? path)
        where T : BasePopup
    {
        var popup = Create<T>(path)
            ?? throw new InvalidOperationException($"\"{folder}\" has no template \"{path ?? typeof(T).Name}\".");
        if (init is null)
        {
            popup.Init();
        }
        else
        {
            init(popup);
        }

        popup.Show();
        return popup;
    }

    public void Remove(BasePopup popup)
    {
        if (_popupList.Remove(popup))
        {
            Publish();
        }
    }

    public void RemoveAll()
    {
        if (HasPopup)
        {
            _popupList.ForEach(popup => popup.Owner.Destroy());
            _popupList.Clear();
            Publish();
        }
    }

    private void Publish()
    {
        inputBlockPanel.SetActive(HasPopup);
        _onChangeTopPopup.OnNext(Top);
    }
}
