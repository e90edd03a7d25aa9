using Shared.MVVM;
using Shared.UI;
using Velmora.Engine.UI;

namespace Shared.DebugMenu.Entries;

/// <summary>A plain entry of the developer menu, and the base of the others: a title and a button.</summary>
public partial class Item : View
{
    protected Label _title = null!;
    protected Button _btn = null!;

    public void Init(string title, Action? action)
    {
        SetTitle(title);
        _btn.HasFeedback = action is not null;
        _btn.OnClick.DefendChattering().Subscribe(_ => action?.Invoke()).AddTo(this);
    }

    /// <summary>Shows the title in white, or in the colour given.</summary>
    public void SetTitle(string title, Color? color = null) =>
        (_title.Text, _title.Color) = (title, color ?? Color.White);

    /// <summary>Rewrites the title every frame, for as long as the entry exists.</summary>
    public void Follow(Func<string> title, Func<Color>? color = null) =>
        Observable.EveryUpdate().Subscribe(_ => SetTitle(title(), color?.Invoke())).AddTo(this);
}
