using System.Globalization;
using ProjectName.Loading;
using Shared.Config;
using Shared.UI;
using Velmora.Desktop;
using static SDL.SDL3;

namespace Velmora.Bench;

/// <summary>
/// Runs inside a timed start, and tells on the console when that has come far enough; a second start also tells then
/// how long the frames of the loading screen and the first frame of the stage took to make.
/// </summary>
public sealed unsafe class StartUpProbe(Func<bool> isReady, bool quits = true, bool tells = true) : Component
{
    /// <summary>Makes the benchmark program run the game, with the arguments that follow.</summary>
    public const string PlayArgument = "play";

    public const string BareWindow = nameof(BareWindow);
    public const string SecondStart = nameof(SecondStart);
    public const string SecondStartWithoutWaits = nameof(SecondStartWithoutWaits);
    public const string Minimised = nameof(Minimised);
    public const string Ready = "ready";

    private readonly List<double> _loadingFrames = [];
    private int _loadingUpdates;
    private double? _firstStageFrame;

    /// <summary>Whether this probe times the frames of the loading screen and the stage's first frame.</summary>
    private bool TimesFrames { get; init; }

    /// <summary>
    /// The median and the slowest frame of the loading screen that a second start told of, and the stage's first
    /// frame, in milliseconds.
    /// </summary>
    public static StartFrames ReadFrames(string? told) =>
        told?.Split(' ').Select(time => double.Parse(time, CultureInfo.InvariantCulture)).ToArray()
            is [var median, var slowest, var firstStage]
            ? new(median, slowest, firstStage)
            : throw new InvalidOperationException($"The start told \"{told}\" of its frames.");

    protected override void OnUpdate()
    {
        TimeFrame();
        if (!isReady())
        {
            return;
        }

        if (tells)
        {
            Console.WriteLine(Ready);
        }

        if (TimesFrames)
        {
            var (median, slowest) = (Sampler.Median(_loadingFrames), _loadingFrames.DefaultIfEmpty().Max());
            Console.WriteLine(FormattableString.Invariant($"{median:0.000} {slowest:0.000} {_firstStageFrame:0.000}"));
        }

        if (quits)
        {
            Runtime.Current.Quit();
        }
        else
        {
            Owner.Destroy();
        }
    }

    /// <summary>A scene's first update comes after its first frame has been drawn.</summary>
    [Scene(BareWindow)]
    private static SceneObject[] BuildBareWindow() => [Build(() => true)];

    /// <summary>The stage takes input once nothing lies between the pointer and the board.</summary>
    [Scene(SecondStart)]
    private static SceneObject[] BuildSecondStart() => StartGame(() => true, quits: true, timesFrames: true);

    /// <summary>
    /// The same start with the waits that the game prescribes cut to nothing: the pause with the full bar and the
    /// cover's fades. What work they hide still has to be done before the stage takes input.
    /// </summary>
    [Scene(SecondStartWithoutWaits)]
    private static SceneObject[] BuildSecondStartWithoutWaits()
    {
        var scene = StartGame(() => true, quits: true);
        var runtime = Runtime.Current;
        Build(
                () =>
                {
                    if (runtime.Scenes.Find<LoadingSceneVM>() is not { } loading || GlobalUI.Instance is not { } ui)
                    {
                        return false;
                    }

                    (loading.FullGaugeSeconds, ui.Interlude.FadeTime) = (0f, 0f);
                    return true;
                },
                quits: false,
                tells: false)
            .KeepAcrossScenes();
        return scene;
    }

    /// <summary>Hides the window, which the game takes as minimising, and leaves the game running.</summary>
    [Scene(Minimised)]
    private static SceneObject[] BuildMinimised() => StartGame(HideWindow, quits: false);

    /// <summary>Loads the game's first scene, and tells once the stage takes input and the last step holds.</summary>
    private static SceneObject[] StartGame(Func<bool> lastStep, bool quits, bool timesFrames = false)
    {
        var runtime = Runtime.Current;
        Build(
                () => runtime.Scenes.Active.Name == GlobalSceneName.InGame && !runtime.UI.IsOverUI(Screen.Size / 2)
                    && lastStep(),
                quits,
                timesFrames: timesFrames)
            .KeepAcrossScenes();
        runtime.Scenes.Load(GlobalSceneName.Loading);
        return [];
    }

    /// <summary>
    /// An update tells how long the frame before it took. The loading screen's first frame shows it; those after it
    /// move its bar and its texts, until the game holds the full bar still before the next scene. A scene is loaded
    /// at the end of a step, so the first update in the stage's scene tells of the frame that first drew it.
    /// </summary>
    private void TimeFrame()
    {
        var runtime = Runtime.Current;
        if (!TimesFrames)
        {
            return;
        }

        var work = runtime.Get<FrameWork>().Last.TotalMilliseconds;
        if (runtime.Scenes.Active.Name == GlobalSceneName.Loading && ++_loadingUpdates > 1 && !runtime.IsHoldingStill)
        {
            _loadingFrames.Add(work);
        }
        else if (runtime.Scenes.Active.Name == GlobalSceneName.InGame)
        {
            _firstStageFrame ??= work;
        }
    }

    private static bool HideWindow()
    {
        using var windows = SDL_GetWindows();
        return windows is { Count: > 0 } && SDL_HideWindow(windows[0]);
    }

    private static SceneObject Build(
        Func<bool> isReady, bool quits = true, bool tells = true, bool timesFrames = false) =>
        new SceneObject(nameof(StartUpProbe))
            .Add(new StartUpProbe(isReady, quits, tells) { TimesFrames = timesFrames }).Owner;
}
