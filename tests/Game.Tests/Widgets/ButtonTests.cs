/*
 * Shows single widgets without the rest of the game, sends them simulated clicks and drags, and
 * compares the events they emit. Live lists are subscribed before the input, so they hold the
 * events in order of arrival. Time moves only through the test run, which makes the short pauses
 * after a click or tab switch exact. xUnit creates the class anew for each test, so each one gets
 * its own run and vibration manager.
 */
using Shared.UI;
using Shared.Vibration;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Direction = Shared.UI.KVLightningTouch.Direction;

namespace Velmora.Game.Tests.Widgets;

public sealed class ButtonTests : IDisposable
{
    private static readonly Vector2 Middle = new(320, 568);

    private readonly TestDatabase _run = new();

    public ButtonTests() => _run.Add<KVVibrateManager>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_chattering_click_neither_acts_nor_vibrates()
    {
        // Stores how many vibrations had been played when the action ran. Clicks come about 0.15 s
        // apart: the first acts, the second is too early, the third acts again. The result [1, 2]
        // shows that the vibration precedes the action and that the dropped click played none, or
        // the last number would be 3.
        var vibrationsAtAction = new List<int>();
        _run.Show(Kit.Button("Go", Tone.Go)).SubscribeAsBtn(() => vibrationsAtAction.Add(_run.Haptics.Played.Count));

        for (var click = 0; click < 3; click++)
        {
            _run.Click(Middle);
            _run.Run(0.15f);
        }

        Assert.Equal([1, 2], vibrationsAtAction);
    }

    [Fact]
    public void The_once_stream_waits_for_the_first_click_that_is_accepted()
    {
        var button = _run.Show(Kit.Button("Go", Tone.Go).As<BaseButton>());
        using var clicks = button.OnClick.ToLiveList();
        using var once = button.OnOnce.ToLiveList();

        // The click made while input is off reaches neither stream, and it must not use up the
        // single event of the once stream. Two accepted clicks then give counts of 2 and 1.
        foreach (var isInput in new[] { false, true, true })
        {
            button.SetInput(isInput);
            _run.Tap("Go");
        }

        Assert.Equal((2, 1), (clicks.Count, once.Count));
    }

    [Fact]
    public void Tabs_start_in_silence_and_rest_for_a_moment_after_a_switch()
    {
        var (first, second) = (Kit.Tab("").As<BaseTabBtn>(), Kit.Tab("").As<BaseTabBtn>());
        _run.Show(Kit.Tabs(first, second));
        using var selected = first.OnSelect.Select(_ => 1).Merge(second.OnSelect.Select(_ => 2)).ToLiveList();
        first.Init(true, "First");
        second.Init(false, "Second");
        Assert.Empty(_run.Haptics.Played);

        _run.Tap("Second");
        // Clicked straight after the switch, while the tabs rest, so the first tab isn't selected
        // again. The leading 1 in the list comes from its Init.
        _run.Click(first.RectTransform.ScreenRect.Center);
        Assert.Equal([1, 2], selected);
        Assert.Equal(2, _run.Haptics.Played.Count);

        _run.Tap("First");
        Assert.Equal([1, 2, 1], selected);
    }

    /// <summary>
    /// Five frames are quick and sixty are slow. A movement of 4 each way is too short for a flick,
    /// while 6 is enough. On an exact diagonal the vertical direction wins the flick, and no drag
    /// is reported even at 30. The first row is both quick and long enough to be both gestures.
    /// </summary>
    [Theory]
    [InlineData(-20, 3, 5, Direction.Left, Direction.Left)]
    [InlineData(6, -6, 5, Direction.Down, null)]
    [InlineData(30, -30, 5, Direction.Down, null)]
    [InlineData(4, 4, 5, null, null)]
    [InlineData(-40, 90, 60, null, Direction.Up)]
    public void A_movement_is_a_flick_when_quick_and_a_drag_when_long(
        float x, float y, int frames, Direction? flick, Direction? drag)
    {
        var touch = _run.Show(Kit.Blocker().As<KVLightningTouch>());
        touch.EnableOnDown();
        touch.EnableTouchUp();
        touch.EnableFlick();
        touch.EnableDrag();
        // The cast to a nullable makes SingleOrDefault return null when there was no event.
        // Without it, the default would be an ordinary direction. More than one event makes it
        // throw.
        using var flicks = touch.OnFlick.Select(direction => (Direction?)direction).ToLiveList();
        using var drags = touch.OnDrag.Select(direction => (Direction?)direction).ToLiveList();
        using var presses = touch.OnPress.ToLiveList();

        _run.Drag(Middle, Middle + new Vector2(x, y), frames);

        Assert.Equal((flick, drag), (flicks.SingleOrDefault(), drags.SingleOrDefault()));
        Assert.Single(presses);
        Assert.False(touch.IsPointerDown);
    }

    [Fact]
    public void A_disabled_touch_reports_no_gesture_until_it_is_enabled_again()
    {
        var touch = _run.Show(Kit.Blocker().As<KVLightningTouch>());
        touch.EnableOnDown();
        touch.EnableTouchUp();
        touch.EnableFlick();
        touch.EnableDrag();
        using var gestures = Observable.Merge(
            touch.OnDown.Select(_ => "down"),
            touch.OnPress.Select(_ => "press"),
            touch.OnUp.Select(_ => "up"),
            touch.OnFlick.Select(direction => $"flick {direction}"),
            touch.OnDrag.Select(direction => $"drag {direction}")).ToLiveList();

        touch.IsEnabled = false;
        // These two movements give a flick and a drag when the touch is enabled, so the empty list
        // is due to the switch alone.
        _run.Drag(Middle, Middle + new Vector2(-20, 3), frames: 5);
        _run.Drag(Middle, Middle + new Vector2(-40, 90), frames: 60);
        Assert.Empty(gestures);

        touch.IsEnabled = true;
        _run.Drag(Middle, Middle + new Vector2(-20, 3), frames: 5);
        // The drag is reported while the pointer is still down, but the flick only after its
        // release.
        Assert.Equal(["down", "press", "drag Left", "up", "flick Left"], gestures);
    }

    [Fact]
    public void Only_the_linked_words_of_a_wrapped_text_open_their_address()
    {
        const string Text = """Please take a moment to read the <link="https://example.org/t">terms</link> first.""";
        _run.Show(Kit.Paragraph(Text).Width(300).As<HyperlinkUI>());
        var label = _run.Runtime.Scenes.Find<Label>()!;

        // The first character lies outside the link, so this click must open nothing and leave one
        // address in the list.
        _run.Click(label.ScreenPointOf(0));
        _run.TapLink("terms");

        Assert.Equal(["https://example.org/t"], _run.Launcher.Targets);
    }
}
