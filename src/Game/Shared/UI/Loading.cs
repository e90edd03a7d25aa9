using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI;

/// <summary>The busy overlay, which holds the player back while the store is at work.</summary>
public sealed class Loading : Component
{
    private Widget _loading = null!;

    public bool IsShow => _loading.Owner.IsActiveSelf;

    public void Show() => _loading.SetActive(true);

    public void Hide() => _loading.SetActive(false);

    /// <summary>Shows the overlay whenever something is busy, but never beyond the end of the subscription.</summary>
    public IDisposable Follow(ReadOnlyReactiveProperty<bool> isBusy) =>
        Disposable.Combine(isBusy.Subscribe(_loading.SetActive), Disposable.Create(Hide));

    internal static Loading Build() => Kit.View<Loading>(view => Kit.Canvas(
        CanvasOrder.Busy,
        view._loading = Kit.Layer(Kit.Dimmer(), Kit.Icon("Icon/spinner", 112).As<Spinner>()).Hidden()));
}
