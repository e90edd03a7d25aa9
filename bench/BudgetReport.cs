/*
 * Runs the benchmark classes and probes directly, without BenchmarkDotNet's runner, and holds
 * their results to fixed limits or to references. Run walks the table of sections; those built on
 * benchmark classes set them up and close them through the generic Measure, and sample them with
 * Ms and Bytes. The other Measure turns a section's figures into table rows with a pass flag, and
 * an exception into a missed row. The number of misses goes back to Program as the exit code.
 */
using System.Diagnostics;

namespace Velmora.Bench;

/// <summary>
/// Measures every figure that has a budget and prints each beside its limit. The reference of a ratio is measured in
/// the same run, next to the figure itself.
/// </summary>
internal static class BudgetReport
{
    public const string Argument = "report";

    /// <summary>
    /// The section names are repeated here by hand, so a change to Sections needs the same change
    /// in this text.
    /// </summary>
    public const string Usage = """
        Velmora.Bench report [SECTION...]
            Measures every figure that has a budget, or those of the named sections (rules, save, board, start-up,
            stage-frame, screens, clearing, memory), each beside its limit, and prints a table. Its exit code is
            the number of figures outside their budgets. It needs OpenGL: under xvfb-run, or with no display at
            all, the frames are drawn in software. It takes a few minutes.
        Velmora.Bench [BenchmarkDotNet arguments]
            Runs the benchmarks, all of them by default: for example --filter '*Board*' '*Frame*'.
        """;

    private const double FrameMs = 16;
    private const double RestingBytes = 100;
    private const int MostDrawCalls = 12;
    private const int StartCount = 5;
    /// <summary>
    /// Limit for what is left of a second start once the bare window and the prescribed waits are
    /// taken off.
    /// </summary>
    private const double BeyondTheWaitsMs = 300;
    private const double LoadingFrameFactor = 3;

    /// <summary>Two frames at 60 a second.</summary>
    private const double LoadingFrameMs = 33;
    /// <summary>
    /// Also picks the middle play in Clearing: with five, index 5 / 2 = 2 has two plays on either
    /// side.
    /// </summary>
    private const int ClearingRuns = 5;
    private const int FewStages = 20;
    private const int ManyStages = 200;

    /// <summary>
    /// The name is matched exactly, case included, against the arguments, and labels the row of a
    /// section that fails.
    /// </summary>
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Sections =
    [
        ("rules", Rules),
        ("save", Save),
        ("board", Board),
        ("start-up", StartUp),
        ("stage-frame", StageFrame),
        ("screens", Screens),
        ("clearing", Clearing),
        ("memory", Memory),
    ];

    /// <summary>Measures the named sections, or all of them.</summary>
    public static int Run(string[] only)
    {
        var started = Stopwatch.GetTimestamp();
        // Opened only to read the driver's name, and closed before the first section, as the
        // benchmarks open windows of their own.
        using (var frames = new OffscreenFrames())
        {
            Console.WriteLine($"Frames are drawn by {frames.Driver}, on {Environment.ProcessorCount} cores.");
        }

        // Rows are held back until the end because some benchmarks write lines to standard output
        // while they are set up, which would break up the table.
        List<string> rows = [];
        var misses = 0;
        // No names select every section. The order is that of the table, whatever the order of the
        // arguments.
        foreach (var (name, measure) in Sections.Where(section => only is [] || only.Contains(section.Name)))
        {
            Console.Error.WriteLine($"// {name}");
            foreach (var (row, passes) in Measure(name, measure))
            {
                Console.Error.WriteLine($"//   {row}");
                rows.Add(row);
                misses += passes ? 0 : 1;
            }
        }

        Console.WriteLine();
        Console.WriteLine("| figure | measured | at most | |");
        Console.WriteLine("|---|---|---|---|");
        rows.ForEach(Console.WriteLine);
        Console.WriteLine();
        var time = Stopwatch.GetElapsedTime(started);
        // Figures made by Figure.Shown count as within budget here, since their limit is infinite.
        Console.WriteLine($"{rows.Count - misses} of {rows.Count} within budget, measured in {time:m\\:ss}.");
        return misses;
    }

