namespace Velmora.Content.Planning;

/// <summary>How a level of one difficulty is built and paid.</summary>
/// <param name="CellType">The mark in the order table.</param>
/// <param name="Tangle">How much the generator likes an arrow that waits for others and makes others wait.</param>
/// <param name="LeastRounds">The least rounds that a level needs, when every free arrow leaves in one round.</param>
/// <param name="MostRounds">The longest chain of waiting arrows that the generator builds.</param>
public sealed record Difficulty(
    string Name, int CellType, float Tangle, int LeastRounds, int MostRounds, int ClearCoins, int PiggyCoins)
{
    public static IReadOnlyList<Difficulty> All { get; } =
    [
        new("starter", CellType: 0, Tangle: 0f, LeastRounds: 2, MostRounds: 2, ClearCoins: 20, PiggyCoins: 40),
        new("easy", CellType: 0, Tangle: 1f, LeastRounds: 2, MostRounds: 4, ClearCoins: 20, PiggyCoins: 40),
        new("normal", CellType: 0, Tangle: 1f, LeastRounds: 3, MostRounds: 7, ClearCoins: 20, PiggyCoins: 40),
        new("medium", CellType: 1, Tangle: 2f, LeastRounds: 5, MostRounds: 10, ClearCoins: 25, PiggyCoins: 40),
        new("hard", CellType: 2, Tangle: 4f, LeastRounds: 8, MostRounds: 16, ClearCoins: 40, PiggyCoins: 60),
        new("super", CellType: 3, Tangle: 6f, LeastRounds: 12, MostRounds: 26, ClearCoins: 60, PiggyCoins: 80),
    ];

    public bool IsHard => CellType > 1;
}
