using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.DebugMenu.Entries;

/// <summary>An entry with a text field. Its button ignores an empty one.</summary>
public sealed class InputTextFieldItem : Item
{
    private TextField _input = null!;

    public void Init(string title, Action<string> action)
    {
        SetTitle(title);
        _btn.OnClick.Select(_ => _input.Text).Where(text => text.Length > 0).Subscribe(action).AddTo(this);
    }

    [Template(ListView.InputTextPrefabPath)]
    private static InputTextFieldItem Build() =>
        Kit.View<InputTextFieldItem>(item => item.FieldStrip(item._input = Kit.Field("テキスト"), 210));
}
