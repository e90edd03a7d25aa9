/*
 * Reads the field when the button is clicked, not while the text is typed, and passes the number
 * to the callback given to Init, which needs the field and button that Build creates.
 */
using System.Globalization;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.DebugMenu.Entries;

/// <summary>An entry with a number field. Its button ignores whatever is no integer.</summary>
public sealed class InputFieldItem : Item
{
    public new TextField Input { get; private set; } = null!;

    public void Init(string title, Action<int> action)
    {
        SetTitle(title);
        _btn.OnClick.Subscribe(_ =>
        {
            // An empty text, "1.5" or "3000000000", which exceeds an int, ends here without a
            // call.
            if (int.TryParse(Input.Text, CultureInfo.InvariantCulture, out var number))
            {
                action(number);
            }
        }).AddTo(this);
    }

    [Template(ListView.InputPrefabPath)]
    private static InputFieldItem Build() =>
        Kit.View<InputFieldItem>(item => item.FieldStrip(item.Input = Kit.Field("数値"), 132));
}
