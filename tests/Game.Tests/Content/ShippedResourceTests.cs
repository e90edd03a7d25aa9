/*
 * Loads what the code and the default content refer to, so that a missing file fails here and not
 * during play. The tests gather paths from constants found by reflection, from path-building
 * helpers over their range of inputs, and from rows of the packed tables, and then expect the
 * loader to return something for each path. A TestRuntime is open throughout each test.
 */
using System.Reflection;
using KV.GiftBox;
using ProjectName.Common;
using ProjectName.Home;
using ProjectName.Home.Profile;
using ProjectName.InGame.Boosters;
using ProjectName.InGame.Tutorials;
using SampleGameEngine;
using Shared.Config;
using Shared.Service.OutGame;
using Shared.UI.Popups;
using Shared.Utility;
using Velmora.Content;
using Velmora.Platform.Content;
using Velmora3DEngine.Audio;
using Velmora3DEngine.Define;
using Velmora3DEngine.Tutorial;

namespace Velmora.Game.Tests.Content;

/// <summary>Every template, picture, sound and movie that the code or the default content names is shipped.</summary>
public sealed class ShippedResourceTests
{
    [Fact]
    public void Every_template_builds_with_all_its_pictures()
    {
        using var run = new TestRuntime();
        var paths = run.Runtime.Catalog.TemplatePaths.ToList();

        // LoadTemplate returns a factory, and calling it builds the component, so a template that
        // is found but cannot be built fails too.
        Assert.All(paths, path => Assert.NotNull(Resources.LoadTemplate<Component>(path)!()));
        // Guards against an empty catalogue, for which the check above would pass.
        Assert.Contains($"{ResourcesData.PopupPath}/{nameof(CommonPopup)}", paths);
    }

    [Fact]
    public void Every_sound_effect_that_the_code_or_the_content_names_is_shipped()
    {
        using var run = new TestRuntime();
        var (game, _) = new MasterFolder(MasterPacker.DefaultFolder).Read();
        // A new SE_ constant is picked up without a change here, but it must be a const, since
        // GetRawConstantValue throws for other fields. Left out are empty names, folder prefixes
        // that end in a slash, and the default number, none of which is taken as a clip name.
        var effects = typeof(SoundPath).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith("SE_", StringComparison.Ordinal))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(name => name.Length > 0 && !name.EndsWith('/') && name != SoundPath.SE_ARROW_DEFAULT_NUMBER)
            .Append(ResourcesData.SE_DEFAULT_BUTTON)
            .Select(name => $"{ResourcesData.SE}/{name}");
        // Fire and bounce clips are chosen by number, so both number 0 and the number set in the
        // shipped parameter table are tried.
        var variants = new[]
            {
                (SoundPath.SE_ARROW_FIRE, Velmora3DConst.SE_PARAM_KEY_FIRE),
                (SoundPath.SE_ARROW_BOUNCE, Velmora3DConst.SE_PARAM_KEY_BOUNCE),
            }
            .SelectMany(sound => new[] { 0, (int)game.Parameter.Find(sound.Item2)!.Number }
                .Select(number => Velmora3DSEPlayer.ClipPath(sound.Item1, number)));

        Assert.All(effects.Concat(variants), path => Assert.NotNull(KVResource.LoadAudioClip(path)));
    }

    [Fact]
    public void Every_picture_whose_path_the_code_builds_is_shipped()
    {
        using var run = new TestRuntime();
        // Numbers run from 1 to the count less one: a count of 10 would give 1 to 9, so 0 is not
        // looked up.
        var profile = Enumerable.Range(1, ProfileModel.ICON_COUNT - 1).Select(SpritePath.ProfileIcon)
            .Concat(Enumerable.Range(1, ProfileModel.FRAME_COUNT - 1).Select(SpritePath.ProfileFrame));
        var boxes = Enum.GetValues<PresentBoxType>().SelectMany(type => new[]
        {
            GiftBoxUtil.GetSpriteNameClose(type),
            GiftBoxUtil.GetSpriteNameOpenTop(type),
            GiftBoxUtil.GetSpriteNameOpenBottom(type),
        }).Select(name => $"Sprites/GiftBox/{name}");
        // The amounts lie at nothing and exactly on the two limits, 5 and 10, that are handed to
        // PiggyBankData.
        var banks = new[] { 0, 5, 10 }
            .Select(coins => $"Sprites/{new PiggyBankData(coins, 5, 10, "", "", 0).SpritePath}");
        var boosters = Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None)
            .Select(type => type.Icon);

        Assert.All(profile.Concat(boxes).Concat(banks), path => Assert.NotNull(KVResource.LoadSprite(path)));
        Assert.All(boosters, Assert.NotNull);
    }

    [Fact]
    public void Every_picture_and_movie_that_the_default_content_names_is_shipped()
    {
        using var run = new TestRuntime();
        var (game, _) = new MasterFolder(MasterPacker.DefaultFolder).Read();
        // Gathers the items of four tables, turns them into thumbnail paths and loads each path
        // once. Items whose path is empty are left out, so they count as having no picture.
        var items = game.Reward.Values.Select(row => (row.ItemType, row.ItemId))
            .Concat(game.LoginBonus.Values.Select(row => (row.ItemType, row.ItemId)))
            .Concat(game.RouletteItem.Values.Select(row => (row.ItemType, row.ItemId)))
            .Concat(game.ShopPackDetail.Values.Select(row => (row.ItemType, row.ItemId)))
            .Select(item => ItemService.GetThumbPath(EnumConvertUtil.Str2ItemType(item.ItemType), item.ItemId))
            .Where(path => path.Length > 0)
            .Distinct();
        // Both the normal and the legacy path are built for each type in the table, but a legacy
        // path is kept only if it contains "Cornerless". A missing legacy movie of another type
        // therefore does not fail the test.
        var movies = game.GimmickTutorial.Values
            .Select(row => (GimmickTutorialType)row.GimmickType)
            .SelectMany(type => new[] { false, true }.Select(isLegacy => TutorialMovieView.MoviePath(type, isLegacy)))
            .Where(path => !path.EndsWith("_legacy", StringComparison.Ordinal) || path.Contains("Cornerless"));

        Assert.All(items, path => Assert.NotNull(KVResource.LoadSprite(path)));
        Assert.All(movies, path => Assert.NotNull(TutorialClips.Load(path)));
    }
}
