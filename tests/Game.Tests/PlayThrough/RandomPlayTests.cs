/*
 * Lets a random player loose on the game from several levels and countries, for a fixed number of
 * frames. The seed goes to the player, and to the game too when it starts past level 1, so that a
 * failure can be played again.
 */
using Velmora.Platform.Device;

namespace Velmora.Game.Tests.PlayThrough;

public sealed class RandomPlayTests
{
    private const long ShortFrames = 5000;
    private const long LongFrames = 200_000;

    /// <summary>Seeds, each with the level that it starts from and the country, which decides the consent asked for.</summary>
    public static TheoryData<int, int, string> Players => LongRun.IsOn
        ? new()
        {
            { 1, 1, "JP" }, { 2, 20, "DE" }, { 3, 150, "US" }, { 4, 201, "JP" },
            { 5, 1, "DE" }, { 6, 60, "US" }, { 7, 182, "JP" }, { 8, 290, "DE" },
        }
        : new() { { 1, 1, "JP" }, { 2, 20, "DE" }, { 3, 201, "US" } };

    [Theory]
    [MemberData(nameof(Players))]
    public void A_random_player_meets_no_error_no_debt_and_no_dead_end(int seed, int level, string country)
    {
        var device = new LocalDevice { CountryCode = country };
        // Level 1 goes through a real launch, with its consent; higher levels start directly in
        // place.
        using var game = level == 1 ? TestGame.Launch(device: device) : TestGame.Start(level, device: device, seed: seed);
        new RandomPlayer(game, seed).Play(LongRun.IsOn ? LongFrames : ShortFrames);
    }
}
