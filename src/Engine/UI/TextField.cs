/*
 * Edits the string held by a label while this field is the UI's focused one. A click or a call to
 * Focus takes the focus; each update then handles a pressed key or typed text, and refreshes
 * placeholder and caret. Typing, pasting, deleting and setting Text all pass through Replace,
 * which rewrites the label, moves the caret and reports a change. EndEdit gives up the focus and
 * publishes the final text.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using Velmora.Engine.Controls;

namespace Velmora.Engine.UI;

/// <summary>One line of text that the player edits. A long text shrinks, so all of it stays in sight.</summary>
public sealed class TextField(Label label, Label placeholder, Image caret) : Control
{
    private const float BlinkPeriod = 1.06f;

    private readonly Subject<string> _changed = new();
    private readonly Subject<string> _editEnded = new();
    /// <summary>
    /// Counted in UTF-16 units, so one arrow press can move it by more than 1.
    /// </summary>
    private int _caretIndex;
    private double _caretMovedAt;

    public string Text
    {
        get => label.Text;
        set => Replace(0, label.Text.Length, value);
    }

    public Label Placeholder => placeholder;

    /// <summary>The longest text that the player can enter, in UTF-16 units.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Lets the player enter digits only.</summary>
    public bool IsNumeric { get; set; }

    public bool IsFocused => Runtime.Current.UI.FocusedField == this;

    public Observable<string> OnValueChanged => _changed;

    /// <summary>The text, when the player presses Enter or Escape or turns to something else.</summary>
    public Observable<string> OnEndEdit => _editEnded;

    public void Focus()
    {
        if (!IsFocused)
        {
            // The other field must end first: its EndEdit acts only while it has the focus, and
            // clears FocusedField.
            Runtime.Current.UI.FocusedField?.EndEdit();
            Runtime.Current.UI.FocusedField = this;
        }

        MoveCaret(Text.Length);
    }

    public void EndEdit()
    {
        if (IsFocused)
        {
            // Cleared before publishing, so a subscriber that calls EndEdit again does not publish
            // twice.
            Runtime.Current.UI.FocusedField = null;
            _editEnded.OnNext(Text);
        }
    }

    protected override void Click(PointerEvent pointer)
    {
        Focus();
        var x = label.RectTransform.ScreenToLocal(pointer.Position).X;
        // The caret may stand before each text element or after the last: "abc" gives 0, 1, 2 and
        // 3.
        int[] stops = [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];
        MoveCaret(stops.MinBy(stop => Math.Abs(label.EdgeBefore(stop) - x)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void OnUpdate()
    {
        if (!IsUsable)
        {
            EndEdit();
        }
        else if (IsFocused && Input.PressedKey is { } key)
        {
            Press(key);
        }
        else if (IsFocused && Input.TypedText.Length > 0)
        {
            Insert(Input.TypedText);
        }

        placeholder.IsEnabled = Text.Length == 0 && !IsFocused;
        caret.Alpha = IsFocused && (Time.UnscaledNow - _caretMovedAt) % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;
    }

    private void Press(Key key)
    {
        // With "e", a combining accent and "x", elements start at 0 and 2, so Backspace from 2
        // removes both units. At 0 the default is 0 and nothing is removed; at the end, next
        // equals the caret index.
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(stop => stop < _caretIndex);
        var next = _caretIndex + StringInfo.GetNextTextElementLength(Text, _caretIndex);
        switch (key)
        {
            case Key.Backspace:
                Replace(previous, _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, next, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? previous : next);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Paste:
                Insert(Runtime.Current.Options.Clipboard.Text);
                break;
            case Key.Enter or Key.Escape:
                EndEdit();
                break;
        }
    }

    /// <summary>
    /// Inserts the whole characters that fit. Half of a surrogate pair is no character: kept, it would be stored as
    /// another and come back so.
    /// </summary>
    private void Insert(string typed)
    {
        // Text set from code is not held to MaxLength; if it is already longer, the room is 0.
        var room = Math.Max(0, MaxLength - Text.Length);
        var accepted = new StringBuilder();
        for (var rest = typed.AsSpan(); !rest.IsEmpty;)
        {
            var status = Rune.DecodeFromUtf16(rest, out var character, out var length);
            rest = rest[length..];
            if (status != OperationStatus.Done || !IsAccepted(character))
            {
                continue;
            }

            if (accepted.Length + character.Utf16SequenceLength > room)
            {
                break;
            }

            accepted.Append(character);
        }

        Replace(_caretIndex, _caretIndex, accepted.ToString());
    }

    /// <summary>
    /// The ASCII test comes before the cast, which would cut U+10030 down to '0'.
    /// </summary>
    private bool IsAccepted(Rune character) =>
        IsNumeric ? character.IsAscii && char.IsAsciiDigit((char)character.Value) : !Rune.IsControl(character);

    private void Replace(int start, int end, string inserted)
    {
        var before = Text;
        label.Text = before[..start] + inserted + before[end..];
        // Follows the label's new text, because the caret's place is measured on it.
        MoveCaret(start + inserted.Length);
        if (Text != before)
        {
            _changed.OnNext(Text);
        }
    }

    /// <summary>
    /// Restarting the blink period here keeps the caret visible for its first half, 0.53, after
    /// every move.
    /// </summary>
    private void MoveCaret(int index)
    {
        (_caretIndex, _caretMovedAt) = (index, Time.UnscaledNow);
        caret.Transform.LocalPosition = caret.Transform.LocalPosition with { X = label.EdgeBefore(index) };
    }
}
