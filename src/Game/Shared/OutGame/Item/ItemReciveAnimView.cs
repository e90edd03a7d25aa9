using Shared.UI;

namespace Shared.OutGame.Item;

/// <summary>Opens the item receive popup for every <see cref="ItemReceiveMessage"/>, over any scene.</summary>
public sealed class ItemReciveAnimView : Component
{
    private IDisposable? _subscription;

    /// <summary>Every scene calls this; only the first call of a run does anything.</summary>
    public void Init() => _subscription ??= Messages.Receive<ItemReceiveMessage>()
        .Where(message => message.Items is not ([] or [{ Type: ItemType.NoAds }]))
        .Subscribe(message => GlobalUI.I.Popup.Open<ItemReceivePopup>(popup => popup.Init(message.Items)))
        .AddTo(this);
}
