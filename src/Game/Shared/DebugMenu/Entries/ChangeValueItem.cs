/*
 * Passes the clicks of both buttons to one callback, true for plus and false for minus; Build
 * creates the buttons that Init subscribes to, so it has to run first.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.DebugMenu.Entries;

/// <summary>An entry with a minus and a plus button.</summary>
public sealed class ChangeValueItem : Item
{
    private Button _plus = null!;
    private Button _minus = null!;

    public void Init(string title, Action<bool> action)
    {
        SetTitle(title);
        // A second Init would add to these subscriptions, not replace them.
        _plus.OnClick.Subscribe(_ => action(true)).AddTo(this);
        _minus.OnClick.Subscribe(_ => action(false)).AddTo(this);
    }

    [Template(ListView.ChangeValuePrefabPath)]
    private static ChangeValueItem Build() => Kit.View<ChangeValueItem>(item => item.Strip(
        item._minus = Kit.IconButton("Icon/minus", Tone.Neutral, 60),
        item._plus = Kit.IconButton("Icon/plus", Tone.Neutral, 60)));
}
