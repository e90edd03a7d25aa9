/*
 * Starts the game in a real window on a fresh data folder and follows it by what it prints and
 * logs. One test clicks through the terms, minimizes the window and starts again on the same
 * folder; the other spoils the save in three ways and reads each refusal. Every run boots the
 * scene of StartUpWitness, whose lines the first test waits for.
 */
using SkiaSharp;
using Velmora.Desktop.Tests.Driving;
using Velmora.Engine.Storage;

namespace Velmora.Desktop.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class FirstStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void A_new_player_accepts_the_terms_once_and_leaving_the_window_runs_the_pause_hook()
    {
        using (var first = Start())
        {
            first.Expect("asking");
            var window = new WindowDriver(first);
            first.Until(() => ClickGreenButton(window));
            first.Expect("playing InGame");

            window.Minimize();
            first.Expect("reminders set");
        }

        // This run gets no click, so it reaches play only if the acceptance was saved by the
        // first.
        using var second = Start();
        second.Expect("playing InGame");
        Assert.Equal(0, second.Close());
        // StartUpWitness describes the game once more as it is destroyed, which is how this line
        // can still come with the closing.
        second.Expect("reminders set");
        Assert.False(File.Exists(Path.Combine(_folder, "log.txt")), string.Join('\n', second.Errors));
    }

    [WindowFact]
    public void A_save_that_cannot_be_opened_is_told_in_a_sentence_and_its_cause_kept_in_the_log()
    {
        var save = Path.Combine(_folder, "tmp.png");
        (Func<IDisposable?> Damage, string Told)[] troubles =
        [
            (() => { File.WriteAllText(save, "no save"); return null; }, "Your save is damaged or belongs to another"),
            (() => new Misplaced(save, PathKind.Folder), "The data folder holds a folder named \"tmp.png\""),
            (() => new Misplaced(save, PathKind.Pipe), "The data folder holds a named pipe named \"tmp.png\""),
        ];
        foreach (var (damage, told) in troubles)
        {
            using var misplaced = damage();
            using var game = Start();
            game.Until(() => game.Errors.Any(line => line.Contains(told)));
            game.Close();

            // A machine without audio adds a line of its own, which is let pass; beside it there
            // may be one line only.
            var line = Assert.Single(game.Errors, line => !line.Contains("no sound device"));
            Assert.StartsWith($"Error: {told}", line);
            Assert.Contains("SaveUnavailableException", File.ReadAllText(Path.Combine(_folder, "log.txt")));
            // Empties the folder, so that the next trouble meets neither this save nor this log.
            Directory.Delete(_folder, recursive: true);
            Directory.CreateDirectory(_folder);
        }
    }

    /// <summary>Clicks the green button in the window's middle column, if there is one.</summary>
    private static bool ClickGreenButton(WindowDriver window)
    {
        using var picture = window.Screenshot();
        var x = picture.Width / 2;
        int[] rows = [.. Enumerable.Range(0, picture.Height).Where(y => IsGreen(picture.GetPixel(x, y)))];
        if (rows.Length > 0)
        {
            // Halfway between the first and last green row: rows 500 to 560 give a click at 530.
            window.Click(x, (rows[0] + rows[^1]) / 2);
        }

        return rows.Length > 0;

        // The margin keeps pale colours out: a green of 200 over a red of 120 passes, while white,
        // 255 against 315, does not.
        static bool IsGreen(SKColor color) => color.Green > Math.Max(color.Red, color.Blue) + 60;
    }

    private GameProcess Start() =>
        new(["--data-dir", _folder, "--scene", StartUpWitness.Name], ("LANG", "ja_JP.UTF-8"), ("LC_ALL", null));
}
