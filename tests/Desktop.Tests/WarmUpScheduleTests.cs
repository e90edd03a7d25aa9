using Velmora.Desktop.Graphics;
using static Velmora.Desktop.Graphics.WarmUpKind;

namespace Velmora.Desktop.Tests;

public sealed class WarmUpScheduleTests
{
    /// <summary>What each kind costs the software driver, about, in milliseconds.</summary>
    private static readonly Dictionary<WarmUpKind, double> Software = new()
    {
        [Target] = 25,
        [Resolve] = 70,
        [Link] = 1.5,
        [Draw] = 7,
        [Redraw] = 0.4,
    };

    /// <summary>The list of a warm-up with four shaders, each drawn in three queues.</summary>
    private static readonly WarmUpKind[] Start =
    [
        Target,
        Resolve,
        .. Enumerable.Repeat<WarmUpKind[]>([Link, Draw, Redraw, Redraw], 4).SelectMany(program => program),
    ];

    /// <summary>
    /// The pieces before the last have run, each taking its time, one a frame or, joined by "+", in one frame; then the
    /// last piece is next, in the frame of those joined to it or else in a new one: whether it runs.
    /// </summary>
    [Theory]
    [InlineData("the first piece, in a frame that moves and leaves nearly a whole frame", "Target", 16, false, false)]
    [InlineData("the first piece, where the game holds still", "Target", 1, true, true)]
    [InlineData("a link after a long draw, which does not count for it", "Link 1, Draw 30, Link", 3, false, true)]
    [InlineData("a link, when the last one took longer than what is left", "Link 5, Link", 3, false, false)]
    [InlineData("a kind not seen before, after others that were short", "Link 1, Redraw 0.3, Draw", 10, false, false)]
    [InlineData("a long piece, the first in a frame held still", "Resolve 200, Resolve", 1, true, true)]
    [InlineData("the resolve, after a fast target in its held frame", "Target 10.7 + Resolve", 1, true, false)]
    [InlineData("a link, after a fast resolve in its held frame", "Target 30, Resolve 5 + Link", 1, true, false)]
    public void A_piece_runs_where_the_guess_of_its_kind_fits(
        string what, string taken, double untilDueMs, bool isHeld, bool runs)
    {
        var frames = taken.Split(", ").Select(frame => frame.Split(" + ").Select(piece => piece.Split(' '))).ToList();
        var pieces = frames.SelectMany(frame => frame).ToList();
        var schedule = new WarmUpSchedule(pieces.Select(piece => Piece(Enum.Parse<WarmUpKind>(piece[0]))));
        foreach (var frame in frames)
        {
            schedule.BeginFrame();
            foreach (var piece in frame.Where(piece => piece.Length > 1))
            {
                Assert.NotNull(schedule.Next(TimeSpan.FromMilliseconds(100), isHeld: true));
                schedule.Took(TimeSpan.FromMilliseconds(double.Parse(piece[1])));
            }
        }

        Assert.True(runs == schedule.Next(TimeSpan.FromMilliseconds(untilDueMs), isHeld) is not null, what);
    }

    [Fact]
    public void A_frame_held_still_takes_what_fits_in_its_share_after_its_first_piece()
    {
        var schedule = new WarmUpSchedule([Piece(Link), Piece(Link), Piece(Link), Piece(Link)]);
        var (left, took) = (TimeSpan.FromMilliseconds(2), WarmUpSchedule.HeldFrame * 0.4);
        schedule.BeginFrame();
        for (var piece = 0; piece < 2; piece++)
        {
            Assert.NotNull(schedule.Next(left, isHeld: true));
            schedule.Took(took);
        }

        Assert.Null(schedule.Next(left, isHeld: true));
        schedule.BeginFrame();
        Assert.NotNull(schedule.Next(left, isHeld: true));
    }

    /// <summary>
    /// A returning start: the loading screen moves for a while, leaving a few milliseconds a frame, then holds its full
    /// bar still for four frames. No piece but the first of a held frame takes longer than was left, the resolve has
    /// its frame to itself, and the list is done; also where the target is made fast, as for a small display.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(10.7)]
    public void The_warm_up_keeps_out_of_frames_that_move_and_is_done_within_the_hold(double targetMs)
    {
        var runs = Run(
            Start,
            kind => kind == Target ? targetMs : Software[kind],
            [.. Frames(30, isHeld: false), .. Frames(4, isHeld: true)]);

        Assert.Equal(Start.Length, runs.Count);
        var firstOfHeldFrames = runs.Where(run => run.IsHeld).DistinctBy(run => run.Frame);
        Assert.All(runs.Except(firstOfHeldFrames), run => Assert.True(run.Took <= run.Left, $"{run}"));
        var resolve = Assert.Single(runs, run => run.Kind == Resolve);
        Assert.Single(runs, run => run.Frame == resolve.Frame);
    }

    /// <summary>However long every piece takes, each frame held still takes one, so that the list ends.</summary>
    [Fact]
    public void The_list_ends_after_as_many_held_frames_as_it_has_pieces_at_the_most()
    {
        var runs = Run(
            Start, _ => 200, [.. Frames(3, isHeld: true), .. Frames(30, isHeld: false), .. Frames(30, isHeld: true)]);

        Assert.Equal(Start.Length, runs.Count);
        Assert.DoesNotContain(runs, run => !run.IsHeld);
        Assert.Equal(Start.Length + 30 - 1, runs[^1].Frame);
    }

    private static WarmUpPiece Piece(WarmUpKind kind) => new(kind, () => { });

    /// <summary>Frames as the window's loop has them: one that moves leaves 3 ms before the next is due.</summary>
    private static IEnumerable<bool> Frames(int count, bool isHeld) => Enumerable.Repeat(isHeld, count);

    /// <summary>Takes the list through the frames as the window's loop does, each piece taking what it costs.</summary>
    private static List<Taken> Run(WarmUpKind[] kinds, Func<WarmUpKind, double> costMs, bool[] frames)
    {
        var schedule = new WarmUpSchedule(kinds.Select(Piece));
        List<Taken> runs = [];
        for (var frame = 0; frame < frames.Length; frame++)
        {
            var (isHeld, untilDue) = (frames[frame], TimeSpan.FromMilliseconds(3));
            schedule.BeginFrame();
            while (schedule.Next(untilDue, isHeld) is { } piece)
            {
                var took = TimeSpan.FromMilliseconds(costMs(piece.Kind));
                runs.Add(new(frame, piece.Kind, took, schedule.Left(untilDue, isHeld), isHeld));
                schedule.Took(took);
                untilDue = untilDue > took ? untilDue - took : TimeSpan.Zero;
            }
        }

        return runs;
    }

    private sealed record Taken(int Frame, WarmUpKind Kind, TimeSpan Took, TimeSpan Left, bool IsHeld);
}
