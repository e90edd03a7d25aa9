/*
 * Gives the privacy popups a popup stack of their own on a canvas at the PrivacyPopup order.
 * Creating, opening, removing and the check for an open popup all pass straight to that stack.
 * Instances must come from Build, which sets the stack; without it, these members would fail on
 * null.
 */
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Privacy;

/// <summary>A second stack for the privacy popups, which also shows over the loading screen.</summary>
public sealed class PrivacySettingManager : Component
{
    public const string PrefabPath = "Prefabs/PrivacySetting";

    private PopupStack _stack = null!;

    public bool HasPopup => _stack.HasPopup;

    /// <inheritdoc cref="PopupManager.Create"/>
    public T? Create<T>(string? path = null)
        where T : BasePopup => _stack.Create<T>(path);

    /// <inheritdoc cref="PopupManager.Open"/>
    public T Open<T>(Action<T>? init = null, string? path = null)
        where T : BasePopup => _stack.Open(init, path);

    public void Remove(BasePopup popup) => _stack.Remove(popup);

    /// <inheritdoc cref="PopupManager.RemoveAll"/>
    public void RemoveAll() => _stack.RemoveAll();

    internal static PrivacySettingManager Build() => Kit.View<PrivacySettingManager>(manager =>
    {
        var (blocker, root) = (Kit.Blocker().Hidden(), Kit.Layer());
        // The stack gets the same blocker and layer that go onto the canvas below.
        manager._stack = new PopupStack(PrefabPath, root, blocker);
        return Kit.Canvas(CanvasOrder.PrivacyPopup, blocker, root);
    });
}
