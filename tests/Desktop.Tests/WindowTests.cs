/*
 * Starts the game as a process of its own and drives its window from outside, through screenshots,
 * clicks, keys and resizing. GameProcess runs the program and looks for the lines it tells, and
 * WindowDriver acts on its window. A test waits for a line of the started scene before it makes a
 * driver, then follows an input with the line or picture that must answer it. The processes of one
 * test share its temporary folder as their data folder.
 */
using Velmora.Desktop.Tests.Driving;

namespace Velmora.Desktop.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-").FullName;

    /// <summary>
    /// The games are locals of the tests, declared with using, so they are disposed before this
    /// deletes the folder they write to.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void A_click_presses_a_button_above_a_lit_mesh_and_is_heard()
    {
        // SDL's disk driver writes the samples to a file instead of playing them, so sound can be
        // checked without a device.
        var recording = Path.Combine(_folder, "sound.raw");
        using var game = StartProbe(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        var window = OpenWindow(game);

        using var picture = window.Screenshot();
        var (x, y) = (picture.Width / 2, picture.Height / 2);
        var (button, lit, shaded) =
            (picture.GetPixel(x, y), picture.GetPixel(x - 60, y + 150), picture.GetPixel(x + 60, y + 150));
        Assert.True(button.Green > button.Red + 60, $"The button is {button}.");
        Assert.InRange(lit.Red, 225, 233);
        Assert.InRange(shaded.Red, 72, 80);
        // Silence before the click shows that the sound found later comes from the click.
        Assert.False(HasSound(recording));

        window.Click(x, y);
        game.Expect("pressed");
        game.Until(() => HasSound(recording));
        // The new colour may show later than the line "pressed", so pictures are taken until the
        // mesh is blue.
        game.Until(() =>
        {
            using var repainted = window.Screenshot();
            return repainted.GetPixel(x - 60, y + 150) is { Red: 0, Blue: > 200 };
        });
    }

    [WindowFact]
    public void Pointer_wheel_and_keys_arrive_in_a_resized_window_without_an_audio_device_told_in_one_line()
    {
        // A sound library set up with no device at all, as on a machine without a sound card.
        var noDevices = Path.Combine(_folder, "asound.conf");
        File.WriteAllText(noDevices, "");
        using var game = StartProbe(("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", noDevices));
        var window = OpenWindow(game);
        Assert.Contains("plays without sound", Assert.Single(game.Errors));

        // The size is set first because the clicks below rely on it: (450, 250) is the middle of
        // 900x500.
        window.Resize(900, 500);
        game.Expect("size 900x500");
        window.Click(450, 250);
        game.Expect("pressed");
        window.Scroll(1);
        game.Expect("wheel up");

        window.Click(450, 12);
        game.Expect("typing");
        window.Type("Abc");
        game.Expect("text Abc");
        // Takes the "c" from "Abc", so that the "!" makes it "Ab!".
        window.Press("BackSpace");
        window.Type("!");
        game.Expect("text Ab!");
    }

    [WindowFact]
    public void A_stage_is_cleared_by_clicking_dragging_and_zooming()
    {
        // The first game is disposed when its call returns, so the second run finds no other copy
        // on the folder.
        ClearByClickingDraggingAndZooming(displayScale: "1", size: null);
        ClearByClickingDraggingAndZooming(displayScale: "2", size: (1000, 600));
    }

    private void ClearByClickingDraggingAndZooming(string displayScale, (int Width, int Height)? size)
    {
        const int quarterTurn = 393;
        using var game = new GameProcess(
            ["--data-dir", _folder, "--scene", BoardScene.Name], ("SDL_VIDEO_X11_SCALING_FACTOR", displayScale));
        game.Expect("arrows 2");
        var window = new WindowDriver(game);
        // This pattern does not match null, so a run without a size keeps the window as it opened.
        if (size is var (width, height))
        {
            window.Resize(width, height);
        }

        var (x, y) = (0, 0);
        // Waits until the picture has the wanted width and a dark middle, and keeps that middle
        // for the clicks: (500, 300) for 1000x600. Without a size the width is compared with
        // itself and passes.
        game.Until(() =>
        {
            using var picture = window.Screenshot();
            (x, y) = (picture.Width / 2, picture.Height / 2);
            return picture.Width == (size?.Width ?? picture.Width) && picture.GetPixel(x, y).Red < 40;
        });

        window.Click(x, y);
        game.Expect("arrows 1");
        // Halving 393 as an integer gives 196, so the drag runs 392 pixels to the left, across the
        // middle.
        window.Drag(x + quarterTurn / 2, y, x - quarterTurn / 2, y, hold: () => game.Expect("turned 90"));
        window.Scroll(-2);
        game.Expect("zoomed");
        window.Click(x, y);
        game.Expect("Clear");
    }

    [WindowFact]
    public void Minimising_and_closing_both_go_to_the_background()
    {
        using var game = StartProbe();
        var window = OpenWindow(game);

        window.Minimize();
        game.Expect("paused");
        window.Restore();
        game.Expect("resumed");

        Assert.Equal(0, game.Close());
        game.Expect("paused");
    }

    [WindowFact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_by_a_crash()
    {
        using (var first = StartProbe())
        {
            // Without this wait the second copy could start before the first is up, and either
            // might be the one refused.
            first.Expect("size");
            using var second = StartProbe();
            StartupTests.AssertRefused(second, "already running");
        }

        // The first was disposed without a call to Close, and its place must be free all the same.
        using var third = StartProbe();
        third.Expect("size");
    }

    [WindowFact]
    public void An_old_driver_and_an_unknown_scene_are_refused()
    {
        // Mesa draws in software here and reports OpenGL 2.1, which is below the 3.3 named in the
        // refusal.
        using var onOldDriver = StartProbe(("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        StartupTests.AssertRefused(onOldDriver, "OpenGL 3.3");

        using var lost = new GameProcess(["--data-dir", _folder, "--scene", "Nowhere"]);
        StartupTests.AssertRefused(lost, "no scene \"Nowhere\"");
    }

    private static WindowDriver OpenWindow(GameProcess game)
    {
        game.Expect("size");
        return new WindowDriver(game);
    }

    /// <summary>
    /// Silence is all zero bytes, so one other byte counts as sound. The game still has the file
    /// open for writing, hence the sharing; a missing file throws, an empty one is silent.
    /// </summary>
    private static bool HasSound(string recording)
    {
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var samples = new MemoryStream();
        file.CopyTo(samples);
        return samples.ToArray().Any(part => part != 0);
    }

    private GameProcess StartProbe(params (string, string?)[] environment) =>
        new(["--data-dir", _folder, "--scene", ProbeScene.Name], environment);
}
