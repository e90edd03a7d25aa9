using System.Diagnostics;

namespace Velmora.Bench;

/// <summary>
/// Measures every figure that has a budget and prints each beside its limit. The reference of a ratio is measured in
/// the same run, just before the figure itself.
/// </summary>
internal static class BudgetReport
{
    public const string Argument = "report";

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
    private const int Starts = 5;
    private const int ClearingRuns = 5;
    private const int FewStages = 20;
    private const int ManyStages = 200;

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
        using (var frames = new OffscreenFrames())
        {
            Console.WriteLine($"Frames are drawn by {frames.Driver}, on {Environment.ProcessorCount} cores.");
        }

        List<string> rows = [];
        var misses = 0;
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
        Console.WriteLine($"{rows.Count - misses} of {rows.Count} within budget, measured in {time:m\\:ss}.");
        return misses;
    }

    /// <summary>The rows of a section; one that fails to measure is a miss, and the next section still runs.</summary>
    private static List<(string Row, bool Passes)> Measure(string name, Func<IEnumerable<Figure>> measure)
    {
        List<(string, bool)> rows = [];
        try
        {
            foreach (var figure in measure())
            {
                rows.Add((figure.ToString(), figure.Passes));
            }
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            rows.Add(($"| {name} | failed: {error.Message} | | MISS |", false));
        }

        return rows;
    }

    private static IEnumerable<Figure> Rules()
    {
        var (small, large) = (Tap(14), Tap(40));
        yield return new("tap and refresh, 14 × 14 × 14", small, 1, "ms");
        yield return Figure.Ratio("tap and refresh, 8 times the cells", large, 16, small, "ms", "the one above");
    }

    private static double Tap(int side)
    {
        var taps = new TapBenchmarks { Side = side };
        taps.LayArrows();
        return Sampler.MedianMs(() => taps.TapAndRefresh());
    }

    private static IEnumerable<Figure> Save()
    {
        var save = new SaveBenchmarks();
        save.Open();
        try
        {
            var library = Sampler.MedianMs(save.TwoCyclesOnTheLibrary, callsPerRound: 5);
            var row = Sampler.MedianMs(() => save.SaveOneRow(), callsPerRound: 5);
            yield return Figure.Ratio("single-row save", row, 1.5, library, "ms", "two cycles on the library");
        }
        finally
        {
            save.Close();
        }

        var database = new DatabaseBenchmarks();
        database.Open();
        try
        {
            var tables = Sampler.MedianMs(database.CreateAndLoadPlayerTables);
            yield return new("create and load all player tables", tables, 200, "ms");
            yield return new("parameter look-up, allocated", Bytes(() => database.LookUpParameter()), 0, "B");
            yield return new("enum parameter look-up, allocated", Bytes(() => database.LookUpEnumParameter()), 0, "B");
            yield return new("word look-up, allocated", Bytes(() => database.LookUpWord()), 0, "B");
        }
        finally
        {
            database.Close();
        }
    }

    private static IEnumerable<Figure> Board()
    {
        var board = new BoardBenchmarks();
        board.ShowBoard();
        try
        {
            yield return new("board 14 × 14 × 14: build", Sampler.MedianMs(() => board.Build()), 100, "ms");
            yield return new("board: draw calls at rest", board.AtRest(), MostDrawCalls, "");
            yield return new("board: draw calls turning", board.Turning(), MostDrawCalls, "");
            yield return new("board: allocated a frame at rest", Bytes(() => board.AtRest()), RestingBytes, "B");
            yield return new("board: allocated a frame turning", Bytes(() => board.Turning()), RestingBytes, "B");
        }
        finally
        {
            board.Close();
        }

        var flight = new BoardBenchmarks();
        flight.FireArrows();
        try
        {
            var bytes = Bytes(() => flight.FiveInFlight());
            yield return new("board: allocated a frame, five arrows in flight", bytes, 8 * 1024, "B");
        }
        finally
        {
            flight.Close();
        }
    }

    private static IEnumerable<Figure> StartUp()
    {
        var start = new StartUpBenchmarks();
        start.MakeReturningPlayer();
        try
        {
            var bare = Sampler.Median(Enumerable.Range(0, Starts).Select(_ => Time(start.BareWindow, start)));
            var second = Sampler.Median(Enumerable.Range(0, Starts).Select(_ => Time(start.SecondStart, start)));
            var name = "second start, until the stage takes input";
            yield return Figure.Ratio(name, second, 2.5, bare, "ms", "bare window");
            yield return new("minimised, share of one core", 100 * start.MinimisedShareOfCore(), 2, "%");
        }
        finally
        {
            start.DeletePlayer();
        }
    }

    private static double Time(Action run, StartUpBenchmarks start)
    {
        var begun = Stopwatch.GetTimestamp();
        run();
        var time = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
        start.WaitForExit();
        return time;
    }

    private static IEnumerable<Figure> StageFrame()
    {
        var reference = new FrameBenchmarks();
        reference.ShowTrianglesAlone();
        double alone;
        try
        {
            alone = Sampler.MedianMs(reference.StaticBuffer, callsPerRound: 5);
        }
        finally
        {
            reference.Close();
        }

        var stage = new FrameBenchmarks();
        stage.ShowStage();
        try
        {
            var turning = Sampler.MedianMs(stage.Turning, callsPerRound: 5);
            yield return Figure.Ratio("largest stage turning, with HUD", turning, 1.5, alone, "ms", "static buffer");
            var work = Sampler.MedianMs(() => stage.GameWork(), callsPerRound: 5);
            yield return new("largest stage turning: the game's own work", work, 1, "ms");
            yield return new("largest stage: allocated a frame at rest", Bytes(stage.AtRest), RestingBytes, "B");
        }
        finally
        {
            stage.Close();
        }
    }

    private static IEnumerable<Figure> Screens()
    {
        var home = new HomeBenchmarks();
        home.ShowHome();
        try
        {
            yield return new("home: a frame", Sampler.MedianMs(home.AtRest, callsPerRound: 5), FrameMs, "ms");
            yield return new("home: allocated a frame", Bytes(home.AtRest), RestingBytes, "B");
        }
        finally
        {
            home.Close();
        }

        var shop = new HomeBenchmarks();
        shop.ShowShop();
        try
        {
            var frame = Sampler.MedianMs(shop.ShopScrolling, callsPerRound: 5);
            yield return new("shop scrolling: a frame", frame, FrameMs, "ms");
        }
        finally
        {
            shop.Close();
        }

        var clear = new ClearPopupBenchmarks();
        clear.ShowClearPopup();
        try
        {
            yield return new("clear popup: a frame", Sampler.MedianMs(clear.Frame, callsPerRound: 5), FrameMs, "ms");
        }
        finally
        {
            clear.Close();
        }
    }

    /// <summary>The run whose ratio is the middle one of five.</summary>
    private static IEnumerable<Figure> Clearing()
    {
        var runs = Enumerable.Range(0, ClearingRuns).Select(_ => ClearingProbe.PlayStage()).ToArray();
        var (slowest, median) = runs.OrderBy(run => run.Slowest / run.Median).ElementAt(ClearingRuns / 2);
        yield return Figure.Ratio("slowest frame, clearing a stage", slowest, 3, median, "ms", "its median frame");
    }

    private static IEnumerable<Figure> Memory()
    {
        var (few, many) = (FewStages, ManyStages);
        var weights = MemoryProbe.PlayStages(few, many);
        yield return new($"memory after {many} stages", weights[1], 400, "MB");
        yield return Figure.Ratio($"memory after {many} stages", weights[1], 1.1, weights[0], "MB", $"after {few}");
    }

    private static double Bytes(Action work) => Sampler.BytesPerCall(work);
}
