using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI;

/// <summary>
/// The busy overlay, which holds the player back while the store is at work or an ad is awaited. It shows while any
/// of those who hold it is busy.
/// </summary>
public sealed class Loading : Component
{
    private readonly HashSet<object> _holders = [];
    private Widget _loading = null!;

    public bool IsShow => _loading.Owner.IsActiveSelf;

    public void Show() => Hold(this, isBusy: true);

    public void Hide() => Hold(this, isBusy: false);

    /// <summary>Shows the overlay whenever something is busy, but never beyond the end of the subscription.</summary>
    public IDisposable Follow(ReadOnlyReactiveProperty<bool> isBusy)
    {
        var holder = new object();
        return Disposable.Combine(
            isBusy.Subscribe(busy => Hold(holder, busy)), Disposable.Create(() => Hold(holder, isBusy: false)));
    }

    internal static Loading Build() => Kit.View<Loading>(view => Kit.Canvas(
        CanvasOrder.Busy,
        view._loading = Kit.Layer(Kit.Dimmer(), Kit.Icon("Icon/spinner", 112).As<Spinner>()).Hidden()));

    private void Hold(object holder, bool isBusy)
    {
        _ = isBusy ? _holders.Add(holder) : _holders.Remove(holder);
        _loading.SetActive(_holders.Count > 0);
    }
}