    /// <summary>The rows of a section; one that fails to measure is a miss, and the next section still runs.</summary>
    private static List<(string Row, bool Passes)> Measure(string name, Func<IEnumerable<Figure>> measure)
    {
        List<(string, bool)> rows = [];
        try
        {
            // The section is both called and enumerated inside the try: the body of an iterator
            // such as Rules runs only once the loop asks for its first figure.
            foreach (var figure in measure())
            {
                rows.Add((figure.ToString(), figure.Passes));
            }
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            // One row, and so one miss, stands for the failure however many figures the section
            // has. The table gets the message alone; the whole exception has gone to the error
            // stream.
            rows.Add(($"| {name} | failed: {error.Message} | | MISS |", false));
        }

        return rows;
    }

    private static IEnumerable<Figure> Rules()
    {
        // From side 14 to 40 a cube's surface grows by 1600 / 196, about 8 times, and its volume
        // about 23 times. The limit of 16 times the small figure is thus twice the growth of the
        // surface.
        var (small, large) = (Tap(14), Tap(40));
        yield return new("tap and refresh, 14 × 14 × 14", small, 1, "ms");
        yield return Figure.Ratio("tap and refresh, 8 times the cells", large, 16, small, "ms", "the one above");
    }

    /// <summary>
    /// Side is set before LayArrows runs as the set-up. There is nothing to dispose of, so closing
    /// does nothing.
    /// </summary>
    private static double Tap(int side) => Measure(
        new TapBenchmarks { Side = side }, taps => taps.LayArrows(), _ => { }, taps => Ms(() => taps.TapAndRefresh()));

    /// <summary>
    /// The type arguments are written out because a collection expression has no type of its own
    /// from which TResult could be inferred.
    /// </summary>
    private static IEnumerable<Figure> Save() =>
    [
        .. Measure<SaveBenchmarks, Figure[]>(new(), save => save.Open(), save => save.Close(), save =>
        [
            Figure.Ratio(
                "single-row save", Ms(() => save.SaveOneRow()), 1.5, Ms(save.TwoCyclesOnTheLibrary), "ms",
                "two cycles on the library"),
        ]),
        .. Measure<DatabaseBenchmarks, Figure[]>(new(), data => data.Open(), data => data.Close(), database =>
        [
            new("create and load all player tables", Ms(database.CreateAndLoadPlayerTables), 200, "ms"),
            new("parameter look-up, allocated", Bytes(() => database.LookUpParameter()), 0, "B"),
            new("enum parameter look-up, allocated", Bytes(() => database.LookUpEnumParameter()), 0, "B"),
            new("word look-up, allocated", Bytes(() => database.LookUpWord()), 0, "B"),
        ]),
    ];

    /// <summary>
    /// Two separate set-ups, as FireArrows stops game time with arrows in flight, which would spoil
    /// the figures at rest. Build replaces the board on each call, so the figures after it are
    /// taken on the last board built. AtRest and Turning return their draw calls, which serve as
    /// the value itself.
    /// </summary>
    private static IEnumerable<Figure> Board() =>
    [
        .. Measure<BoardBenchmarks, Figure[]>(new(), board => board.ShowBoard(), board => board.Close(), board =>
        [
            new("board 14 × 14 × 14: build", Ms(() => board.Build()), 100, "ms"),
            new("board: draw calls at rest", board.AtRest(), MostDrawCalls, ""),
            new("board: draw calls turning", board.Turning(), MostDrawCalls, ""),
            new("board: allocated a frame at rest", Bytes(() => board.AtRest()), RestingBytes, "B"),
            new("board: allocated a frame turning", Bytes(() => board.Turning()), RestingBytes, "B"),
        ]),
        .. Measure<BoardBenchmarks, Figure[]>(new(), flight => flight.FireArrows(), flight => flight.Close(), flight =>
        [
            new("board: allocated a frame, five arrows in flight", Bytes(() => flight.FiveInFlight()), 8192, "B"),
        ]),
    ];

