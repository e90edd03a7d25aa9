/*
 * Plays one gift box view through three rounds: a box opened by a tap, a second that must be paid
 * for, and a third that is declined. The rounds share the view and two running counts, openings
 * heard as sounds and requests made through the callback, so each assertion builds on the rounds
 * before it.
 */
using KV.GiftBox;
using ProjectName.Common;
using Shared.OutGame.Item;

namespace Velmora.Game.Tests.Rewards;

public sealed class GiftBoxTests
{
    [Fact]
    public void A_box_opens_once_at_a_tap_and_the_next_only_when_its_price_is_paid()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        var (box, openings, requests) = (game.Show(GiftBoxAnimView.Build()), 0, 0);
        game.Runtime.Audio.Started += clip => openings += clip.Name == SoundPath.SE_PRESENT_BOX_OPEN ? 1 : 0;
        box.Init();

        box.PlayShowAnim([new ItemData(ItemType.Coin, 0, 77)], PresentBoxType.Pink);
        var middle = game.Reach("Tap to open");
        Assert.False(game.Shows("77"));
        game.Click(middle);
        game.Run(0.4f);
        // The second tap lands while the box is already opening; the count of 1 further down shows
        // that it did not open it again.
        game.Click(middle);
        game.Until(() => game.Shows("77"));
        Assert.False(box.IsComplete);
        game.Until(() => box.IsComplete);

        box.PlayShowAnotherRewardAnim(() => requests++, [new ItemData(ItemType.Coin, 0, 88)], PresentBoxType.Blue);
        game.Tap("Open");
        // Tapping "Open" merely asks for payment through the callback. The box stays shut, even
        // when tapped, until PlayOpenAnotherRewardAnim is called.
        game.Click(middle);
        game.Run(3);
        Assert.Equal((1, 1, false), (openings, requests, box.IsComplete));

        box.PlayOpenAnotherRewardAnim();
        game.Until(() => game.Shows("88"));
        Assert.False(game.Shows("77") || game.Shows("No thanks"));
        game.Until(() => box.IsComplete);

        box.PlayShowAnotherRewardAnim(() => requests++, [], PresentBoxType.Gold);
        game.Tap("No thanks");
        Assert.Equal((2, 1, true), (openings, requests, box.IsComplete));
    }
}
