/*
 * Plays the real game twice on one data folder, with mouse clicks, and then judges both runs by
 * the event log they leave there. Each run boots the scene of Onlooker, which keeps a file of what
 * is in sight; the test polls that file, clicks what leads on and stops once "Level 2" shows. The
 * log is read after the second run has closed, so it holds the level starts of both.
 */
using System.Text.Json;
using Velmora.Desktop.Tests.Driving;
using Velmora.Platform.Reporting;

namespace Velmora.Desktop.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class FirstPlayTests : IDisposable
{
    /// <summary>
    /// The order is a priority: the first of these in sight is clicked, so a dialog's button goes
    /// before an arrow.
    /// </summary>
    private static readonly string[] WayOn = ["Accept", "Consent", "Next", Onlooker.FreeArrow];
    private static readonly TimeSpan ClickPause = TimeSpan.FromSeconds(0.3);

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void A_new_player_clears_level_1_by_mouse_and_comes_back_to_level_2_with_its_coins()
    {
        PlayUpToLevel2();
        PlayUpToLevel2();

        var starts = LevelStarts();
        // The first run starts levels 1 and 2, the second only 2, so the last two entries show the
        // same level before and after the restart.
        Assert.Equal(["1", "2", "2"], starts.Select(start => start.Level));
        Assert.True(starts[1].Coins > starts[0].Coins, "The clear paid nothing.");
        Assert.Equal(starts[1].Coins, starts[2].Coins);
    }

    /// <summary>Opens the game, clicks whatever leads on until the second level shows, and closes the window.</summary>
    private void PlayUpToLevel2()
    {
        // The first run's file still tells of "Level 2" and would end the second run at its first
        // look.
        Onlooker.Forget(_folder);
        using var game = new GameProcess(["--data-dir", _folder, "--scene", Onlooker.Name]);
        game.Until(() => Onlooker.Read(_folder).Count > 0);
        var window = new WindowDriver(game);
        game.Until(ClickOn, "level 2 shows");
        Assert.Equal(0, game.Close());

        bool ClickOn()
        {
            var sight = Onlooker.Read(_folder);
            if (sight.ContainsKey("Level 2"))
            {
                return true;
            }

            if (WayOn.Select(sight.GetValueOrDefault).FirstOrDefault(place => place is not null) is [var x, var y])
            {
                window.Click(x, y);
                Thread.Sleep(ClickPause);
            }

            return false;
        }
    }

    private List<(string Level, int Coins)> LevelStarts() =>
    [
        .. from line in File.ReadLines(Path.Combine(_folder, EventLog.FileName))
        let entry = JsonElement.Parse(line)
        where entry.GetProperty("service").ValueEquals("analytics")
            && entry.GetProperty("event").ValueEquals("level_start")
        let facts = entry.GetProperty("params")
        select ($"{facts.GetProperty("display_stage_level")}", facts.GetProperty("coin_count").GetInt32()),
    ];
}
