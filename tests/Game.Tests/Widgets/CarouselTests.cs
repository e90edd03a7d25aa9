/*
 * Tests the sliding box with a small model, page and view defined at the end. Show binds a view to
 * a model with the wanted number of items. Tests then step the model directly or use the pointer,
 * and read either the model's indices or the positions of the pages. Time is advanced by hand to
 * end a slide or let the automatic one begin.
 */
using Shared.UI;
using Shared.UI.Indicator;
using Shared.UI.SlideBox;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Game.Tests.Widgets;

public sealed class CarouselTests : IDisposable
{
    private const float Pitch = 100;

    private readonly TestRuntime _run = new();

    /// <summary>
    /// Gives each page's position in steps from the middle: 0 is the centred page, -1 its left
    /// neighbour. Positions are read when the sequence is enumerated.
    /// </summary>
    private IEnumerable<float> Places =>
        _run.Runtime.Scenes.FindAll<Page>().Select(page => page.RectTransform.AnchoredPosition.X / Pitch);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Two items behave like the row 0, 1, 0, 1, 0: stepping from the first gives 1, 0, 1, 0, and
    /// then the wrap to the start gives a second 0 in succession. Three items behave like 0, 1, 2,
    /// 0, 1. With none or one, the index stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0 })]
    [InlineData(1, new[] { 0, 0 })]
    [InlineData(2, new[] { 1, 0, 1, 0, 0, 1 })]
    [InlineData(3, new[] { 1, 2, 0, 1, 0, 1 })]
    [InlineData(4, new[] { 1, 2, 3, 0 })]
    public void Short_lists_repeat_to_fill_the_places(int count, int[] expected)
    {
        var model = Show(count);

        // The selector moves the model one step for each expected number, while Assert.Equal
        // enumerates it.
        Assert.Equal(expected, expected.Select(_ =>
        {
            model.GoNext();
            return model.DataIndex.CurrentValue;
        }));
        Assert.Equal(count > 1, _run.Shows("Next"));
    }

    [Fact]
    public void Moves_across_the_ends_go_the_short_way_round()
    {
        var model = Show(6);
        // Keeps only the item that arrives in the middle. Going back from item 0 brings item 5 in
        // from place -1, and going on brings item 0 in from place 1, so neither crosses the whole
        // row.
        using var moves = model.OnSlide.Where(move => move.To == 0).ToLiveList();

        model.GoPrev();
        model.GoNext();

        Assert.Equal([new SlideEvent(5, -1, 0, false), new SlideEvent(0, 1, 0, false)], moves);
    }

    [Fact]
    public void A_drag_over_an_item_steps_once_and_input_during_the_slide_is_dropped()
    {
        var model = Show(5);
        using var selected = model.OnSelect.ToLiveList();
        var next = _run.Reach("Next");
        Assert.Equal([0, 1, 2, -2, -1], Places);

        _run.Drag(new Vector2(320, 568), new Vector2(280, 568));
        // Clicked while the slide from the drag is still running. If it counted, the pages would
        // have moved two places and not one.
        _run.Click(next);
        _run.Run(0.4f);
        Assert.Equal([-1, 0, 1, 2, -2], Places);

        _run.Click(new Vector2(320, 568));
        // Only the later click selects. The drag began on an item too, but must not count as a
        // click on it.
        Assert.Equal([new Item(1)], selected);
    }

    [Fact]
    public void Every_step_restarts_the_automatic_slide_which_ends_with_the_view()
    {
        var model = Show(5);
        _run.Run(3);
        _run.Tap("Next");
        // That is 7.5 s after the beginning but only 4.5 s after the tap. The index is still 1, so
        // the tap restarted the timer; one second later it has run out.
        _run.Run(4.5f);
        Assert.Equal(1, model.Index.CurrentValue);
        _run.Run(1);
        Assert.Equal(2, model.Index.CurrentValue);

        _run.Runtime.Scenes.Find<Box>()!.Owner.Destroy();
        // Long enough for two more automatic steps if the timer had outlived the view.
        _run.Run(11);

        Assert.Equal(2, model.Index.CurrentValue);
    }

    private Items Show(int count)
    {
        var model = new Items(count);
        // The view is bound before the model loads, so it is already listening when the contents
        // arrive.
        _run.Show(Box.Build()).Init(model);
        model.Load();
        return model;
    }

    private sealed record Item(int Id) : IContentData;

    private sealed class Items(int count) : SlideBoxModel<Item>
    {
        public override bool IsAutoSlide => true;

        public override List<Item> CreateContents() => [.. Enumerable.Range(0, count).Select(id => new Item(id))];
    }

    private sealed class Page : ContentVM<Item>
    {
        public static Page Build() => Kit.View<Page>(page =>
        {
            // The step between pages must equal the constant by which Places divides, or the
            // places would not be whole numbers.
            page._size = Pitch;
            return page._btn = Kit.Tappable(Kit.Group(90, 90)).As<BaseButton>();
        });
    }

    private sealed class Box : SlideBoxVM<Items, Item, Page, IndicatorView>
    {
        public static Box Build() => Kit.View<Box>(box =>
        {
            box._contentPrefab = Page.Build;
            // One touch area serves as both the parent of the pages and the receiver of drags.
            return Kit.Layer(
                box._contentRoot = box._touch = Kit.Blocker().As<KVLightningTouch>(),
                box._indicator = IndicatorView.Build().At(Anchor.Top),
                box._nextBtn = Kit.Button("Next", Tone.Go).At(Anchor.Bottom).As<BaseButton>());
        });
    }
}