    /// <summary>
    /// A second start until the stage takes input, and what the player waits beyond the bare window and the waits that
    /// the game prescribes on the way, at their nominal lengths; beside it, the same start without those waits. And
    /// the slowest frame of the loading screen while it moves, against its median one, and the work of the stage's
    /// first frame, which pays whatever of the driver's one-time costs the loading screen left.
    /// </summary>
    private static IEnumerable<Figure> StartUp() => Measure<StartUpBenchmarks, Figure[]>(
        new(), start => start.MakeReturningPlayer(), start => start.DeletePlayer(), start =>
        {
            List<StartFrames> frames = [];
            // Only these starts, with their waits, add their frames to the list; the two kinds
            // below are just timed.
            var whole = Starts(start.SecondStart, start, () => frames.Add(start.Frames));
            var withoutWaits = Starts(start.SecondStartWithoutWaits, start);
            var bare = Starts(start.BareWindow, start);
            var waits = 1000 * StartUpBenchmarks.PrescribedWaitSeconds;
            // Each start gives one value of each kind, and the median over the starts keeps a
            // single odd one from deciding the figure.
            var (median, slowest, firstStage) = (
                Sampler.Median(frames.Select(start => start.Median)),
                Sampler.Median(frames.Select(start => start.Slowest)),
                Sampler.Median(frames.Select(start => start.FirstStage)));
            // The larger limit holds: a median of 8 ms gives 24, so 33 ms applies; a median of 16
            // ms gives 48.
            var most = Math.Max(LoadingFrameFactor * median, LoadingFrameMs);
            return
            [
                Figure.Shown("second start, until the stage takes input", whole, "ms"),
                Figure.Shown("second start: the bare window", bare, "ms"),
                Figure.Shown("second start: the prescribed waits, nominal", waits, "ms"),
                new("second start: beyond the waits", whole - bare - waits, BeyondTheWaitsMs, "ms"),
                Figure.Shown("second start: without the waits, beyond the bare window", withoutWaits - bare, "ms"),
                new(
                    "loading screen: slowest frame while it moves", slowest, most, "ms",
                    $"{LoadingFrameFactor:0} × {Figure.Format(median, "ms")} its median frame, or {LoadingFrameMs:0} ms"),
                Figure.Shown("first stage frame: its work", firstStage, "ms"),
                new("minimised, share of one core", 100 * start.MinimisedShareOfCore(), 2, "%"),
            ];
        });

    /// <summary>The median of a few starts, each until the game is ready, in processes of their own.</summary>
    private static double Starts(Action run, StartUpBenchmarks start, Action? afterEach = null) => Sampler.Median(
        Enumerable.Range(0, StartCount).Select(_ =>
        {
            var begun = Stopwatch.GetTimestamp();
            run();
            var time = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
            // Runs after the clock is read, so it costs the start nothing, and before the wait for
            // the exit, which is not timed either.
            afterEach?.Invoke();
            start.WaitForExit();
            return time;
        }));

    private static IEnumerable<Figure> StageFrame()
    {
        // The reference needs a game of its own, since ShowTrianglesAlone switches off all roots
        // but the camera and the merged mesh. It is closed before the stage is shown. StaticBuffer
        // turns its mesh just as Turning does the stage, so the two frames differ only in what is
        // drawn.
        var alone = Measure<FrameBenchmarks, double>(
            new(), frame => frame.ShowTrianglesAlone(), frame => frame.Close(), frame => Ms(frame.StaticBuffer));
        return Measure<FrameBenchmarks, Figure[]>(new(), stage => stage.ShowStage(), stage => stage.Close(), stage =>
        [
            Figure.Ratio("largest stage turning, with HUD", Ms(stage.Turning), 1.5, alone, "ms", "static buffer"),
            new("largest stage turning: the game's own work", Ms(() => stage.GameWork()), 1, "ms"),
            new("largest stage: allocated a frame at rest", Bytes(stage.AtRest), RestingBytes, "B"),
        ]);
    }

