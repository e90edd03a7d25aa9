/*
 * Walks through the UI sample scenes: the buttons of the top scene, then the banner area, the
 * lists, the tabs and the slide box, each on its own. Open makes a bare TestRuntime, loads one
 * scene and steps it, so that a test begins with controls it can tap. Results are read from what
 * is on screen, by text or by position.
 */
using UISample;
using UISample.SlideBox;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.DevTools;

public sealed class UISampleTests
{
    [Theory]
    [InlineData("Banner area", SceneName.UISample_01_BannerArea)]
    [InlineData("List", SceneName.UISample_02_List)]
    [InlineData("Grid", SceneName.UISample_03_Grid)]
    [InlineData("Tabs", SceneName.UISample_04_Tab)]
    [InlineData("Slide box", SceneName.UISample_05_SlideBox)]
    [InlineData("Common popup", SceneName.UISample_00_Top)]
    public void The_top_scene_leads_to_the_samples_that_exist_and_only_its_own_back_button_quits(
        string button, string scene)
    {
        using var run = Open(SceneName.UISample_00_Top);

        // The Common popup row expects the top scene itself: its button leads nowhere, so the Back
        // that follows belongs to the top scene and quits.
        run.Tap(button);
        run.Step();
        Assert.True(run.Shows(scene));

        run.Tap("Back");
        run.Step();
        Assert.True(run.Shows(SceneName.UISample_00_Top));
        Assert.Equal(scene == SceneName.UISample_00_Top, run.Runtime.IsQuitting);
    }

    [Fact]
    public void The_banner_area_comes_and_goes()
    {
        using var run = Open(SceneName.UISample_01_BannerArea);

        run.Tap("Toggle");
        Assert.True(run.Shows("Banner area"));

        run.Tap("Toggle");
        Assert.False(run.Shows("Banner area"));
    }

    [Theory]
    [InlineData(SceneName.UISample_02_List, "SampleText_1", "SampleText_30")]
    [InlineData(SceneName.UISample_03_Grid, "Id = 1", "Id = 30")]
    public void A_list_scrolls_from_its_first_item_to_its_last(string scene, string first, string last)
    {
        using var run = Open(scene);
        run.Tap(first);

        run.Runtime.Scenes.Find<ScrollView>()!.NormalizedPosition = 1;

        run.Tap(last);
        Assert.False(run.Shows(first));
    }

    [Fact]
    public void A_tab_shows_its_own_panel_alone()
    {
        using var run = Open(SceneName.UISample_04_Tab);

        // The order skips ahead, goes back and returns to tab 1, so a panel left open by an
        // earlier tab would show up as a second text.
        foreach (var tab in (int[])[1, 3, 2, 1])
        {
            run.Tap($"Tab_0{tab}");
            Assert.Equal([$"Panel {tab}"], run.Texts.Where(text => text.StartsWith("Panel")));
        }
    }

    [Fact]
    public void The_slide_box_goes_round_with_buttons_and_drags()
    {
        using var run = Open(SceneName.UISample_05_SlideBox);

        // Going back from box 0 comes round to 6, and the drag goes forward from 6 to 0 again.
        run.Tap("Previous");
        Assert.Equal("6", Centre(run));

        var middle = run.Reach("6");
        run.Drag(middle, middle with { X = 100 });
        Assert.Equal("0", Centre(run));
    }

    private static string Centre(TestRuntime run)
    {
        // Half a second lets the slide come to rest; Single then throws unless exactly one box
        // stands at X 0.
        run.Run(0.5f);
        return run.Runtime.Scenes.FindAll<DemoBoxContentView>()
            .Single(box => box.RectTransform.AnchoredPosition.X == 0).Owner.GetInChildren<Label>().Single().Text;
    }

    private static TestRuntime Open(string scene)
    {
        var run = new TestRuntime();
        run.Runtime.Scenes.Load(scene);
        run.Step(2);
        return run;
    }
}
