/*
 * Checks buttons, tabs, popups, lists and text fields by feeding pointer and key input to a
 * running UI. A test shows a control, which stands in the middle of the screen, acts on it through
 * the TestRuntime helpers, and then reads its state. Buttons made by the Button helper write their
 * text into _clicks, so that list tells which clicks got through and in what order. Raw positions
 * are used where a click is expected to miss, since Tap throws if its target is covered.
 */
using Velmora.Engine.Controls;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Engine.Tests.UI;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// The centre of the 640 by 1136 screen; y grows upwards, so adding to it moves up.
    /// </summary>
    private static readonly Vector2 Middle = new(320, 568);

    private readonly TestRuntime _run = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_click_must_begin_and_end_on_a_usable_button()
    {
        var button = _run.Show(Button("Go"));

        _run.Drag(Middle, Vector2.Zero);
        _run.Drag(Vector2.Zero, Middle);
        _run.Mouse(PointerPhase.Began, Middle);
        _run.Mouse(PointerPhase.Canceled, Middle);
        button.Interactable = false;
        _run.Click(Middle);
        Assert.Empty(_clicks);
        Assert.Equal(CursorShape.Arrow, _run.Runtime.Input.Cursor);

        button.Interactable = true;
        // Stopped game time must not stop the UI, and a press that wanders 40 units but stays on
        // the button still counts.
        Time.Scale = 0;
        _run.Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(["Go"], _clicks);
        Assert.Equal(CursorShape.Hand, _run.Runtime.Input.Cursor);
    }

    [Fact]
    public void The_highest_canvas_takes_the_pointer_and_plain_pictures_let_it_through()
    {
        var cover = _run.Runtime.Scenes.Active.Add(Kit.Canvas(5, Kit.Blocker())).As<CanvasGroup>();
        // The box lies over the button in the same layer, so the later tap also shows that a plain
        // picture does not catch the pointer.
        _run.Show(Kit.Layer(Button("Go"), Kit.Box(Color.Red)));
        Assert.Contains("Blocker", Assert.Throws<InvalidOperationException>(() => _run.Tap("Go")).Message);

        cover.BlocksPointer = false;
        _run.Tap("Go");

        Assert.Equal(["Go"], _clicks);
        Assert.False(_run.Runtime.UI.IsOverUI(Vector2.One));
    }

    [Fact]
    public void A_popup_takes_no_clicks_while_it_fades_out()
    {
        var animator = _run.Show(Kit.Popup<Widget>("Title", _ => Kit.Column(Button("Go")))).As<Animator>();
        animator.Play("Show");
        // The point is kept because the second click has to land on the same spot while the popup
        // fades.
        var point = _run.Reach("Go");

        _run.Click(point);
        animator.Play("Hide");
        _run.Click(point);
        _run.Run(0.5f);

        Assert.Equal(["Go"], _clicks);
        Assert.False(_run.Shows("Title"));
    }

    [Fact]
    public void A_group_keeps_exactly_one_tab_on()
    {
        var (first, second) = (Kit.Tab("First"), Kit.Tab("Second"));
        _run.Show(Kit.Tabs(first, second));

        _run.Tap("First");
        _run.Tap("Second");
        // Tapping the tab that is already on must not turn it off.
        _run.Tap("Second");

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_a_click_and_it_comes_to_rest_within_its_ends()
    {
        var list = ShowList();

        _run.Drag(Middle, Middle + new Vector2(0, 100));
        Assert.Equal(100, list.Offset, tolerance: 15f);
        _run.Run(2);
        // The list was released at about 100 and glides on to at least 150.
        Assert.InRange(list.Offset, 150, list.MaxOffset);

        list.NormalizedPosition = 0;
        _run.Drag(Middle, Middle - new Vector2(0, 150));
        // Past its start the list gives way only in part: a pull of 150 moves it by 100 at most,
        // and it then returns to exactly 0.
        Assert.InRange(list.Offset, -100, -10);
        _run.Run(2);
        Assert.Equal(0, list.Offset);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_end_and_rows_out_of_sight_take_no_clicks()
    {
        var list = ShowList();
        // This point is 300 below the middle, under the list's lower edge, where rows that are
        // scrolled out of view would lie.
        _run.Click(Middle - new Vector2(0, 300));
        Assert.Empty(_clicks);

        // The wheel acts on what is under the pointer, so the pointer is first put over the list.
        _run.Mouse(PointerPhase.Moved, Middle);
        _run.Runtime.Input.FeedWheel(-100);
        _run.Run(2);
        Assert.Equal(list.MaxOffset, list.Offset, tolerance: 0.01f);

        // Row 3 is near the top while the list stands at its end, so the tap works only if the row
        // is brought back into view.
        _run.Tap("Row 3");
        Assert.Equal(["Row 3"], _clicks);
    }

    [Fact]
    public void A_field_edits_whole_characters_at_the_caret_and_keeps_to_its_length()
    {
        var field = _run.Show(Kit.Field().Do(f => f.MaxLength = 8));
        var ended = new List<string>();
        field.OnEndEdit.Subscribe(ended.Add);
        _run.Type("unheard");
        _run.Tap(field);

        _run.Type("a😀c");
        _run.Press(Key.Left);
        _run.Press(Key.Backspace);
        // After Backspace removes the whole emoji, "ac" is left with room for 6 of 8 UTF-16 units.
        // The line break is dropped, "12345" takes 5, and the emoji needs 2, so it is left out
        // whole and not cut in half.
        _run.Runtime.Options.Clipboard.Text = "12\n345😀";
        _run.Press(Key.Paste);
        _run.Press(Key.Home);
        _run.Press(Key.Delete);
        Assert.True(_run.Runtime.Input.WantsText);
        _run.Click(Vector2.Zero);

        // Home and Delete remove the "a" from "a12345c". The click outside ends the edit, which is
        // reported once.
        Assert.Equal(["12345c"], ended);
        Assert.False(_run.Runtime.Input.WantsText);
    }

    [Fact]
    public void A_field_keeps_no_unpaired_surrogate_that_is_typed_or_pasted()
    {
        // Test data cannot carry these strings: they would reach the test already mended.
        (string Typed, string Pasted, string Kept)[] cases =
        [
            ("a\uD800b", "", "ab"),
            ("", "x\uDC00y\uD83D", "xy"),
            ("\uDE00\uD83D", "\uD83D\uDE00\uFFFD", "\uD83D\uDE00\uFFFD"),
        ];

        var field = _run.Show(Kit.Field());
        _run.Tap(field);
        // The last case types a pair in the wrong order, of which nothing stays, then pastes a
        // proper pair and a real U+FFFD, which must both survive.
        foreach (var (typed, pasted, kept) in cases)
        {
            field.Text = "";
            _run.Type(typed);
            _run.Runtime.Options.Clipboard.Text = pasted;
            _run.Press(Key.Paste);

            Assert.Equal(kept, field.Text);
        }
    }

    private KitButton Button(string text) =>
        Kit.Button(text, Tone.Go).Do(button => button.OnClick.Subscribe(_ => _clicks.Add(text)));

    /// <summary>
    /// Rows without gaps leave no dead space, so a press inside the list lands on a button, and
    /// twenty of them are taller than the view.
    /// </summary>
    private ScrollView ShowList() => _run.Show(
        Kit.ScrollList(Kit.Column([.. Enumerable.Range(0, 20).Select(i => Button($"Row {i}"))]).Spaced(0)).Sized(400));
}
