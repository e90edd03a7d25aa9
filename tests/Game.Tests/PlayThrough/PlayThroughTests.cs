/*
 * Plays a new save from launch through the whole default order and on into the repeated levels,
 * noting the popup types that reach the top of the stack. It then checks for logged errors, for
 * the popups a player must have met, and that the level survives a restart.
 */
using KV.LoginBonus;
using KV.Roulette;
using ProjectName.InGame.Boosters;
using ProjectName.InGame.StageClear;
using ProjectName.InGame.Tutorials;
using Shared.OutGame.Shop.Popup;
using Shared.UI;
using Shared.UI.Popups;
using Shared.UI.Review;

namespace Velmora.Game.Tests.PlayThrough;

public sealed class PlayThroughTests
{
    /// <summary>The default order's last row; the levels after it repeat its last hundred rows.</summary>
    private const int LastOrderedLevel = 200;

    [Fact]
    public void A_new_save_plays_every_stage_through_its_popups_and_home_and_goes_on_into_the_loop()
    {
        // Ends at level 400 in a long run and 202 otherwise, both past 200, so the repetition is
        // reached either way.
        var lastLevel = LongRun.IsOn ? LastOrderedLevel + 200 : LastOrderedLevel + 2;
        using var game = TestGame.Launch();
        game.Until(() => GlobalUI.Instance is not null);
        HashSet<Type> opened = [];
        // The stack reports null when its last popup goes; OfType drops that before the type is
        // read.
        GlobalUI.I.Popup.OnChangeTopPopup.OfType<BasePopup?, BasePopup>().Subscribe(top => opened.Add(top.GetType()));

        game.PlayTo(lastLevel + 1);

        Assert.Empty(game.LoggedErrors);
        Assert.Superset(
            new HashSet<Type>(
            [
                typeof(InGameGimmickTutorialPopup), typeof(InGameBoosterUnlockPopup), typeof(InGameClearPopup),
                typeof(LoginBonusPopup), typeof(RoulettePopup), typeof(ShopStarterPackPopup), typeof(ReviewPopup),
            ]),
            opened);
        game.Restart();
        Assert.Equal(lastLevel + 1, game.Level);
        Assert.True(game.Shows($"Level {lastLevel + 1}"));
    }
}
