using Shared.Config;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Velmora.Engine.Controls;
using Velmora.Platform.Ads;
using Velmora.Platform.Store;
using Velmora3DEngine.Define;

namespace Velmora.Harness;

/// <summary>
/// A seeded player who does whatever comes to hand: taps what the screen offers, taps, drags and zooms the solid,
/// minimises, moves the clock either way, kills the game, and lets ads and purchases fail. After every act it checks
/// that nothing went wrong: no error, no negative balance, and something to press or a timer that moves things on.
/// </summary>
public sealed class RandomPlayer(TestGame game, int seed)
{
    /// <summary>How long nothing may be pressable: longer than any ad, scene change or outstanding payment.</summary>
    private const float StuckSeconds = 60;

    private const long CheckpointFrames = 25_000;
    private const int RecentActs = 40;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = new();
    private long _pressableAt;

    /// <summary>
    /// Plays for at least as many frames. Now and then, and at the end, a player who only wants to get on takes over
    /// until the next level is reached, to show that play can go on from wherever the game was left.
    /// </summary>
    public void Play(long frames)
    {
        for (var end = game.Frames + frames; game.Frames < end;)
        {
            var checkpoint = Math.Min(end, game.Frames + CheckpointFrames);
            while (game.Frames < checkpoint)
            {
                Checked(Act);
            }

            Checked(() => game.PlayTo(game.Level + 1));
        }
    }

    private void Act()
    {
        if (game.Runtime.IsQuitting)
        {
            Do("start again after quitting", game.Relaunch);
            return;
        }

        switch (_random.Next(100))
        {
            case < 25:
                Do("play on", game.PlayOn);
                break;
            case < 50:
                TapControl();
                break;
            case < 62:
                TapArrow();
                break;
            case < 66:
                Do("tap anywhere", () => game.Click(SomePlace()));
                break;
            case < 67:
                var (place, hold) = (SomePlace(), (float)_random.NextDouble() * 3);
                Do($"hold {place} for {hold:F2} s", () =>
                {
                    game.Mouse(PointerPhase.Began, place);
                    game.Run(hold);
                    game.Mouse(PointerPhase.Ended, place);
                });
                break;
            case < 73:
                var (from, to) = (SomePlace(), SomePlace());
                Do($"drag {from} to {to}", () => game.Drag(from, to, _random.Next(2, 15)));
                break;
            case < 76:
                var notches = _random.Next(-6, 7);
                Do($"wheel {notches}", () =>
                {
                    game.Runtime.Input.FeedWheel(notches);
                    game.Step();
                });
                break;
            case < 88:
                var seconds = (float)_random.NextDouble() * 2;
                Do($"wait {seconds:F2} s", () => game.Run(seconds));
                break;
            case < 90:
                var away = TimeSpan.FromMinutes(_random.Next(0, 300));
                Do($"minimise for {away}", () => game.Minimise(away));
                break;
            case < 93:
                var jump = TimeSpan.FromMinutes(_random.Next(-24 * 60, 3 * 24 * 60));
                Do($"move the clock by {jump}", () => game.Clock.Advance(jump));
                break;
            case < 96:
                ChangeOutcomes();
                break;
            case < 97 when _random.Next(3) == 0:
                Do("kill and start again", game.Relaunch);
                break;
            default:
                Do("wait a frame", () => game.Step());
                break;
        }
    }

    /// <summary>Half the time it prefers what spends money or calls for an ad, so that both come often.</summary>
    private void TapControl()
    {
        var controls = game.Controls.ToList();
        if (_random.Next(2) == 0 && controls.Where(control => Spends(control.Text)).ToList() is { Count: > 0 } spending)
        {
            controls = spending;
        }

        if (controls.Count > 0)
        {
            var (name, text, place) = controls[_random.Next(controls.Count)];
            Do($"tap {name} \"{text}\"", () => game.Click(place));
        }
    }

    /// <summary>Mostly taps a free arrow, so that stages are cleared as well as failed.</summary>
    private void TapArrow()
    {
        if (game.PlayedBoard is not { } board)
        {
            return;
        }

        if (_random.Next(8) > 0)
        {
            Do("tap a free arrow", () => game.TryTapFreeArrow());
            return;
        }

        var arrows = board.Puzzle.Arrows.Values.ToList();
        var arrow = arrows[_random.Next(arrows.Count)];
        var cell = _random.Next(arrow.AllCellIds.Count);
        Do($"tap {arrow.Id} at cell {cell}", () => game.TapArrow(arrow.Id, cell));
    }

    private static bool Spends(string? text) => text is not null
        && (text.Contains("USD") || text.StartsWith("Get") || text.StartsWith('x')
            || text is "Buy" or "Free" or "GET" or "Open" or "Restore");

    private void ChangeOutcomes()
    {
        var outcomes = game.Outcomes;
        outcomes.Ads.Outcome = Pick<AdOutcome>();
        outcomes.Store.Payment = Pick<PaymentOutcome>();
        outcomes.Store.Offline = _random.Next(4) == 0;
        Note($"let ads be {outcomes.Ads.Outcome}, payments {outcomes.Store.Payment}, offline {outcomes.Store.Offline}");
    }

    private T Pick<T>()
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[_random.Next(values.Length)];
    }

    private Vector2 SomePlace() =>
        new((float)_random.NextDouble() * Screen.Width, (float)_random.NextDouble() * Screen.Height);

    private void Do(string act, Action action)
    {
        Note(act);
        action();
    }

    private void Note(string act)
    {
        _recent.Enqueue($"{game.Frames} in {game.SceneName}: {act}");
        if (_recent.Count > RecentActs)
        {
            _recent.Dequeue();
        }
    }

    /// <summary>Runs a step and checks the game after it, and tells what led there when either fails.</summary>
    private void Checked(Action step)
    {
        try
        {
            step();
            Check();
        }
        catch (Exception error) when (error is not PlayerException)
        {
            throw new PlayerException(Describe(error.Message), error);
        }
    }

    private void Check()
    {
        if (game.LoggedErrors.Count > 0)
        {
            throw new PlayerException(Describe($"An error was logged: {game.LoggedErrors[0]}"));
        }

        if (game.SceneName is not ("" or GlobalSceneName.Loading))
        {
            CheckBalances();
        }

        if (game.Runtime.IsQuitting || game.PlayedBoard is not null || game.Controls.Any())
        {
            _pressableAt = game.Frames;
        }
        else if (game.Frames - _pressableAt > StuckSeconds / TestRuntime.FrameTime)
        {
            throw new PlayerException(Describe($"Nothing could be pressed for {StuckSeconds} s."));
        }
    }

    private void CheckBalances()
    {
        var lives = HeartService.I.Status.CurrentValue;
        (string What, int Count)[] balances =
        [
            ("coins", WalletService.I.Coin.CurrentValue),
            ("lives", lives.NormalCount),
            ("extra lives", lives.ExtraCount),
            .. ((BoosterType[])[BoosterType.Hint, BoosterType.Eraser]).Select(type => ($"{type} boosters", BoosterService.I.GetCount(type))),
        ];
        if (balances.FirstOrDefault(balance => balance.Count < 0) is { What: not null } negative)
        {
            throw new PlayerException(Describe($"The {negative.What} went down to {negative.Count}."));
        }
    }

    private string Describe(string fault) =>
        $"Seed {seed}, frame {game.Frames}, in \"{game.SceneName}\": {fault}\nThe screen reads: "
        + string.Join(" | ", game.Texts) + "\nThe last acts:\n" + string.Join("\n", _recent);

    private sealed class PlayerException(string message, Exception? inner = null) : Exception(message, inner);
}
