/*
 * Plays the real game on a small disk that the tests fill and free, to check that lack of space is
 * reported and costs no stored progress. The game is given disk.Folder, while the test reaches the
 * same files through disk.Outside. Each life ends in a kill when its using block closes, and only
 * then is the save read.
 */
using System.Text.Json;
using Velmora.Desktop.Tests.Driving;

namespace Velmora.Desktop.Tests.Durability;

[Collection(WindowFactAttribute.Collection)]
public sealed class FullDiskTests
{
    private const string Playing = "playing InGame";

    [TinyDiskFact]
    public void A_disk_that_is_full_from_the_first_start_stops_the_game_with_a_sentence()
    {
        using var disk = new TinyDisk();
        disk.Fill();

        using var game = disk.Start(["--data-dir", disk.Folder, "--scene", StartUpWitness.Name]);

        game.Until(() => game.Errors.Any(line => line.Contains("Check that there is free space")));
    }

    [TinyDiskFact]
    public void A_disk_that_fills_up_is_told_keeps_what_was_stored_and_leaves_no_torn_file()
    {
        using var disk = new TinyDisk();
        Autoplay.TurnAutoClearOn(disk.Outside);
        using (var first = Play(disk))
        {
            // Expect consumes the lines it reads, so the repeated text waits for a second stage to
            // start.
            Array.ForEach([Playing, Playing], first.Expect);
        }

        var level = SaveFile.Level(disk.Outside);
        disk.Fill();
        using (var full = Play(disk))
        {
            full.Expect("closing: Your progress could not be saved.");

            // Enough play for the events of the statistics to reach the end of the space that their file had.
            Array.ForEach(Enumerable.Repeat(Playing, 8).ToArray(), full.Expect);
        }

        // Stages went on starting while the disk was full, yet the stored level must stand still.
        Assert.Equal(level, SaveFile.Level(disk.Outside));
        disk.Free();
        using (var freed = Play(disk))
        {
            Array.ForEach([Playing, Playing], freed.Expect);
        }

        Assert.True(SaveFile.Level(disk.Outside) > level);
        foreach (var line in File.ReadLines(Path.Combine(disk.Outside, "analytics.jsonl")))
        {
            // Parse throws on a line that was cut short, which fails the test.
            JsonDocument.Parse(line).Dispose();
        }
    }

    private static GameProcess Play(TinyDisk disk) => disk.Start(Autoplay.Arguments(disk.Folder), Autoplay.Environment);
}