    /// <summary>
    /// Home and shop use separate games because ShowShop leaves the shop panel open. Each game is
    /// closed before the next one starts.
    /// </summary>
    private static IEnumerable<Figure> Screens() =>
    [
        .. Measure<HomeBenchmarks, Figure[]>(new(), home => home.ShowHome(), home => home.Close(), home =>
        [
            new("home: a frame", Ms(home.AtRest), FrameMs, "ms"),
            new("home: allocated a frame", Bytes(home.AtRest), RestingBytes, "B"),
        ]),
        .. Measure<HomeBenchmarks, Figure[]>(new(), shop => shop.ShowShop(), shop => shop.Close(), shop =>
        [
            new("shop scrolling: a frame", Ms(shop.ShopScrolling), FrameMs, "ms"),
        ]),
        .. Measure<ClearPopupBenchmarks, Figure[]>(
            new(), clear => clear.ShowClearPopup(), clear => clear.Close(), popup =>
            [
                new("clear popup: a frame", Ms(popup.Frame), FrameMs, "ms"),
            ]),
    ];

    /// <summary>The play whose ratio is the middle one of five.</summary>
    private static IEnumerable<Figure> Clearing()
    {
        var plays = ClearingProbe.PlayStage(ClearingRuns);
        foreach (var play in plays)
        {
            Console.Error.WriteLine($"//   a play: slowest frame {play.Slowest:0.0} ms, median {play.Median:0.0} ms");
        }

        // Slowest and median come from the same play, so the ratio is one that occurred. Ratios of
        // 1.8, 2.0, 2.2, 2.5 and 6.0 give the play with 2.2.
        var middle = plays.OrderBy(play => play.Slowest / play.Median).ElementAt(ClearingRuns / 2);
        var (slowest, median) = (middle.Slowest, middle.Median);
        yield return Figure.Ratio("slowest frame, clearing a stage", slowest, 3, median, "ms", "its median frame");
    }

    private static IEnumerable<Figure> Memory()
    {
        var (few, many) = (FewStages, ManyStages);
        // The weights come in the order of the counts, both from one process that passes 20 stages
        // on its way to 200. With 300 MB after 20, the second figure may reach 330 MB.
        var weights = MemoryProbe.PlayStagesApart(few, many);
        yield return new($"memory after {many} stages", weights[1], 400, "MB");
        var name = $"memory after {many} stages, to {few}";
        yield return Figure.Ratio(name, weights[1], 1.1, weights[0], "MB", $"after {few}");
    }

    /// <summary>Sets a benchmark up, measures it, and closes it again, also when the measuring fails.</summary>
    private static TResult Measure<TBench, TResult>(
        TBench bench, Action<TBench> setUp, Action<TBench> close, Func<TBench, TResult> measure)
    {
        // Stands outside the try, so close runs only after a complete set-up; the Close methods
        // use fields that the set-up assigns.
        setUp(bench);
        try
        {
            // The result must be finished when it is returned, because close runs before the
            // caller sees it. Hence the arrays of figures: a lazy sequence would measure a closed
            // benchmark.
            return measure(bench);
        }
        finally
        {
            close(bench);
        }
    }

    /// <summary>A whole frame or a save, five to a round.</summary>
    private static double Ms(Action work) => Sampler.MedianMs(work, callsPerRound: 5);

    /// <summary>
    /// The delegate is created before the sampling starts, so it adds nothing to the bytes of a
    /// call.
    /// </summary>
    private static double Bytes(Action work) => Sampler.BytesPerCall(work);
}
