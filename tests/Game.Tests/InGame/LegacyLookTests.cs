/*
 * Plays with the legacy switches on, first through fail, retry, revive, clear and exit, then
 * through the hint tab that this look adds. The shared parameter list goes to SmallStage.Start,
 * and the tab tests step time around HintDelay to see when the tab slides in. The last test turns
 * the legacy look off but keeps the delay.
 */
using Velmora.Engine.UI;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

public sealed class LegacyLookTests
{
    private const float HintDelay = 4;

    private static readonly (string, float)[] Legacy =
    [
        ("ingame_use_legacy_ui", 1),
        ("cube_use_legacy_material", 1),
        ("cornerless_use_legacy_thickness", 1),
        ("ingame_hint_delay_sec", HintDelay),
        ("ingame_hint_max_count", 1),
    ];

    [Fact]
    public void The_main_road_works_with_the_legacy_switches_on()
    {
        using var game = Start(coins: ReviveCost, parameters: Legacy);
        game.LoseAllHearts();
        game.Tap("No thanks");
        game.WaitForExit();

        // This is the second stage played, so it costs a second life.
        game.LoseAllHearts();
        game.Until(() => game.Shows("NO MORE HEARTS!"));
        game.Tap("Get+3");
        game.Run(0.5f);
        game.ClearStage();
        game.WaitForExit();
        Assert.True(game.Shows("Level 6"));
        // The revive takes all 300 coins and the clear pays 25. Two fails leave 5 - 2 = 3 lives.
        Assert.Equal((ClearCoins, MaxLives - 2), (Coins, Lives));

        game.Tap("Settings");
        game.Tap("Home");
        game.Tap("Leave");
        game.WaitForExit(Home);
    }

    [Fact]
    public void The_hint_tab_comes_after_idle_play_and_gives_a_limited_number_of_hints_for_ads()
    {
        using var game = Start(parameters: Legacy);
        game.BeginStage();
        game.Run(HintDelay - 1);
        Assert.False(IsTabIn(game));

        // Play goes on under the settings, and so does the wait for the tab, which comes in once they have closed.
        game.Tap("Settings");
        // Now 5 seconds have passed against a delay of 4, so only the open popup keeps the tab
        // out.
        game.Run(2);
        Assert.False(IsTabIn(game));
        game.Tap("Close");
        game.WaitForPopupsToClose();
        game.Run(1);
        Assert.True(IsTabIn(game));
        game.TapFreeArrow();
        // Playing an arrow starts the wait again: 3 seconds later the tab is still out, and the
        // next 2 bring it in.
        game.Run(HintDelay - 1);
        Assert.False(IsTabIn(game));

        game.Run(2);
        game.Tap("HintButton");
        game.WatchAd();
        game.Run(HintDelay + 1);
        // The hint recolours exactly one arrow. The limit of one hint then keeps the tab away,
        // although more than the delay has passed.
        Assert.Single(game.Board.ArrowVMs.Values, arrow => arrow.BaseColor != arrow.OriginalColor);
        Assert.False(IsTabIn(game));
    }

    [Fact]
    public void The_newer_look_has_no_hint_tab()
    {
        // The delay stays set, so the missing tab can only be due to the look.
        using var game = Start(parameters: [("ingame_use_legacy_ui", 0), ("ingame_hint_delay_sec", HintDelay)]);
        game.Run(HintDelay + 1);

        Assert.False(IsTabIn(game));
    }

    /// <summary>
    /// The button can exist while parked beyond the right edge, so its left side must lie within
    /// the screen width to count as in.
    /// </summary>
    private static bool IsTabIn(TestGame game) => game.Runtime.Scenes.FindAll<Button>()
        .Any(button => button.Owner.Name == "HintButton" && button.RectTransform.ScreenRect.Min.X < Screen.Width);
}
