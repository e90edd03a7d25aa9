using Shared.Config;
using Shared.MVVM;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Popups;

/// <summary>The game's popups. They lie above every scene and are not touched by scene loads.</summary>
public sealed class PopupManager : SceneSingleton<PopupManager>
{
    private PopupStack _stack = null!;

    public bool HasPopup => _stack.HasPopup;

    /// <summary>The newest popup, or none.</summary>
    public BasePopup? Top => _stack.Top;

    /// <summary>The top popup, or none, after every change of the stack.</summary>
    public Observable<BasePopup?> OnChangeTopPopup => _stack.OnChangeTopPopup;

    /// <summary>Puts a popup on top, for the caller to initialise and show; none without a template.</summary>
    /// <param name="path">The template's name; by default that of the type.</param>
    public T? Create<T>(string? path = null)
        where T : BasePopup => _stack.Create<T>(path);

    /// <summary>Creates a popup, initialises it and shows it.</summary>
    /// <param name="init">The popup's initialisation; by default its plain <see cref="BasePopup.Init"/>.</param>
    /// <param name="path">The template's name; by default that of the type.</param>
    public T Open<T>(Action<T>? init = null, string? path = null)
        where T : BasePopup => _stack.Open(init, path);

    public void Remove(BasePopup popup) => _stack.Remove(popup);

    /// <summary>Destroys every popup without its hide animation.</summary>
    public void RemoveAll() => _stack.RemoveAll();

    internal static PopupManager Build() => Kit.View<PopupManager>(manager =>
    {
        var (blocker, root) = (Kit.Blocker().Hidden(), Kit.Layer());
        manager._stack = new PopupStack(ResourcesData.PopupPath, root, blocker);
        return Kit.Canvas(CanvasOrder.Popup, blocker, root);
    });
}
