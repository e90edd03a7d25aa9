using Velmora.Desktop.Tests.Driving;
using Velmora.Platform.Reporting;

namespace Velmora.Desktop.Tests.Durability;

[Collection(WindowFactAttribute.Collection)]
public sealed class KillTests : IDisposable
{
    /// <summary>A few in every run; <c>VELMORA_LONG=1</c> asks for the long run.</summary>
    private static readonly int Kills = Environment.GetEnvironmentVariable("VELMORA_LONG") == "1" ? 100 : 4;

    /// <summary>The longest that the game runs before it is killed: enough for a start and a few clears.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(12);

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void A_game_killed_at_any_moment_starts_again_on_a_sound_save_whose_level_never_goes_back()
    {
        var random = new Random(Kills);
        List<long> levels = [0];

        for (var kill = 0; kill < Kills; kill++)
        {
            using (Autoplay.Start(_folder))
            {
                Thread.Sleep(random.Next((int)LongestLife.TotalMilliseconds));
            }

            levels.Add(SaveFile.Level(_folder));
            Assert.True(levels[^1] >= levels[^2], $"The level went back: {string.Join(", ", levels)}");
        }

        // The game plays on from there: it starts a stage and two more after it.
        using (var last = Autoplay.Start(_folder))
        {
            Array.ForEach(["playing InGame", "playing InGame", "playing InGame"], last.Expect);
        }

        Assert.True(SaveFile.Level(_folder) > levels[^1], $"No stage was cleared after: {string.Join(", ", levels)}");
    }

    [WindowFact]
    public void A_game_killed_at_any_moment_of_a_clear_has_stored_its_coins_beside_the_level()
    {
        // Each life ends at one moment of a clear. The last plays its stage through, then the next one, which has a
        // gift box, and ends at that box.
        (string[] Moments, long Level)[] lives =
        [
            ([Autoplay.Cleared], 2),
            ([Autoplay.PopupShows], 3),
            ([Autoplay.AtNext], 4),
            ([Autoplay.AtNext, Autoplay.Cleared, Autoplay.AtGiftBox], 6),
        ];

        foreach (var (moments, level) in lives)
        {
            using (var game = Autoplay.StartByHand(_folder))
            {
                Array.ForEach(moments, game.Expect);
            }

            var (stored, coins, earned) = SaveFile.Wallet(_folder);
            Assert.Equal((level, earned), (stored, coins));
        }
    }

    [WindowFact]
    public void A_game_killed_at_any_moment_of_a_purchase_grants_and_reports_it_once()
    {
        // Right after the events that report the purchase, and at times from before the store delivers it, through the
        // frames of its grant, to its popup.
        string[] moments = ["transaction", "custom_purchase", "0", "10", "20", "30", "45", "70", "150"];
        foreach (var moment in moments)
        {
            using var game = Shopper.Start(_folder, moment);
            game.Expect(Shopper.Bought);
            Assert.NotEqual(0, game.WaitForExit());
        }

        using (var last = Shopper.Start(_folder, moment: null))
        {
            last.Expect(Shopper.Settled);
        }

        var transactions = SaveFile.GrantedTransactions(_folder);
        Assert.Equal(moments.Length, transactions.Count);
        var events = File.ReadAllLines(Path.Combine(_folder, EventLog.FileName));
        Assert.All(transactions, transaction => Assert.Equal(
            (1, 1),
            (events.Count(line => line.Contains("\"transaction\"") && line.Contains(transaction)),
                events.Count(line => line.Contains("\"custom_purchase\"") && line.Contains(transaction)))));

        // What the items send is counted once for each grant too.
        Assert.Equal(
            (transactions.Count, transactions.Count),
            (events.Count(line => line.Contains("\"event\":\"purchase\"")),
                events.Count(line => line.Contains("virtual_resource_transaction") && line.Contains("\"3000\""))));
    }
}
