namespace Velmora.Game.Tests.PlayThrough;

public sealed class RandomPlayTests
{
    private const long ShortFrames = 3000;
    private const long LongFrames = 200_000;

    /// <summary>Seeds, each with the level that it starts from; a new save starts at 1.</summary>
    public static TheoryData<int, int> Players => LongRun.IsOn
        ? new() { { 1, 1 }, { 2, 20 }, { 3, 150 }, { 4, 201 }, { 5, 1 }, { 6, 60 }, { 7, 182 }, { 8, 290 } }
        : new() { { 1, 1 }, { 2, 20 }, { 3, 201 } };

    [Theory]
    [MemberData(nameof(Players))]
    public void A_random_player_meets_no_error_no_debt_and_no_dead_end(int seed, int level)
    {
        using var game = level == 1 ? TestGame.Launch() : TestGame.Start(level, seed: seed);
        new RandomPlayer(game, seed).Play(LongRun.IsOn ? LongFrames : ShortFrames);
    }
}
