/*
 * Checks when a profile choice is kept and how a typed name is cleaned. The popup's choices take
 * effect when it is closed, so one test closes it and restarts while another removes it without
 * closing. The name rules are tested on ProfileModel directly, without a screen.
 */
using ProjectName.Home;
using ProjectName.Home.Profile;
using Shared.Service.Foundation;
using Shared.UI;
using Shared.Utility;
using Velmora.Engine.Controls;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.HomeScene;

public sealed class ProfileTests
{
    [Fact]
    public void Closing_the_popup_keeps_name_icon_and_frame_across_a_restart()
    {
        using var game = TestGame.StartAtHome(arrange: _ => ProfileService.I.SetData("Al", 1, 1));
        game.Tap("Profile");
        game.Tap(SpritePath.ProfileIcon(11));
        game.Tap("Frame");
        game.Tap(SpritePath.ProfileFrame(6));
        game.Tap("Name");
        // End puts the cursor behind the existing Al, so typing ice gives Alice.
        game.Press(Key.End);
        game.Type("ice");
        game.Tap("Close");
        AssertPortrait();

        game.Restart();

        Assert.Equal("Alice", ProfileService.I.Name);
        AssertPortrait();

        // The order matters: the icon is the first child of the Profile object and the frame the
        // second.
        void AssertPortrait() => Assert.Equal(
            [KVResource.LoadSprite(SpritePath.ProfileIcon(11)), KVResource.LoadSprite(SpritePath.ProfileFrame(6))],
            game.Find<HomeSceneVM>()!.Owner.Tree().Single(part => part.Name == "Profile").Children
                .Select(part => part.Get<Image>()!.Sprite));
    }

    [Fact]
    public void A_choice_is_forgotten_when_the_popup_goes_without_being_closed()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Profile");
        game.Tap(SpritePath.ProfileIcon(5));
        GlobalUI.I.Popup.RemoveAll();

        // Opening and closing again would store icon 5 if the dropped choice had survived
        // somewhere.
        game.Tap("Profile");
        game.Tap("Close");

        Assert.Equal(1, ProfileService.I.IconId);
    }

    /// <summary>
    /// The limit is ten UTF-16 units, and the emoji takes two. After nine digits it would need an
    /// eleventh, so it goes as a whole. After eight it fits exactly and the x is cut. A blank name
    /// leaves the old one in place.
    /// </summary>
    [Theory]
    [InlineData("  Ann \t", "Ann")]
    [InlineData(" 123456789012", "1234567890")]
    [InlineData("123456789😀", "123456789")]
    [InlineData("12345678😀x", "12345678😀")]
    [InlineData("   ", "Old")]
    public void A_name_is_trimmed_cut_between_characters_and_never_blank(string typed, string kept)
    {
        using var run = new TestDatabase();
        var profile = new ProfileModel();
        profile.SetName("Old");

        profile.SetName(typed);

        Assert.Equal(kept, profile.Name);
    }
}
